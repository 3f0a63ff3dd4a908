namespace Carpool.Tools;

/// <summary>Fits a panel into the screen's safe area, and an image into the strip above it.</summary>
public class ScreenSafeAreaCanvasAdapter : Component
{
    public RectTransform unsafeAreaFillingOutImage = null!;
    public RectTransform safePanel = null!;

    protected override void OnStart()
    {
        var (min, max) = (Screen.SafeArea.Min / Screen.Size, Screen.SafeArea.Max / Screen.Size);
        (safePanel.AnchorMin, safePanel.AnchorMax) = (min, max);
        (unsafeAreaFillingOutImage.AnchorMin, unsafeAreaFillingOutImage.AnchorMax) = (min.SetY(max.Y), Vector2.One);
    }
}
