namespace Carpool.Tests;

/// <summary>A test with an empty canvas on a screen of the reference size, so that a unit is a pixel.</summary>
public abstract class UiTest : EngineTest
{
    protected UiTest()
    {
        Host.Runtime.ScreenSize = Canvas.ReferenceSize;
        Root = RectTransform.Create("Canvas").With(new Canvas()).Rect();
        Root.SceneObject.Place(null);
    }

    protected RectTransform Root { get; }

    /// <summary>The screen point at an offset from the middle.</summary>
    protected static Vector2 Point(float x, float y) => Screen.Size / 2 + new Vector2(x, y);

    /// <summary>Presses at the first point, moves through the others, a frame each, and lets go.</summary>
    protected void Stroke(params Vector2[] points)
    {
        Pointers.Press(points[0]);
        foreach (var point in points)
        {
            Pointers.Move(point);
            Host.RunFrames();
        }
        Pointers.Release();
        Host.RunFrames();
    }
}
