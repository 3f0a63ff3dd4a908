/*
 * Crosses the kinds of offer with the outcomes of a video and holds each pair to the same rules.
 * The theory writes the settings and the ad network's trouble, lets Open bring up the offer, plays
 * the video out and leaves through GoOnward. The openers hide their differences in an Offer
 * record, whose two delegates are read after the video and therefore look at live game state or at
 * counters subscribed beforehand.
 */
namespace Carpool.Tests;

/// <summary>Takes every offer of a video through every way that a video can go.</summary>
public sealed class OfferTests : GameTest
{
    private const int GemsCollected = 10;

    public enum Kind
    {
        MultiplyWin,
        Revive,
        SkipBesideRevive,
        SkipInsteadOfRevive,
        SkipOnThePlainWindow,
        ReviveCountdown,
        EarnShield,
        BonusLevel,
    }

    /// <summary>
    /// The order matters: the placement check takes the values before Unavailable as those for
    /// which a placement reaches the ad network.
    /// </summary>
    public enum Video
    {
        Earned,
        ClosedEarly,
        FailsToShow,
        Unavailable,
        AdsSwitchedOff,
    }

    /// <summary>
    /// Built from the enums, 8 kinds times 5 videos, so a value added to either one is covered
    /// without a change here.
    /// </summary>
    public static TheoryData<Kind, Video> Cases
    {
        get
        {
            TheoryData<Kind, Video> cases = [];
            foreach (var kind in Enum.GetValues<Kind>())
            foreach (var video in Enum.GetValues<Video>())
                cases.Add(kind, video);
            return cases;
        }
    }

    private static GameCoreSettings Settings => GameCoreSettings.def;
    private static GameCoreSettings.Ads.PlacementNames Placements => Settings.ads.placementNames;

    [Theory]
    [MemberData(nameof(Cases))]
    public void TheRewardComesOnceOrNotAtAllThePauseEndsAndAWayOnwardRemains(Kind kind, Video video)
    {
        // With reviving off, the fail window puts the skip on a panel of its own, which is the
        // case that SkipInsteadOfRevive needs.
        Settings.revive.enable.SetRuntimeValue(kind != Kind.SkipInsteadOfRevive);
        Settings.ads.enableRewardedVideo.SetRuntimeValue(video != Video.AdsSwitchedOff);
        Settings.ads.enableInterstitial.SetRuntimeValue(video != Video.AdsSwitchedOff);
        game.AdNetwork.Trouble = video switch
        {
            Video.FailsToShow => AdTrouble.FailsToShow,
            Video.Unavailable => AdTrouble.NoFill,
            _ => AdTrouble.None,
        };
        // The level is chosen when the game starts, so the number has to be raised before Start.
        if (kind == Kind.BonusLevel)
            game.SetLevelNumber(Settings.bonusLevels.startFrom.value);
        Settings.bonusLevels.playThroughRV.SetRuntimeValue(true);
        game.Start(TinyLevel.Empty);
        var offer = Open(kind);

        // FailsToShow is not among these: its button can be tapped, and the trouble comes only
        // afterwards.
        var noVideo = video is Video.Unavailable or Video.AdsSwitchedOff;
        // The game never opens the countdown by itself: whoever does decides whether there is a video for it.
        if (noVideo && kind == Kind.ReviveCountdown)
            TapIfItShows(offer.VideoButton);
        else if (noVideo)
            Assert.False(game.Host.TryRunUntil(() => HeadlessGame.CanTap(offer.VideoButton), seconds: 3));
        else
            TapTwice(offer.VideoButton);
        // Only these two outcomes leave a video on the screen that has to be ended by hand.
        if (video == Video.Earned)
            game.WatchVideoToItsEnd();
        else if (video == Video.ClosedEarly)
            game.CloseVideoEarly();
        GoOnward(offer);
        // Leaves time for a second reward to arrive, which the exact count below would catch, and
        // for the pause to end.
        game.RunFor(1.5f);

        Assert.Equal(video == Video.Earned ? 1 : 0, offer.Rewards());
        Assert.Equal(video < Video.Unavailable ? offer.Placement : null, game.AdNetwork.LastPlacement);
        Assert.Equal((false, 1), (game.IsPaused, Time.Scale));
    }

    private Offer Open(Kind kind) =>
        kind switch
        {
            Kind.MultiplyWin => Win(),
            Kind.ReviveCountdown => Countdown(),
            Kind.EarnShield => EarnShield(),
            Kind.BonusLevel => BonusLevel(),
            Kind.SkipOnThePlainWindow => PlainFail(),
            _ => Fail(kind),
        };

    private Offer Win()
    {
        game.TapToPlay();
        var gems = game.Get<SoftCurrencyController>();
        gems.Collect(GemsCollected);
        // Held in a local so that IsOver asks about this level even after game.Level has become
        // the next one.
        var level = game.Level;
        level.Win();
        var panel = game.WaitFor<GemWinWindow>()._softCurrencyPanel._rvOfferPanel;
        return new(panel._btnRV, panel, Placements.rvLevelWin, Multiplications, () => level.IsDestroyed);

        // Turns gems into a number of rewards. With 10 collected and the bar at 3, one reward
        // earns 30, and (30 - 10) / ((3 - 1) * 10) gives 1. The early 0 avoids dividing zero by
        // zero when the bar stands at 1.
        float Multiplications() =>
            gems.earned == GemsCollected
                ? 0
                : (gems.earned - GemsCollected) / ((panel.multiplierBar.x - 1) * GemsCollected);
    }

    /// <summary>
    /// Serves Revive and the two skips of this window. A revive is over once the level is no longer
    /// failed, a skip only when the level is destroyed. SkipBesideRevive takes its video button
    /// from the window but still leaves through the revive panel.
    /// </summary>
    private Offer Fail(Kind kind)
    {
        var level = LoseTheCrowd();
        var revives = Count<TCSgnl.ReviveSignals.Apply>();
        var window = game.WaitFor<LevelDarkFailWindow>();
        var panel = kind == Kind.SkipInsteadOfRevive ? window._skipRvOfferPanel : window._reviveRvOfferPanel;
        if (kind == Kind.Revive)
            return new(panel._btnRV, panel, Placements.rvRevive, revives, () => level.IsDestroyed || !level.failed);

        var button = kind == Kind.SkipBesideRevive ? window._btnSkipInRevivePanel : panel._btnRV;
        return Skip(level, button, panel);
    }

    private Offer PlainFail()
    {
        // The template is swapped before the crowd is lost, because that loss is what opens the
        // window.
        Settings.uiWindows.templateRefs.Find(entry => entry.id == TCStr.LevelFail)!.templateRef = new("Windows/Fail");
        var level = LoseTheCrowd();
        var panel = game.WaitFor<LevelFailWindow>()._rvOfferPanel;
        return Skip(level, panel._btnRV, panel);
    }

    /// <summary>
    /// Counts skips by the level number. The game begins at level 1, so one skip gives 2 - 1 = 1,
    /// and a restart of the same level gives 0.
    /// </summary>
    private static Offer Skip(Level level, UiButton button, RVOfferPanel panel) =>
        new(
            button,
            panel,
            Placements.rvLevelFail,
            () => LevelManager.instance.levelNumber - 1,
            () => level.IsDestroyed
        );

    /// <summary>
    /// The dialog comes up after the start without a tap. The reward is the bonus level itself, so
    /// it counts as granted once the running level is not a story level.
    /// </summary>
    private Offer BonusLevel()
    {
        var dialog = game.WaitFor<BasicBonusLevelWindow>();
        var panel = dialog._rvOfferPanel;
        return new(panel._btnRV, panel, "BonusLevel", () => game.Level.storyLevel ? 0 : 1, () => dialog.IsDestroyed);
    }

    private Offer Countdown()
    {
        game.TapToPlay();
        game.RunFor(1);
        // Both signals are subscribed before the window opens. The offer is over at exactly one
        // answer of either sort; a second one would make the sum 2 and the condition false again.
        var (revives, cancels) = (Count<TCSgnl.ReviveSignals.Apply>(), Count<TCSgnl.ReviveSignals.Cancel>());
        game.Get<ReviveController>().ShowWindow();
        var panel = game.WaitFor<ReviveWindow>().rvOfferPanel;
        return new(panel._btnRV, panel, Placements.rvRevive, revives, () => revives() + cancels() == 1);
    }

    private Offer EarnShield()
    {
        var config = Settings.boosters.dataConfigs[0];
        var boosters = game.Get<BoostersController>();
        game.Tap(game.Find<BoosterEarnButton>()!.button);
        var dialog = game.WaitFor<EarnBoosterDialog>();
        return new(dialog.rvOfferPanel._btnRV, dialog.rvOfferPanel, $"{Placements.rvBooster}_shield", Refills, () =>
            dialog.IsDestroyed
        );

        // With a start amount of 2 and 3 earned per video, an amount of 5 gives 1. The cast keeps
        // the fraction, so a partial refill can't pass for none or for a whole one.
        float Refills() => (float)(boosters.GetAmount(config.id) - config.startAmount) / config.earnAmount;
    }

    private Level LoseTheCrowd()
    {
        game.TapToPlay();
        game.RunFor(1);
        game.Get<PlayerKillController>().KillAll();
        return game.Level;
    }

    /// <summary>
    /// Subscribes to the current hub at the moment of the call. The returned function reads the
    /// captured counter, which goes on counting after the caller has returned.
    /// </summary>
    private Func<float> Count<T>()
        where T : ASignal, new()
    {
        var count = 0;
        game.Hub.Get<T>().On(() => count++);
        return () => count;
    }

    private void TapTwice(UiButton button)
    {
        game.Tap(button);
        // Aims at the spot instead of the button, which may be covered or gone by now. This tap
        // must not bring a second video or reward.
        game.Tap(button.RectTransform.WorldRect.Center);
    }

    private void TapIfItShows(UiButton button)
    {
        if (game.Host.TryRunUntil(() => HeadlessGame.CanTap(button), seconds: 3))
            game.Tap(button);
    }

    /// <summary>
    /// Gives the offer two seconds to end by itself, then taps a way out. Continue stands first in
    /// the array, so it wins when both buttons can be tapped.
    /// </summary>
    private void GoOnward(Offer offer)
    {
        // Most rewards lead on by themselves.
        if (game.Host.TryRunUntil(offer.IsOver, seconds: 2))
            return;
        UiButton[] ways = [offer.Onward._btnContinue, offer.Onward._btnNoThanks];
        game.RunUntil(() => ways.Any(HeadlessGame.CanTap), seconds: 5);
        game.Tap(ways.First(HeadlessGame.CanTap));
        game.RunUntil(offer.IsOver, seconds: 3);
    }

    /// <param name="Onward">The panel whose Continue or "No thanks" leads on.</param>
    /// <param name="Rewards">How many times the reward has been granted.</param>
    private sealed record Offer(
        UiButton VideoButton,
        RVOfferPanel Onward,
        string Placement,
        Func<float> Rewards,
        Func<bool> IsOver
    );
}
