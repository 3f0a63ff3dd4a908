using static Carpool.Framework.TCSgnl;

namespace Carpool.Modules;

/// <summary>Shows an interstitial when the start screen is left untouched.</summary>
public class NoTouchInterstitialRunner : InterstitialTimeRunner
{
    private bool _isAnyWindowOnScreen;

    public override string name => "No Touch Interstitial";

    protected override void InitializeInternal(SignalHub hub)
    {
        // The last level's end window died with its scene and never finished hiding.
        _isAnyWindowOnScreen = false;
        if (settings.noTouchInterstitialTimeout.value <= 0)
            return;
        Start(settings.noTouchInterstitialTimeout.value);
        hub.Get<IUIWindowSignals.ShowStart>().On(_ => _isAnyWindowOnScreen = true);
        hub.Get<IUIWindowSignals.HideComplete>().On(_ => _isAnyWindowOnScreen = false);
        hub.Get<LevelSignals.Play>().Once(_ => Stop());
    }

    protected override void UpdateInternal()
    {
        if (Keyboard.AnyDown)
            Reset();
    }

    protected override bool IsBlock() => _isAnyWindowOnScreen;

    protected override void RunAd() =>
        OnAdRun(adsController.interstitialRunner!.TryRun(settings.placementNames.interstitialNoTouch));
}
