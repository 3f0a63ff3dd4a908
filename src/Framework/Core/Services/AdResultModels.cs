namespace Carpool.Framework;

/// <summary>
/// How one rewarded video went. Its runner reuses it and drops all subscriptions at the next run, so callers never
/// unsubscribe.
/// </summary>
public class RVResultModel : CoreModel
{
    private const int NoAmount = -1;

    public TheSignal onRun { get; } = new();
    public TheSignal onOpen { get; } = new();
    public TheSignal onEarn { get; } = new();
    public TheSignal onFail { get; } = new();
    public TheSignal onClose { get; } = new();
    public bool isEarn { get; set; }
    public int earnAmount { get; set; } = NoAmount;

    public void Reset()
    {
        isEarn = false;
        earnAmount = NoAmount;
        onRun.OffAll();
        onOpen.OffAll();
        onEarn.OffAll();
        onFail.OffAll();
        onClose.OffAll();
        onClose.On(() => Log.Info($"RV closed. Earn: {isEarn}. Amount: {earnAmount}"));
    }
}

/// <summary>How one interstitial went. Reused like <see cref="RVResultModel"/>.</summary>
public class InterstitialResultModel : CoreModel
{
    public TheSignal onRun { get; } = new();
    public TheSignal onOpen { get; } = new();
    public TheSignal onInterstitialClick { get; } = new();
    public TheSignal onClose { get; } = new();

    public void Reset()
    {
        onRun.OffAll();
        onOpen.OffAll();
        onInterstitialClick.OffAll();
        onClose.OffAll();
    }
}
