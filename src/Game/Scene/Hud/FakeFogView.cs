namespace Carpool.Game;

/// <summary>A haze over the top of the picture, in the theme's colours.</summary>
public class FakeFogView : CoreUIView
{
    private const float HideSeconds = 0.4f;

    public UiImage gradient = null!;

    public void SetGradient(Gradient value) => gradient.Gradient = value;

    public override void Hide() => Require<CanvasGroup>().TweenFade(0, HideSeconds).OnComplete(base.Hide);
}
