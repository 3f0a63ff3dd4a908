namespace Carpool.Game;

/// <summary>Binds the view on its own object and the controller <typeparamref name="T"/> in an end game's container.</summary>
public abstract class EndGameInstaller<T> : Installer
    where T : EndGameController
{
    public override void InstallBindings()
    {
        var view = Require<EndGameView>();
        container.Bind(view.GetType()).And<EndGameView>().From(_ => view);
        container.BindEager<T>().And<EndGameController>();
    }
}
