/*
 * Builds tweens that animate one property of a user interface component from its present value to
 * a given end. Every method hands Tweens.To a getter and a setter that capture the component, then
 * ties the tween to it with SetTarget. Writes go through the public properties, so clamping and
 * re-placing of rectangles happen as for any other assignment.
 */
namespace Carpool.Engine;

/// <summary>Tweens of user interface. Each ends with the component it changes.</summary>
public static class UiTweens
{
    public static Tween<float> TweenFade(this CanvasGroup group, float alpha, float duration) =>
        Tweens.To(() => group.Alpha, value => group.Alpha = value, alpha, duration).SetTarget(group);

    public static Tween<float> TweenFade(this UiGraphic graphic, float alpha, float duration) =>
        Tweens.To(() => graphic.Alpha, value => graphic.Alpha = value, alpha, duration).SetTarget(graphic);

    public static Tween<Color> TweenColor(this UiGraphic graphic, Color color, float duration) =>
        Tweens.To(() => graphic.Color, value => graphic.Color = value, color, duration).SetTarget(graphic);

    public static Tween<float> TweenFill(this UiImage image, float amount, float duration) =>
        Tweens.To(() => image.FillAmount, value => image.FillAmount = value, amount, duration).SetTarget(image);

    public static Tween<float> TweenValue(this UiSlider slider, float end, float duration) =>
        Tweens.To(() => slider.Value, value => slider.Value = value, end, duration).SetTarget(slider);

    /// <summary>
    /// A flow layout sets this position on its children in every pass, so it overrides the tween
    /// there.
    /// </summary>
    public static Tween<Vector2> TweenAnchoredPosition(this RectTransform rect, Vector2 end, float duration) =>
        Tweens.To(() => rect.AnchoredPosition, value => rect.AnchoredPosition = value, end, duration).SetTarget(rect);

    /// <summary>
    /// X is read afresh at each write, so something else may move it meanwhile.
    /// </summary>
    public static Tween<float> TweenAnchoredY(this RectTransform rect, float end, float duration) =>
        Tweens
            .To(
                () => rect.AnchoredPosition.Y,
                y => rect.AnchoredPosition = rect.AnchoredPosition with { Y = y },
                end,
                duration
            )
            .SetTarget(rect);

    /// <summary>
    /// The anchored position stays, so the rectangle itself shifts: at width 100, going from pivot
    /// 0.5 to 0 in x moves it 50 to the right.
    /// </summary>
    public static Tween<Vector2> TweenPivot(this RectTransform rect, Vector2 end, float duration) =>
        Tweens.To(() => rect.Pivot, value => rect.Pivot = value, end, duration).SetTarget(rect);
}
