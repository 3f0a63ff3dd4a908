namespace Carpool.Framework;

/// <summary>Sits on the root of every level object and adds the level to the scene's container.</summary>
public class LevelInstaller : Installer
{
    public override void InstallBindings()
    {
        var facade = Require<TCLevelFacade>();
        container.Bind(facade.GetType()).And<TCLevelFacade>().From(_ => facade);
        container.BindEager<LevelController>();
        container.BindInstance(facade.level).AndInterfaces();
    }
}
