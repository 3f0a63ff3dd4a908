namespace Carpool.Engine;

/// <summary>
/// A window on taller content, moved by drags and the wheel. The content hangs from the top edge, at anchored y 0
/// when not scrolled. Switching the component off stops the scrolling; the content stays clipped.
/// </summary>
public sealed class UiScrollView : UiMask, IPointerDownHandler, IDragHandler, IEndDragHandler, IWheelHandler
{
    // Rates are per second.
    private const float GlideDecay = 4;
    private const float SpringRate = 14;
    private const float SpeedSmoothing = 20;
    private const float OverscrollGive = 0.35f;
    private const float UnitsPerNotch = 140;

    private float speed;
    private float dragged;
    private bool held;

    public UiScrollView() => CatchesPointer = true;

    public RectTransform Content { get; set; } = null!;

    private float Offset
    {
        get => Content.AnchoredPosition.Y;
        set => Content.AnchoredPosition = Content.AnchoredPosition with { Y = value };
    }

    private float Overscroll => Offset - Math.Clamp(Offset, 0, MathF.Max(0, Content.Size.Y - RectTransform.Size.Y));

    public void OnPointerDown(PointerEventData eventData) => speed = 0;

    public void OnDrag(PointerEventData eventData)
    {
        var distance = eventData.Delta.Y / Transform.Scale.Y;
        held = true;
        dragged += distance;
        Offset += Overscroll == 0 ? distance : distance * OverscrollGive;
    }

    public void OnEndDrag(PointerEventData eventData) => held = false;

    public void OnWheel(float notches) => speed -= notches * UnitsPerNotch * GlideDecay;

    protected override void OnDisable() => (speed, dragged, held) = (0, 0, false);

    protected override void OnLateFrame()
    {
        var dt = Time.UnscaledDelta;
        if (dt <= 0)
            return;
        if (held)
            speed = float.Lerp(dragged / dt, speed, MathF.Exp(-SpeedSmoothing * dt));
        else
        {
            Offset += speed * dt;
            speed *= MathF.Exp(-(Overscroll == 0 ? GlideDecay : 2 * SpringRate) * dt);
            Offset -= Overscroll * (1 - MathF.Exp(-SpringRate * dt));
        }
        dragged = 0;
    }
}
