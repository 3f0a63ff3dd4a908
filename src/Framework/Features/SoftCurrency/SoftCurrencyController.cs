namespace Carpool.Framework;

/// <summary>The gem account: what is saved, what this level has brought in, and its payout at a win.</summary>
public class SoftCurrencyController : ControllerInternal
{
    private bool paidOut;

    [Inject]
    public SoftCurrencyAmountSaveProperty softCurrencyAmount { get; private set; } = null!;

    /// <summary>Raised after every change of any amount.</summary>
    public TheSignal onChange { get; } = new();

    /// <summary>Picked up in this level and not yet paid out.</summary>
    public int collected { get; private set; }

    /// <summary>What the payout is made from. It keeps its value afterwards, for the level-end panels.</summary>
    public int collectedDuringLevel { get; private set; }

    public float multiplier { get; private set; } = 1;

    /// <summary>The saved amount, which never goes below 0.</summary>
    public int earned
    {
        get => Math.Max(0, softCurrencyAmount.value);
        set => softCurrencyAmount.value = Math.Max(0, value);
    }

    public int total => Sum(earned, collected);

    public int collectedDuringLevelWithMultiplier =>
        int.CreateSaturating(MathF.Round(multiplier * collectedDuringLevel));

    public override void Construct() => hub.Get<TCSgnl.LevelSignals.Win>().Once(_ => PayOut());

    public void Collect(int amount)
    {
        // No second payout will come, and the win window already counts on the level's amount.
        if (paidOut)
            earned = Sum(earned, amount);
        else
            collectedDuringLevel = collected = Sum(collected, amount);
        onChange.Dispatch();
    }

    public void AddToEarned(int amount)
    {
        earned = Sum(earned, amount);
        onChange.Dispatch();
    }

    /// <summary>Spends gems. It never refuses: compare <see cref="earned"/> with the price first.</summary>
    public void Use(int amount)
    {
        earned = Sum(earned, -(long)amount);
        onChange.Dispatch();
    }

    public void SetMultiplier(float value)
    {
        if (value >= 1)
            multiplier = value;
        else
            Log.Error("Multiplier can't be less 1.");
    }

    private void PayOut()
    {
        paidOut = true;
        collected = 0;
        AddToEarned(collectedDuringLevelWithMultiplier);
    }

    private static int Sum(long a, long b) => int.CreateSaturating(a + b);
}
