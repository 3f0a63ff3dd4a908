/*
 * Flies a pooled icon by two tweens of equal length and easing, one for size and one for position,
 * so that it arrives just as it reaches the width of the counter's icon. The end of the move calls
 * onComplete, where the presenter returns the icon to its pool.
 */
namespace Carpool.Framework;

/// <summary>The icon that flies from a picked gem to its counter.</summary>
public class SoftCurrencyFlyIconView : CoreView
{
    private const float StartSize = 80;
    private const float FlightSeconds = 0.5f;

    public class Pool : ComponentPool<SoftCurrencyFlyIconView>;

    public void Fly(SoftCurrencyDisplay display, Vector3 worldPos, Action onComplete)
    {
        var rect = Require<RectTransform>();
        var target = display.imgIcon.RectTransform;
        rect.ExtraSize = new Vector2(StartSize);
        Require<WorldSpaceToCanvasSpace>().worldPosition = worldPos;

        Tweens
            .Value(StartSize, target.Rect.Width, FlightSeconds, size => rect.ExtraSize = new Vector2(size))
            .SetEase(Ease.InQuad)
            .SetLink(this);
        // The target is read once, at take-off.
        rect.TweenMove(target.Position, FlightSeconds).SetEase(Ease.InQuad).OnComplete(onComplete);
    }
}
