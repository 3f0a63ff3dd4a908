namespace Carpool.Content;

/// <summary>The readouts of the game scene, grouped by when they are in view.</summary>
internal static class Hud
{
    /// <summary>The line of the corner button, the caption and the gem counter, measured from the top.</summary>
    public const float TopRow = -70;

    /// <summary>The line of the level's bars.</summary>
    public const float SecondRow = -150;

    // The room between a pop-up's text and the edge of its backing.
    private static readonly Vector2 PopUpPadding = new(22, 8);

    public static void Register(AssetCatalog catalog)
    {
        catalog.Add("Hud/FlyingGem", GemCounters.FlyingGem);
        catalog.Add("Hud/TextPopUp", TextPopUp);
    }

    public static void AddAlways(RectTransform layer)
    {
        var caption = layer.Label("", 48, width: 232).Named("Level").At(Anchor.Top, 0, TopRow);
        caption.With(
            new LevelDisplay
            {
                _prefix = "LEVEL",
                _prefixBonusLevel = "BONUS",
                _txtLevel = caption,
            }
        );
    }

    public static void AddBeforeRace(Component startScreen)
    {
        SeasonBar.AddTo(startScreen).At(Anchor.Top, 0, SecondRow - 20);
        RaceBars.Names(startScreen).At(Anchor.Top, 0, SecondRow - 20);
    }

    public static void AddDuringRace(GameCoreGameplayMenuWindow menu)
    {
        RaceBars.Progress(menu).At(Anchor.Top, 0, SecondRow + 12);
        RaceBars.Positions(menu).At(Anchor.Top, 0, SecondRow - 6);
        GemCounters.Collected(menu).At(Anchor.TopRight, -96, SecondRow + 8);
        VehicleStrip.AddTo(menu).At(Anchor.Bottom, 0, 66);
        SteeringHints.AddTo(menu);
    }

    public static void AddOverWindows(RectTransform layer)
    {
        GemCounters.Total(layer).At(Anchor.TopRight, -108, TopRow);
        GemCounters.RewardArea(layer);
    }

    private static TextPopUpView TextPopUp()
    {
        var popUp = RectTransform
            .Create("Text Pop-up")
            .With(new RowLayout { FitWidth = true, Padding = PopUpPadding })
            .With(new CanvasGroup { Alpha = 0 })
            .With(new WorldSpaceToCanvasSpace());
        var backing = popUp.Box(UiColors.Glass, Pieces.Round).Named("Backing");
        backing.With(new LayoutElement { IgnoreLayout = true }).SceneObject.SetActive(false);
        return popUp.With(new TextPopUpView { _text = popUp.Label(""), _backing = backing });
    }
}
