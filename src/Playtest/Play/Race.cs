namespace Carpool.Playtest;

public enum Outcome
{
    Win,
    Fail,
    Timeout,
}

/// <param name="Seconds">From the first touch to the finish line, or to the end of a race that never got there.</param>
/// <param name="Vehicle">At the same moment, as is <paramref name="Crowd"/>.</param>
/// <param name="Gems">What the win paid.</param>
public sealed record RaceReport(
    int Level,
    string Name,
    Outcome Outcome,
    double Seconds,
    string Vehicle,
    int Crowd,
    string? EndGame,
    int Gems,
    IReadOnlyList<string> Errors
);

/// <summary>Plays the level that a game is showing, up to its win or fail.</summary>
public static class Race
{
    private const float TimeLimit = 180;
    private const float StartTimeLimit = 10;

    public static RaceReport Play(HeadlessGame game, DriverKind driverKind)
    {
        var (level, number, gemsBefore) = (game.Level, LevelManager.instance.levelNumber, Gems());
        var (racer, crowd) = (game.Racer, game.Riders);
        Begin(game);

        var (driver, start) = (Drivers.Create(driverKind, game), Time.Real);
        void DriveUntil(Func<bool> isOver) => driver.DriveUntil(game, () => isOver() || Time.Real - start >= TimeLimit);

        DriveUntil(() => level.finished || level.completed);
        var (seconds, vehicle, riders) = (Math.Round(Time.Real - start, 2), racer.vehicleDummy.id, crowd.Count);
        DriveUntil(() => level.completed);
        Pointers.Release();

        var outcome =
            !level.completed ? Outcome.Timeout
            : level.failed ? Outcome.Fail
            : Outcome.Win;
        var endGame = game.Find<EndGameView>() is { running: true } view
            ? view.GetType().Name.Replace(nameof(EndGameView), "")
            : null;
        var gems = Gems() - gemsBefore;
        return new(number, level.levelName, outcome, seconds, vehicle, riders, endGame, gems, [.. game.Host.Errors]);

        int Gems() => game.Get<SoftCurrencyAmountSaveProperty>().value;
    }

    /// <summary>Declines whatever is offered before the race, and touches the road.</summary>
    public static void Begin(HeadlessGame game)
    {
        var states = game.Get<GameSceneState>();
        for (var deadline = Time.Real + StartTimeLimit; states.state is GameSceneState.Start && Time.Real < deadline; )
        {
            if (game.Find<UIDialogWindow>()?.btnClose is { } close)
                game.Tap(close.RectTransform.WorldRect.Center);
            else
                // Down, drag and up, for any of them may be what starts play; not sideways, which would steer.
                game.Drag(right: 0, up: -0.02f, seconds: 0);
        }
    }
}
