/*
 * Puts the bonus level model into the container on every run, and the remote config adapter only
 * when remote configs are enabled in the shared settings.
 */
namespace Carpool.Game;

/// <summary>The framework's part of the root container.</summary>
public abstract class TarvoCorePreProjectInstaller : Installer
{
    protected static GameCoreSettings settings => GameCoreSettings.def;

    public override void InstallBindings()
    {
        if (settings.remoteConfigs.enable)
            container.BindEager<RemoteConfigsAdaptController>();

        container.Bind<BonusLevelsModel>().AndInterfaces();
    }
}
