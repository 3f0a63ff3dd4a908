namespace Carpool.Game;

/// <summary>On a level's root, it makes the level a race against bots.</summary>
public class PvpLevelInstaller : Installer
{
    public override void InstallBindings()
    {
        container.BindEager<PvpModeController>();
        container.BindEager<PvpLevelProgressController>();
    }
}
