/*
 * Draws the two kinds of stick that JoystickPresenter drives. The floating one moves its whole
 * transform to the touch and shows itself only between start and stop; the fixed one stays
 * visible, and its knob glides back to the centre on stop.
 */
namespace Carpool.Framework;

/// <summary>The stick that appears where the finger went down.</summary>
public class JoystickView : CoreUIView, IJoystickScreenAgent
{
    internal RectTransform _pointer = null!;

    public virtual void UpdateJoystickPosition(Vector2 position) => Transform.Position = new Vector3(position, 0);

    /// <summary>
    /// With a radius of 100, a direction of (0.5, 0) puts the knob at (50, 0).
    /// </summary>
    public virtual void UpdateJoystickDirection(Vector2 direction) =>
        _pointer.AnchoredPosition = direction * JoystickSettings.def.radius;

    public virtual void JoystickStartUsing() => Show();

    public virtual void JoystickStopUsing() => Hide();
}

public class FixedJoystickView : CoreUIView, IFixedJoystickScreenAgent
{
    private const float ReturnSeconds = 0.3f;

    internal RectTransform _pointer = null!;
    internal RectTransform _bounds = null!;
    internal string _id = "";

    public virtual string id => _id;

    /// <summary>
    /// The point is taken into the local space of _bounds first, because Rect is expressed in that
    /// space.
    /// </summary>
    public virtual bool IsPointerInside(Vector2 position) =>
        _bounds.Rect.Contains(_bounds.PointToLocal(new Vector3(position, 0)).AsVector2());

    public virtual void UpdateJoystickDirection(Vector2 direction)
    {
        // A knob that is still on its way back would be pulled from under the finger.
        Tweens.Kill(this);
        _pointer.AnchoredPosition = direction * JoystickSettings.def.radius;
    }

    public virtual void JoystickStartUsing() { }

    /// <summary>
    /// The id is what lets UpdateJoystickDirection kill this tween.
    /// </summary>
    public virtual void JoystickStopUsing() => _pointer.TweenAnchoredPosition(Vector2.Zero, ReturnSeconds).SetId(this);
}
