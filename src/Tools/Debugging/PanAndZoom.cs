/*
 * Moves and zooms the camera from the touches of each frame. OnStart stores the opening sizes as
 * upper limits; OnFrame anchors the pan when a finger lands, places the camera relative to that
 * anchor, and then passes the change in finger distance to Zoom.
 */
namespace Carpool.Tools;

/// <summary>Two fingers pan and pinch the camera on the same object; it never zooms out beyond where it began.</summary>
public class PanAndZoom : Component
{
    private const float SmallestZoom = 0.1f;
    private const float WidestField = 179.9f;

    public float perspectiveZoomSpeed = 0.25f;
    public float orthoZoomSpeed = 0.25f;

    private Camera _camera = null!;
    private Vector2 initialMidpoint;
    private Vector2 initialSceenMidPoint;
    private float maximumOrthoSize;
    private float maximumFOVSize;

    protected override void OnStart()
    {
        _camera = Require<Camera>();
        (maximumOrthoSize, maximumFOVSize) = (_camera.OrthographicSize, _camera.FieldOfView);
        Log.Info($"{maximumOrthoSize}");
        Log.Info($"{maximumFOVSize}");
    }

    protected override void OnFrame()
    {
        // Exactly two touches are needed; with one or three the camera stays as it is.
        if (Pointers.Touches is not [var first, var second])
            return;
        // An orthographic size of 5 on a screen 1000 pixels high gives 0.01 units per pixel.
        var unitsPerPixel = _camera.OrthographicSize / (Screen.Height * 0.5f);
        var midpoint = (first.Position + second.Position) / 2 - new Vector2(Screen.Width / 2, Screen.Height / 2);
        // A new finger makes the midpoint jump, so the anchor is taken again; in that frame the
        // pan below yields the X and Y the camera already has.
        if (first.JustPressed || second.JustPressed)
        {
            initialMidpoint = midpoint;
            initialSceenMidPoint = Transform.Position.AsVector2() + unitsPerPixel * initialMidpoint;
        }
        // The camera moves against the fingers: 100 pixels to the right at 0.01 units each shift
        // it 1 unit to the left.
        Transform.Position = new Vector3(initialSceenMidPoint - unitsPerPixel * midpoint, 0);

        var before = Vector2.Distance(first.Position - first.Delta, second.Position - second.Delta);
        // Positive when the fingers close in, which enlarges the view: from 300 to 280 pixels
        // apart gives 20, or 5 at a speed of 0.25.
        var pinch = before - Vector2.Distance(first.Position, second.Position);
        if (_camera.Orthographic)
            _camera.OrthographicSize = Zoom(_camera.OrthographicSize, pinch * orthoZoomSpeed, maximumOrthoSize);
        else
            _camera.FieldOfView = Math.Min(
                Zoom(_camera.FieldOfView, pinch * perspectiveZoomSpeed, maximumFOVSize),
                WidestField
            );
    }

    /// <summary>
    /// A step past the maximum is dropped whole, not cut to fit: with a maximum of 60, a size of 58
    /// stays 58 for a change of 5 but becomes 60 for 2.
    /// </summary>
    private static float Zoom(float size, float change, float maximum) =>
        Math.Max(size + change <= maximum ? size + change : size, SmallestZoom);
}
