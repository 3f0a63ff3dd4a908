/*
 * Checks the windows that close a level: the win window with its vehicle, skin, gem and gift
 * panels, and the fail windows with their offers. The constructor reduces the first season to a
 * known state, a test adds a skin or gift or turns switches, and only then calls Play or Win, so
 * that the race and its window are made from those settings. Many tests end by tapping a button
 * inside Reload, which shows that the window still leads on to a level.
 */
namespace Carpool.Tests;

/// <summary>Played in a first season of five levels that unlocks the Car, with no gift or skin unless a test adds one.</summary>
public sealed class LevelEndWindowTests : GameTest
{
    /// <summary>
    /// This is the object that the game's settings hold, not a copy, so what the constructor and
    /// the Add helpers change is what the game reads.
    /// </summary>
    private readonly LevelsGroup season;

    public LevelEndWindowTests()
    {
        season = ((GCStoryLevelsCollection)Settings.levels.storyLevelsCollection).groups[0];
        season.dummyToOpen = Shipped.Vehicle("Car");
        (season.giftDummy, season.charactersToOpen) = (null, []);
    }

    private static GameCoreSettings Settings => GameCoreSettings.def;
    private static GameplaySettings.Tweaks Tweaks => GameplaySettings.def.tweaks;
    private int Gems => game.Get<SoftCurrencyController>().earned;

    /// <summary>
    /// Each win is a fifth of the season's five levels: level 2 gives 2 / 5 = 40%, and level 5
    /// completes the vehicle, whose name then replaces the percentage.
    /// </summary>
    [Theory]
    [InlineData(2, true, "40%", 0.4f)]
    [InlineData(2, false, "40%", 0.4f)]
    [InlineData(5, true, "Car", 1)]
    [InlineData(5, false, "Car", 1)]
    public void TheVehicleFillsWithEachWinAndIsNamedWhenItUnlocks(int level, bool teaser, string text, float fill)
    {
        Tweaks.attractiveVehicleTeaser = new(teaser);
        var panel = Win(level)._newVehicleProgressPanel;

        Assert.Equal(text, panel._txtProgress.Text);
        // With the teaser the main picture itself fills up. Without it an overlay fills, and the
        // main picture stays off until the vehicle is complete.
        Assert.Equal(fill, (teaser ? panel._rtMain : panel._rtOverlayProgress).Require<UiImage>().FillAmount, 0.001);
        Assert.Equal(teaser || fill == 1, panel._rtMain.IsRunning);
    }

    /// <summary>
    /// The skin panel needs only its own switch. The vehicle gives way to it unless both may open
    /// together, and with skins off the second switch changes nothing.
    /// </summary>
    [Theory]
    [InlineData(true, false, false, true)]
    [InlineData(true, true, true, true)]
    [InlineData(false, true, true, false)]
    public void TheSwitchesChooseThePanels(bool skins, bool together, bool showsVehicle, bool showsSkin)
    {
        AddSkin();
        (Tweaks.enableSkins, Tweaks.enableVehiclesAndSkinsOpeningTogether) = (new(skins), new(together));
        var window = Win(level: 1);

        Assert.Equal(showsVehicle, window._newVehicleProgressPanel.IsRunning);
        Assert.Equal(showsSkin, window._newSkinProgressPanel.IsRunning);
        game.Reload(() => game.Tap(window._softCurrencyPanel._rvOfferPanel._btnNoThanks));
    }

    [Fact]
    public void AVehicleWhoseTurnHasNotComeShowsNoNegativeProgressBehindTheGift()
    {
        // With a skin and a gift ahead of it, the vehicle's own count has not begun after one win
        // and would fall below zero; the text has to stop at 0%.
        AddSkin();
        AddGift();
        Assert.Equal("0%", Win(level: 1)._newVehicleProgressPanel._txtProgress.Text);
    }

    [Fact]
    public void TheAccountGetsWhatTheMultipliedCounterShows()
    {
        // The template is changed before the window is made from it. With 1.5 in every sector the
        // result does not depend on where the arrow stops: 5 * 1.5 = 7.5, which both the counter
        // and the account must round to 8.
        var template = Assets.Load<GCLevelWinWindow>("Windows/Win");
        template._softCurrencyPanel._rvOfferPanel.multiplierBar._sectors.ForEach(sector => sector.x = 1.5f);
        var panel = Win(level: 1, gems: 5)._softCurrencyPanel;
        Assert.Equal(("5", 5), (panel._txtEarned.Text, Gems));

        game.Tap(panel._rvOfferPanel._btnRV);
        game.WatchVideoToItsEnd();
        game.RunFor(6);

        Assert.Equal(("8", 8), (panel._txtEarned.Text, Gems));
        game.Reload(() => game.Tap(panel._rvOfferPanel._btnContinue));
    }

    [Fact]
    public void TheButtonFollowsTheArrowAcrossEverySector()
    {
        var offer = Win(level: 1, gems: 10)._softCurrencyPanel._rvOfferPanel;
        var seen = new HashSet<string>();
        // Reading both labels after every single frame catches one that lags behind the other:
        // such a pair would not be in the expected set. A sector that the arrow skips would be
        // missing from it. With 10 gems, a multiplier of 2 reads "x2=20".
        for (var frame = 0; frame < 180; frame++)
        {
            game.Host.RunFrames();
            seen.Add($"{offer.txtRVTop.Text}={offer.txtRVBottom.Text}");
        }

        Assert.Equal(offer.multiplierBar._sectors.Select(s => $"x{s.x}={s.x * 10}").ToHashSet(), seen);
    }

    [Fact]
    public void WithGemsSwitchedOffTheWindowStillLeadsOn()
    {
        Settings.softCurrency.enableSoftCurrency = new(false);
        var panel = Win(level: 1)._softCurrencyPanel;

        Assert.False(panel.IsRunning);
        // The button belongs to the very panel that does not run, and must still take the player
        // on.
        game.Reload(() => game.Tap(panel._rvOfferPanel._btnContinue));
    }

    [Fact]
    public void VideosFillAndOpenTheGiftBeforeTheGemsAreShown()
    {
        AddGift();
        var gems = Win(level: 4)._softCurrencyPanel;
        var gift = game.Find<GiftWindowDialog>()!;
        // Four wins of five make 80%, and a video is worth one more level, 100 / 5 = 20%.
        Assert.Equal(("80%", "+20%"), (gift._loadingSection._txtPercent.Text, gift._incRVOfferPanel.txtRVBottom.Text));

        game.Tap(gift._incRVOfferPanel._btnRV);
        // A video closed early earns nothing, so the same offer has to stand for a second tap, and
        // only that one brings the 100%.
        game.CloseVideoEarly();
        game.Tap(gift._incRVOfferPanel._btnRV);
        game.WatchVideoToItsEnd();
        game.Tap(gift._openRVOfferPanel._btnRV);
        Assert.Equal("100%", gift._loadingSection._txtPercent.Text);
        // The second offer's video is still playing here: a full gift opens only once that has
        // been watched.
        Assert.False(game.Get<GiftDummyController>().IsCurrGiftOpened());
        game.WatchVideoToItsEnd();
        // The gems stay invisible until the player leaves the gift, although their window already
        // exists.
        Assert.Equal(0, gems._earnedGroup.Alpha);
        game.Tap(gift._openRVOfferPanel._btnContinue);

        Assert.True(game.Get<GiftDummyController>().IsCurrGiftOpened());
        Assert.Equal("Chopper", gift._openingSection._txtName.Text);
        game.Reload(() => game.Tap(gems._rvOfferPanel._btnNoThanks));
    }

    [Fact]
    public void TheFullScreenGiftFollowsTheGemsAndAddsOneStepAtMost()
    {
        AddGift();
        Tweaks.fullscreenGiftWindow = new(true);
        // In this mode the gift comes after the win window, so the gems have to be declined before
        // it can appear.
        game.Tap(Win(level: 1)._softCurrencyPanel._rvOfferPanel._btnNoThanks);
        var gift = game.WaitFor<GiftWindowFullscreen>();

        game.Tap(gift._incRVOfferPanel._btnRV);
        game.WatchVideoToItsEnd();
        game.RunFor(4);

        // One win gives 20% and one video adds 20%. The button is then gone, so a second step
        // cannot be had.
        Assert.Equal("40%", gift._loadingSection._txtPercent.Text);
        Assert.False(gift._incRVOfferPanel._btnRV.IsRunning);
        game.Reload(() => game.Tap(gift._incRVOfferPanel._btnContinue));
    }

    [Theory]
    [InlineData("Windows/DarkFail", true, true, true, "REVIVE|SKIP LEVEL|Try again")]
    [InlineData("Windows/DarkFail", true, false, true, "REVIVE|Try again")]
    [InlineData("Windows/DarkFail", false, true, true, "SKIP|Try again")]
    [InlineData("Windows/DarkFail", false, false, true, "TRY AGAIN")]
    [InlineData("Windows/DarkFail", true, true, false, "TRY AGAIN")]
    [InlineData("Windows/Fail", true, true, true, "SKIP|Try again")]
    [InlineData("Windows/Fail", true, true, false, "TRY AGAIN")]
    public void AFailWindowKeepsTheOfferItWasMadeWith(
        string address,
        bool revive,
        bool skip,
        bool videos,
        string buttons
    )
    {
        Settings.uiWindows.templateRefs.Find(entry => entry.id == TCStr.LevelFail)!.templateRef = new(address);
        (Settings.revive.enable, Settings.levels.enableSkip) = (new(revive), new(skip));
        Play(level: 3);
        // The condition reads the variable itself at each call, not its value at this moment, so
        // the flip below changes what the game is told.
        game.Get<IAdsRVRunner>().AddConditionOfAvailability(() => videos);
        // As soon as the first window is created, videos become available or unavailable, the
        // opposite of before. The window must go on showing the buttons that it was made with.
        game.Hub.Get<TCSgnl.IUIWindowSignals.Created>().Once(_ => videos = !videos);

        game.Level.Fail();
        var window = game.WaitFor<FailWindow>();
        // Long enough for the late decline button to appear as well.
        game.RunFor(6);

        var shown = window.GetAllInChildren<UiButton>().FindAll(HeadlessGame.CanTap);
        // Sorted by falling Y, the captions read from top to bottom, and the last button is the
        // one that tries again.
        shown.Sort((a, b) => b.Transform.Position.Y.CompareTo(a.Transform.Position.Y));
        Assert.Equal(buttons, string.Join('|', shown.Select(button => button.Caption().Text)));
        game.Reload(() => game.Tap(shown[^1]));
        // Trying again keeps the player on level 3; a skip would have moved on.
        Assert.Equal(3, LevelManager.instance.levelNumber);
    }

    [Fact]
    public void ATapDeclinesAFailWindowsOfferOnlyOnceNoThanksIsDue()
    {
        Settings.ads.delayForNoThanksButtonAppear.SetRuntimeValue(3);
        Play(level: 3);
        // The level is held in a local so that the test can ask later whether this very one was
        // destroyed. The corner lies away from the buttons.
        var (level, corner) = (game.Level, new Vector2(10));
        level.Fail();
        var panel = game.WaitFor<LevelDarkFailWindow>()._reviveRvOfferPanel;
        game.RunUntil(() => HeadlessGame.CanTap(panel._btnRV));
        // This tap comes too early: 2 of the 3 seconds later the level must still be there, with
        // no button to decline. One second more, and the same tap leads on.
        game.Tap(corner);
        game.RunFor(2);
        Assert.False(level.IsDestroyed || HeadlessGame.CanTap(panel._btnNoThanks));

        game.RunFor(1);
        game.Reload(() => game.Tap(corner));
    }

    [Fact]
    public void SteeringOnAfterAFailSkipsNothingThoughATapStillDoes()
    {
        Play(level: 3);
        game.Level.Fail();
        var skip = game.WaitFor<LevelDarkFailWindow>()._btnSkipInRevivePanel;
        game.RunUntil(() => HeadlessGame.CanTap(skip));
        var thumb = skip.RectTransform.WorldRect.Center;

        Pointers.Press(thumb);
        // The thumb goes out by 15% of the screen's width and returns to where it began, so
        // comparing only the press with the release would take this for a tap. The path between
        // them has to count.
        foreach (var x in (float[])[0.05f, 0.15f, 0.05f, 0])
        {
            game.Host.RunFrames();
            Pointers.Move(thumb + Screen.Size * new Vector2(x, 0));
        }
        Pointers.Release();
        game.RunFor(1);
        Assert.Null(game.Find<FakeRV>());

        Pointers.Press(thumb);
        game.Host.RunFrames();
        // A few units of tremble must still pass as a tap, and the skip then opens its video.
        Pointers.Move(thumb + new Vector2(3, -2));
        game.Host.RunFrames();
        Pointers.Release();
        game.WaitFor<FakeRV>();
    }

    /// <summary>
    /// The limit itself still waits: with 5 set below, level 5 keeps the delay and level 6 is the
    /// first without it.
    /// </summary>
    [Theory]
    [InlineData(5, false)]
    [InlineData(6, true)]
    public void APanelCanDropItsNoThanksDelayAfterALevel(int level, bool atOnce)
    {
        Play(level);
        game.Level.Fail();
        var panel = game.WaitFor<LevelDarkFailWindow>()._reviveRvOfferPanel;
        panel._disableNoThanksDelayAfterLevel = 5;
        game.RunUntil(() => HeadlessGame.CanTap(panel._btnRV));
        // Enough time for the button to appear when there is no delay, but too short for the delay
        // to run out.
        game.RunFor(0.7f);

        Assert.Equal(atOnce, HeadlessGame.CanTap(panel._btnNoThanks));
    }

    private void AddSkin() => season.charactersToOpen = [new() { config = Shipped.Skin("Teddy"), openAtLevel = 2 }];

    /// <summary>
    /// With both values at 0 the gift fills over the whole season, one fifth for each win.
    /// </summary>
    private void AddGift() =>
        (season.giftDummy, season.incOpenGift, season.decOpenGift) = (Shipped.Vehicle("Chopper"), 0, 0);

    private void Play(int level)
    {
        game.SetLevelNumber(level);
        game.StartRace();
    }

    /// <summary>
    /// Plays the level, collects the given gems before the win so that they count for it, and
    /// returns the window after 8 seconds, when its panels have had time to settle. A test that
    /// needs an earlier moment has to use Play instead.
    /// </summary>
    private GCLevelWinWindow Win(int level, int gems = 0)
    {
        Play(level);
        if (gems > 0)
            game.Get<SoftCurrencyController>().Collect(gems);
        game.Level.Win();
        var window = game.WaitFor<GCLevelWinWindow>();
        game.RunFor(8);
        return window;
    }
}
