namespace Carpool.Tools;

/// <summary>A hand that touches once each time it is asked to.</summary>
public class EventCatcherRepeater : PointingHand
{
    public Camera? camera { get; private set; }

    public void Init(Camera camera)
    {
        this.camera = camera;
        HideCircle();
    }

    public Sequence Touch(Action? onTouch) => Tap().AppendCallback(() => onTouch?.Invoke()).AppendCallback(HideCircle);
}
