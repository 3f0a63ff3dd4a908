/*
 * Two installers extend the base ones, each running the base bindings first. One adds the story
 * level catalogue, the other the save data and the models for colours and upgrades.
 */
namespace Carpool.Game;

public class GameCorePreProjectInstaller : TarvoCorePreProjectInstaller
{
    public override void InstallBindings()
    {
        base.InstallBindings();
        // A collection of another class, or none, adds nothing here.
        if (settings.levels.storyLevelsCollection is GCStoryLevelsCollection catalogue)
        {
            container.BindInstance(catalogue);
            // The catalogue already exists and is not built by the container, so its injection is
            // requested separately.
            container.InjectLater(catalogue);
        }
    }
}

public class GameCoreProjectInstaller : TarvoCoreProjectInstaller
{
    public override void InstallBindings()
    {
        base.InstallBindings();
        container.BindEager<VehiclesSaveData>();
        container.BindEager<CharacterColorsSaveData>();
        container.BindEager<CharacterColorIndexSaveProperty>();
        container.BindEager<CharacterColorRouletteModel>();
        container.BindEager<SkinsSaveData>();
        container.BindEager<GemXUpgradeModel>();
        container.BindEager<GemMagnetUpgradeModel>();
    }
}
