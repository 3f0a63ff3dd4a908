namespace Carpool.Tests;

public sealed class FrameworkInstallerTests : IDisposable
{
    private readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void AFeatureThatIsSwitchedOffIsNotBoundAndItsNeighboursAre()
    {
        var settings = GameCoreSettings.def;
        settings.ads.enableInterstitial = settings.ads.enableRewardedVideo = new(false);
        settings.boosters.enable = new(false);
        game.Start(BareRoad.Long);

        var scene = game.Container;
        Assert.False(scene.Has<AdsController>() || scene.Has<AdsStarterController>());
        Assert.False(scene.Has<BoostersController>() || scene.Has<FeverController>());
        Assert.True(scene.Has<BonusLevelsController>() && scene.Has<GameComplexityTunerCalculateController>());
        Assert.NotSame(game.Get<SlideControlController>(), game.Get<SlideControlController>());
    }

    [Fact]
    public void ALevelCanKeepTheTunerOutOfItsScene()
    {
        game.Start(() => BareRoad.Long().Add<LevelGCTDisable>().SceneObject);

        Assert.False(game.Container.Has<GameComplexityTunerCalculateController>());
        Assert.False(game.Container.Has<GameComplexityTunerActivateController>());
    }
}
