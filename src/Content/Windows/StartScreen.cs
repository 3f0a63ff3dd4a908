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

    public static void AddTo(Canvas canvas)
    {
        var window = canvas.Group("Start Screen").Stretched().With(new LevelStartWindow { _activeAtStart = true });
        window.With(new CanvasGroup());
        window.BindInContext();
        window._btnSettings = window.CornerButton("settings", UiColors.Blue);
        Hud.AddBeforeRace(window);
        var floor = StandInScreens.BannerRoom;
        AddPrompt(window.Group("Prompt").At(Anchor.Bottom, 0, floor + 322));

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
        SteeringHints.Sideways(prompt).At(0, -18);
    }
}
