/*
 * Turns what the user did in a level into a pair of points, collected and possible. Each watcher
 * registers with the calculate controller in Construct, takes stock of the level when it is ready,
 * and then gathers signals until GetPoints is asked for. The two concrete watchers compare the
 * characters touched, and the gems picked, with what the level offered.
 */
namespace Carpool.Game;

/// <summary>Scores one side of how well the user played a level, for the difficulty tuner.</summary>
public abstract class WatcherGCT : GCController, IWatcherGameComplexityTuner
{
    [Inject]
    public GameComplexityTunerCalculateController calculateController { get; private set; } = null!;

    public override void Construct()
    {
        // An override of Construct has to call this one, or the watcher is neither registered nor
        // told that the level is ready.
        calculateController.RegisterWatcher(this);
        hub.Get<TCSgnl.LevelSignals.Ready>().On(OnLevelReady);
    }

    public abstract (float collected, float possible) GetPoints();

    protected static (float collected, float possible) Checked(float collected, float possible)
    {
        if (collected > possible)
            Log.Error($"Collected should be less or equal to Possible. collected: {collected}, possible: {possible}");
        // Caps collected at possible after logging, so 7 of 5 is returned as 5 of 5. There is no
        // lower limit.
        return (MathF.Min(collected, possible), possible);
    }

    protected virtual void OnLevelReady(Level level) { }

    /// <summary>What the level holds on the user's course, inactive objects too; a bot's copies are not the user's to miss.</summary>
    protected static List<T> OnUsersCourse<T>(Level level)
        where T : Component =>
        [.. level.GetAllInChildren<T>(includeInactive: true).Where(item => !item.IsOnBotsCourse())];
}

public sealed class CharacterWatcherGCT : WatcherGCT
{
    public const int PointPerCaptureCharacter = 2;

    private readonly List<Character> _touchedCharacters = [];
    private List<Character> _allCharacters = [];

    [Inject]
    public PlayerCaptureController playerCaptureController { get; private set; } = null!;

    public override void Construct()
    {
        base.Construct();
        hub.Get<GCSgnl.PlayerSignals.CaptureCharacter>().On(_touchedCharacters.Add);
        // A character who found no space counts as touched too: the user did reach them.
        hub.Get<GCSgnl.PlayerSignals.NoSpaceToCaptureCharacter>().On(_touchedCharacters.Add);
    }

    public override (float collected, float possible) GetPoints()
    {
        var touched = _touchedCharacters.Count;
        // Judged at the moment of the call: untouched characters who are dead or inactive by then
        // are not held against the user. With 3 touched and 1 missed the result is 6 of 8.
        var missed = _allCharacters
            .Except(_touchedCharacters)
            .Count(left => left.IsAlive() && left.SceneObject.IsActive);
        return Checked(PointPerCaptureCharacter * touched, PointPerCaptureCharacter * (touched + missed));
    }

    /// <summary>
    /// Characters the capture controller already holds when the level gets ready were not there to
    /// be collected, so they are left out.
    /// </summary>
    protected override void OnLevelReady(Level level) =>
        _allCharacters = [.. OnUsersCourse<Character>(level).Except(playerCaptureController.characters)];
}

public sealed class GemWatcherGCT : WatcherGCT
{
    public const int PointPerGem = 1;

    /// <summary>
    /// A set, so a gem that is reported twice still scores once.
    /// </summary>
    private readonly HashSet<SoftCurrency3D> _picked = [];
    private List<SoftCurrency3D> _all = [];

    public override void Construct()
    {
        base.Construct();
        hub.Get<TCSgnl.SoftCurrencySignals.Pick>()
            .On(
                (gem, picker) =>
                {
                    // A bot's pick-ups reach this hub as well.
                    if (picker == playerView && _all.Contains(gem))
                        _picked.Add(gem);
                }
            );
    }

    public override (float collected, float possible) GetPoints() =>
        Checked(PointPerGem * _picked.Count, PointPerGem * _all.Count);

    protected override void OnLevelReady(Level level) => _all = OnUsersCourse<SoftCurrency3D>(level);
}
