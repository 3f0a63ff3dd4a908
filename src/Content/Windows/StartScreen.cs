namespace Carpool.Content;

/// <summary>
/// What surrounds the waiting vehicle. The controls keep to the edges, so that the vehicle stays in view and the
/// middle of the screen is free for the first drag.
/// </summary>
internal static class StartScreen
{
    /// <summary>The size of a place at the side.</summary>
    public static readonly Vector2 SideSize = new(124, 132);

    /// <summary>The size of the place for the two upgrades, side by side.</summary>
    public static readonly Vector2 UpgradesSize = new(520, 200);

    private const float SideInset = 86;
    private const float UpperRow = 190;
    private const float LowerRow = 20;
    private const float BannerRoom = 72;
    private const float Sweep = 130;

    public static void AddTo(Canvas canvas)
    {
        var window = canvas.Group("Start Screen").Stretched().With(new LevelStartWindow { _activeAtStart = true });
        window.With(new CanvasGroup());
        window.BindInContext();
        window._btnSettings = window.CornerButton("settings", UiColors.Blue);
        Hud.AddBeforeRace(window);
        var floor = GameCoreSettings.def.ads.enableBanner.value ? BannerRoom : 0;
        AddPrompt(window.Group("Prompt").At(Anchor.Bottom, 0, floor + 310));

        StoreTemplates.AddOpenButton(Side(window, "Store", Anchor.Left, UpperRow));
        Shield.AddEarnButton(Side(window, "Boosters", Anchor.Left, LowerRow));
        ColourWheels.AddButtons(Side(window, "Colours", Anchor.Right, UpperRow));
        BonusOffer.AddRunButton(Side(window, "Bonus", Anchor.Right, LowerRow));
        UpgradeButtons.AddTo(
            window.Group("Upgrades").Sized(UpgradesSize.X, UpgradesSize.Y).At(Anchor.Bottom, 0, floor + 128)
        );
    }

    private static RectTransform Side(Component window, string name, Vector2 edge, float y) =>
        window.Group(name).Sized(SideSize.X, SideSize.Y).At(edge, edge == Anchor.Left ? SideInset : -SideInset, y);

    private static void AddPrompt(RectTransform prompt)
    {
        var words = prompt.Label("DRAG TO START", 54).At(0, 44);
        words.With(new CanvasGroup()).With(new WobbleAnimation { duration = 0.6f });
        var rail = prompt.Pill(2 * Sweep + 110, 44).At(0, -18);
        rail.Icon("arrow", 34).At(Anchor.Left, 28).Turned(180);
        rail.Icon("arrow", 34).At(Anchor.Right, -28);
        rail.Icon("hand", 84).At(-Sweep + 10, -24).With(new TweenAnimation { Make = Swipe, PlaysAtStart = true });
    }

    private static Tween Swipe(Transform hand) =>
        hand.Rect()
            .TweenAnchoredX(2 * Sweep, 0.9f)
            .SetRelative()
            .SetEase(Ease.InOutSine)
            .SetLoops(Tween.Endless, LoopType.Yoyo);
}
