using Raylib_cs;

namespace Carpool.Desktop;

/// <summary>
/// Notices a click that began and ended within one frame, as a touchpad's tap or any click on a slow frame can.
/// Raylib's button state never shows it, but every button event ends Raylib's current gesture: so a gesture that no
/// mouse can make is planted each frame, and its going tells of the click.
/// </summary>
internal sealed class QuickClick
{
    private const Gesture Planted = Gesture.PinchIn;

    // Raylib's number for the recorded event that sets the current gesture.
    private const uint SetGestureEvent = 17;

    private bool _watching;

    /// <summary>Call once a frame.</summary>
    public bool Poll()
    {
        var clicked = _watching && !Raylib.IsGestureDetected(Planted) && !AnyButtonSeen();
        Plant();
        _watching = Raylib.IsGestureDetected(Planted);
        return clicked;
    }

    private static unsafe void Plant()
    {
        var setGesture = new AutomationEvent { Type = SetGestureEvent };
        setGesture.Params[0] = (int)Planted;
        Raylib.PlayAutomationEvent(setGesture);
    }

    private static bool AnyButtonSeen()
    {
        for (var button = MouseButton.Left; button <= MouseButton.Back; button++)
            if (Raylib.IsMouseButtonDown(button) || Raylib.IsMouseButtonReleased(button))
                return true;
        return false;
    }
}
