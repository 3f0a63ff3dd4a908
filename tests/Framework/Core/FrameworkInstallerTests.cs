/*
 * Checks which controllers are bound into a scene's container when a game starts. Settings and the
 * level's own components decide this, so both are prepared before or during Start and the
 * container is queried afterwards.
 */
namespace Carpool.Tests;

public sealed class FrameworkInstallerTests : GameTest
{
    [Fact]
    public void AFeatureThatIsSwitchedOffIsNotBoundAndItsNeighboursAre()
    {
        var settings = GameCoreSettings.def;
        settings.ads.enableInterstitial = settings.ads.enableRewardedVideo = new(false);
        settings.boosters.enable = new(false);
        game.Start(TinyLevel.Empty);

        var scene = game.Container;
        // The negated "or" demands that both controllers of a feature are missing, not just one.
        Assert.False(scene.Has<AdsController>() || scene.Has<AdsStarterController>());
        Assert.False(scene.Has<BoostersController>() || scene.Has<FeverController>());
        Assert.True(scene.Has<BonusLevelsController>() && scene.Has<GameComplexityTunerCalculateController>());
        // This controller is not shared: each request yields a new instance.
        Assert.NotSame(game.Get<SlideControlController>(), game.Get<SlideControlController>());
    }

    [Fact]
    public void ALevelCanKeepTheTunerOutOfItsScene()
    {
        // The marker component is added while the level is being built, so it is already there
        // when the scene's bindings are made.
        game.Start(() => TinyLevel.Empty.Build().Add<LevelGCTDisable>().SceneObject);

        Assert.False(game.Container.Has<GameComplexityTunerCalculateController>());
        Assert.False(game.Container.Has<GameComplexityTunerActivateController>());
    }
}
