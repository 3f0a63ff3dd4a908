namespace Carpool.Content;

/// <summary>The line that says that progress is not being saved, on a dark lozenge as the pop-ups over the game have.</summary>
internal static class SavingNotices
{
    // Below the level's bars and above the road, where neither the start screen nor a race has anything.
    private const float Row = Hud.SecondRow - 105;
    private static readonly Vector2 Padding = new(24, 8);

    public static SavingNotice AddTo(RectTransform layer)
    {
        var notice = layer
            .Group("Notice")
            .At(Anchor.Top, 0, Row)
            .With(
                new RowLayout
                {
                    Spacing = 12,
                    Padding = Padding,
                    FitWidth = true,
                    FitHeight = true,
                }
            );
        notice.Box(UiColors.Glass, Pieces.Round).Named("Backing").With(new LayoutElement { IgnoreLayout = true });
        notice.Icon("info", 36);
        notice.Label("PROGRESS IS NOT BEING SAVED", 28);
        notice.SceneObject.SetActive(false);
        return layer.With(new SavingNotice { _notice = notice.SceneObject });
    }
}
