/*
 * Starts the inherited countdown when play begins and stops it on finish or fail; the ad goes
 * through a command that also pauses the game and shows an overlay.
 */
using static Carpool.Framework.TCSgnl;

namespace Carpool.Modules;

/// <summary>Shows an interstitial when a race has gone on for a while.</summary>
public class MidLevelInterstitialRunner : InterstitialTimeRunner
{
    [Inject]
    public RunInterstitialWithPostRestoreScreenCommand runAdCommand { get; private set; } = null!;

    public override string name => "Mid Level Interstitial";

    protected override void InitializeInternal(SignalHub hub)
    {
        // A timeout of zero or less turns this ad off.
        if (settings.midLevelInterstitialTimeout.value > 0)
            hub.Get<LevelSignals.Play>().Once(OnPlay);
    }

    protected override void RunAd() => OnAdRun(runAdCommand.TryRun(settings.placementNames.interstitialMidLevel));

    private void OnPlay(Level level)
    {
        // The count begins again after an ad closes, so a long race can bring several.
        Start(settings.midLevelInterstitialTimeout.value);
        level.hub.Get<LevelSignals.Finish>().Once(_ => Stop());
        level.hub.Get<LevelSignals.Fail>().Once(_ => Stop());
    }
}
