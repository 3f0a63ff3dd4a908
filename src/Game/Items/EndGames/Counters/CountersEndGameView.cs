/*
 * Builds the rows of counters for the end game: the view passes the signal hub to each row, and
 * the row deals a value to each of its counters, which picks its sign and colour from it. The text
 * template is only held here; the controller makes the copy shown on screen.
 */
namespace Carpool.Game;

public sealed class CountersEndGameInstaller : EndGameInstaller<CountersEndGameController>;

public sealed class CountersEndGameView : EndGameView<CountersEndGameController>
{
    public MultiplierText multiplierTextTemplate = null!;

    public override void Construct() => GetAllInChildren<CountersRow>().ForEach(row => row.Construct(hub));
}

/// <summary>The running multiplier on the screen.</summary>
public sealed class MultiplierText : Component
{
    internal RectTransform _multiplier = null!;
    internal ILabel _txtMultiplier = null!;
}

/// <summary>Counters side by side, of which only the first one hit counts.</summary>
public sealed class CountersRow : Component
{
    /// <summary>Dealt out without repetition; counters for which nothing is left are worth 0.</summary>
    internal float[] _possibleXes = [];

    public List<CounterMultiplier> counters => field ??= GetAllInChildren<CounterMultiplier>(includeInactive: true);

    public void Construct(SignalHub hub)
    {
        // A copy, so the configured values survive the dealing. Remove takes out one entry, so a
        // value listed twice can be dealt twice. With 0.5 and -0.2 for three counters, the third
        // gets 0. Inactive counters use up values too.
        var pool = _possibleXes.ToList();
        foreach (var counter in counters)
        {
            var value = pool.Random();
            pool.Remove(value);
            counter.Construct(hub);
            counter.SetX(value);
        }
    }
}

public sealed class CounterMultiplier : RammedMultiplier
{
    private const int GainColor = 0;
    private const int LossColor = 1;

    public CountersRow row => field ??= GetInParent<CountersRow>()!;
    public ColorSetterController colorSetter => field ??= Require<ColorSetterController>();

    public override void Construct(SignalHub hub)
    {
        base.Construct(hub);
        YieldToOthersIn(row, hub);
    }

    public override void SetX(float value)
    {
        if (value > 0)
            _prefix = "+";
        base.SetX(value);
        // Zero counts as a loss, so a counter left without a value gets the loss colour and no
        // plus sign.
        colorSetter.SetColor(value > 0 ? GainColor : LossColor);
    }
}
