namespace Carpool.Playtest;

/// <summary>What someone who has never played can tell from the screen.</summary>
public sealed class Onlooker(HeadlessGame game)
{
    private Level level = game.Level;
    private int racesEnded;

    /// <summary>The racer or the end game is on the move, and nothing waits for an answer.</summary>
    public bool IsRacing =>
        game.IsLevelInView
        && Time.Scale > 0
        && game.Get<GameSceneState>().state is GameSceneState.Play or GameSceneState.Finish;

    public IEnumerable<string> Windows =>
        game.Host.Runtime.Scenes.FindAll<UIWindow>().Select(window => window.GetType().Name);

    /// <summary>The scene's state and the windows that are up.</summary>
    public string Screen =>
        string.Join(" + ", Windows.Prepend(game.IsLevelInView ? game.Get<GameSceneState>().state?.id : "Loading"));

    /// <summary>The testers' tools are behind a pattern of taps on two unseen buttons, and are no part of the game.</summary>
    public static bool LeadsToTools(Vector2 point) => Pointers.ObjectAt(point)?.GetInParent<DoubleButtons>() != null;

    public List<UiButton> ButtonsInReach() =>
        game
            .Host.Runtime.Scenes.FindAll<UiButton>()
            .FindAll(button => HeadlessGame.CanTap(button) && !LeadsToTools(button.RectTransform.WorldRect.Center));

    /// <summary>How many levels were won or failed, and then left for the next. It must be asked during every level.</summary>
    public int CountRaces()
    {
        if (game.IsLevelInView && game.Level != level)
        {
            racesEnded += level.completed ? 1 : 0;
            level = game.Level;
        }
        return racesEnded;
    }
}
