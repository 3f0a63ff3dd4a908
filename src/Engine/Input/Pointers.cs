namespace Carpool.Engine;

/// <summary>
/// The fingers on the screen; the mouse is finger 0. Hosts and tests report them between frames, in screen pixels,
/// and the next frame starts by delivering the events.
/// </summary>
public static class Pointers
{
    private static PointerRouter Router => Runtime.Current.Get<PointerRouter>();

    /// <summary>The fingers that are down, oldest first.</summary>
    public static IReadOnlyList<PointerEventData> Touches => Router.Touches;

    /// <summary>Where finger 0 last was, down or not.</summary>
    public static Vector2 MousePosition => Router.MousePosition;

    /// <summary>Whether a finger came down in this frame, even if it is up again.</summary>
    public static bool AnyPressed => Router.AnyPressed;

    public static void Press(Vector2 position, int id = 0, PointerButton button = PointerButton.Primary) =>
        Router.Report(new(PointerAction.Press, id, position, button));

    public static void Move(Vector2 position, int id = 0) => Router.Report(new(PointerAction.Move, id, position));

    public static void Release(int id = 0) => Router.Report(new(PointerAction.Release, id));

    public static void Wheel(float notches) => Router.Report(new(PointerAction.Wheel, Notches: notches));

    /// <summary>Drops the presses and clicks of this frame and the next. Fingers that are down still drag and lift.</summary>
    public static void IgnoreTapsThroughNextFrame() => Router.IgnoreTapsThroughNextFrame();

    /// <summary>The frontmost object that would catch a finger at a point of the screen.</summary>
    public static SceneObject? ObjectAt(Vector2 position) => UiSystem.Current.ObjectAt(position);
}
