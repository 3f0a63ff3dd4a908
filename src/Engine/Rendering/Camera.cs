namespace Carpool.Engine;

/// <summary>Looks along its object's forward axis. Screen points are pixels from the bottom left, with the depth as z.</summary>
public class Camera : Component
{
    /// <summary>The camera that draws the screen: the last enabled one without a target.</summary>
    public static Camera? Main => Graphics.Current.MainCamera;

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;
    public bool Orthographic { get; set; }

    /// <summary>Half the height of an orthographic view, in world units.</summary>
    public float OrthographicSize { get; set; } = 5;
    public float Near { get; set; } = 0.5f;
    public float Far { get; set; } = 600;

    /// <summary>A bit for each layer that is drawn.</summary>
    public int VisibleLayers { get; set; } = Layers.All;

    /// <summary>A picture to draw in place of the screen: in plain daylight, on a clear background.</summary>
    public RenderTexture? Target { get; set; }

    public Vector2 PixelSize => Target is { } target ? new(target.Width, target.Height) : Screen.Size;
    public float Aspect => PixelSize.X / PixelSize.Y;

    public CameraView View =>
        new(Transform.Position, Transform.Rotation, PixelSize)
        {
            FieldOfView = FieldOfView,
            OrthographicSize = Orthographic ? OrthographicSize : null,
            Near = Near,
            Far = Far,
        };

    public Vector3 WorldToViewport(Vector3 point) => View.WorldToViewport(point);

    public Vector3 ViewportToWorld(Vector3 point) => View.ViewportToWorld(point);

    public Vector3 ViewportToScreen(Vector3 point) => point * new Vector3(PixelSize, 1);

    public Vector3 ScreenToViewport(Vector3 point) => point / new Vector3(PixelSize, 1);

    public Vector3 WorldToScreen(Vector3 point) => ViewportToScreen(WorldToViewport(point));

    public Vector3 ScreenToWorld(Vector3 point) => ViewportToWorld(ScreenToViewport(point));

    /// <summary>Starts on the near plane.</summary>
    public Ray ScreenPointToRay(Vector2 point)
    {
        var origin = ScreenToWorld(new Vector3(point, Near));
        return new Ray(origin, Vector3.Normalize(ScreenToWorld(new Vector3(point, Far)) - origin));
    }

    protected override void OnEnable() => Graphics.Current.Cameras.Add(this);

    protected override void OnDisable() => Graphics.Current.Cameras.Remove(this);
}
