namespace Carpool.Engine;

/// <summary>Its whole rectangle takes clicks, unless an image on the same object narrows that by an alpha test.</summary>
public class UiButton : UiElement, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler
{
    private Vector2? faceAtRest;

    public UiButton() => CatchesPointer = true;

    public event Action? Clicked;

    public bool Interactable { get; set; } = true;

    /// <summary>Drains the colour from the button and all under it while it is not interactable.</summary>
    public bool GreyWhenDisabled { get; set; } = true;

    /// <summary>The part that sinks while the button is held.</summary>
    public RectTransform? Face { get; set; }

    public float SinkDepth { get; set; } = 6;

    /// <summary>Whether a click would count: neither the button nor a group above it is switched off.</summary>
    public bool AcceptsClicks
    {
        get
        {
            for (var ancestor = Transform; ancestor is not null; ancestor = ancestor.Parent)
                if (ancestor.Get<CanvasGroup>() is { Interactable: false })
                    return false;
            return Interactable;
        }
    }

    public void OnPointerDown(PointerEventData eventData)
    {
        if (Face is null || faceAtRest is not null || !AcceptsClicks)
            return;
        faceAtRest = Face.AnchoredPosition;
        Face.AnchoredPosition -= new Vector2(0, SinkDepth);
    }

    public void OnPointerUp(PointerEventData eventData) => Rise();

    public void OnPointerClick(PointerEventData eventData)
    {
        if (eventData.Button == PointerButton.Primary && AcceptsClicks)
            Clicked?.Invoke();
    }

    protected internal override bool Covers(Vector2 point) =>
        Get<UiImage>() is { AlphaHitThreshold: > 0 } image ? image.Covers(point) : base.Covers(point);

    protected override void OnDisable() => Rise();

    private void Rise()
    {
        if (faceAtRest is { } rest)
            Face!.AnchoredPosition = rest;
        faceAtRest = null;
    }
}
