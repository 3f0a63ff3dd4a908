namespace Carpool.Tools;

/// <summary>A hand that touches once each time it is asked to.</summary>
public class EventCatcherRepeater : PointingHand
{
    private Camera? _camera;

    public Camera? camera => _camera;

    public void Init(Camera camera)
    {
        _camera = camera;
        HideCircle();
    }

    public Sequence Touch(Action? onTouch) => Tap().AppendCallback(() => onTouch?.Invoke()).AppendCallback(HideCircle);
}
