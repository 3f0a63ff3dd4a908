/*
 * Turns hub signals into scene states: hiding the start window leads to Play, a finished level to
 * Finish, an end or revive window to End, and an applied revive back to Play. The nested states
 * only supply ids, which GameSceneStateHandler matches against the ids that controllers registered
 * for switching on or off.
 */
namespace Carpool.Game;

/// <summary>Decides which events move the game scene from one state to the next.</summary>
public class GameSceneState
    : StateMachine<GameSceneState.Start, GameSceneState.Play, GameSceneState.Finish, GameSceneState.End>
{
    [Inject]
    public GCLevelFacade levelFacade { get; private set; } = null!;

    public override void Initialize()
    {
        Engine.Log.Info("GameSceneState Initialize");
        // Dropped once the state is Play, so a start window hidden later does not play the level
        // again.
        hub.Get<TCSgnl.IUIWindowSignals.HideStart>().On(OnWindowHides).OffWhen(() => state is Play, late: true);
        hub.Get<TCSgnl.ReviveSignals.Apply>().On(SetState<Play>);
        hub.Get<TCSgnl.LevelSignals.Finish>().On(_ => OnFinish());
        hub.Get<TCSgnl.IUIWindowSignals.ShowStart>().On(OnWindowShows);
        base.Initialize();
    }

    private void OnWindowHides(IUIWindow window)
    {
        if (window is not ILevelStartWindow)
            return;
        // Comes before the state change, so whatever reacts to the switch runs after the level has
        // been told to play.
        levelFacade.level.Play();
        SetState<Play>();
    }

    private void OnFinish()
    {
        // A bot's finish is announced with a delay, by when the fail window may be up.
        if (state is not End)
            SetState<Finish>();
    }

    private void OnWindowShows(IUIWindow window)
    {
        // The revive window counts as an end too: controllers that stop at End rest behind it
        // until the revive signal sets Play again.
        if (window is ILevelEndWindow or ReviveWindow)
            SetState<End>();
    }

    public class Start : State
    {
        public override string id => TCStr.Start;
    }

    public class Play : State
    {
        public override string id => TCStr.Play;
    }

    public class Finish : State
    {
        public override string id => GCStr.Finish;
    }

    public class End : State
    {
        public override string id => TCStr.End;
    }
}
