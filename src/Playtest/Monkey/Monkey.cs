namespace Carpool.Playtest;

/// <param name="Minutes">Of game time, which includes the search for a way out of the last screen.</param>
/// <param name="Races">Won or failed.</param>
/// <param name="Level">Where the story stood at the end.</param>
/// <param name="Windows">The kinds that were opened.</param>
/// <param name="StuckAt">The screen that could not be left, which ended the run.</param>
/// <param name="Errors">Each with the time and the screen at which it was first noticed.</param>
public sealed record MonkeyReport(
    double Minutes,
    int Races,
    int Level,
    IReadOnlyCollection<string> Windows,
    string? StuckAt,
    IReadOnlyCollection<string> Errors
);

/// <summary>Taps and drags at random in a game that has started. The game's seed decides all that it does.</summary>
public sealed class Monkey
{
    /// <summary>After this many seconds without the end of a race, chance gives way to a search for the way out.</summary>
    private const float LongestDawdle = 150;

    private readonly HeadlessGame game;
    private readonly Onlooker onlooker;
    private readonly Gestures gestures;
    private readonly SortedSet<string> windows = [];
    private readonly Dictionary<string, string> errors = [];

    public Monkey(HeadlessGame game)
    {
        this.game = game;
        onlooker = new Onlooker(game);
        gestures = new Gestures(game, onlooker, new Random(game.Host.Runtime.Options.Seed));
    }

    public MonkeyReport Play(double minutes, float patience = WayOut.UsualPatience)
    {
        var start = Time.Real;
        var (races, stuck) = (0, false);
        do
        {
            if (!TryEndRaceByChance(Math.Min(Time.Real + LongestDawdle, start + minutes * 60)))
                stuck = !WayOut.TryFind(game, patience);
            TakeNotes();
            races += stuck ? 0 : 1;
        } while (!stuck && Time.Real - start < minutes * 60);

        var played = Math.Round((Time.Real - start) / 60.0, 1);
        var level = LevelManager.instance.levelNumber;
        return new(played, races, level, windows, stuck ? onlooker.Screen : null, errors.Values);
    }

    private bool TryEndRaceByChance(double deadline)
    {
        for (var before = onlooker.CountRaces(); onlooker.CountRaces() == before; TakeNotes())
        {
            if (Time.Real >= deadline)
                return false;
            gestures.DoOne();
        }
        return true;
    }

    private void TakeNotes()
    {
        windows.UnionWith(onlooker.Windows);
        foreach (var error in game.Host.Errors)
            errors.TryAdd(
                error,
                $"{Time.Real:0} s, level {LevelManager.instance.levelNumber}, {onlooker.Screen}: {error}"
            );
        // Hours of log would be searched again after every gesture.
        game.Host.Entries.Clear();
    }
}
