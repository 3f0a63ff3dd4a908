namespace Carpool.Tools;

public static class UiUtils
{
    /// <summary>Whether user interface is under the mouse, or under a first finger that has just come down.</summary>
    public static bool IsPointerOverSceneObject() =>
        IsPointerOverUIObject()
        || Pointers.Touches is [{ JustPressed: true } touch, ..] && Pointers.ObjectAt(touch.Position) != null;

    public static bool IsPointerOverUIObject() => Pointers.ObjectAt(Pointers.MousePosition) != null;
}
