namespace Carpool.Framework;

/// <summary>Keeps a screen element over a point of the world.</summary>
public class WorldSpaceToCanvasSpace : CoreBehaviour
{
    // The share of the remaining way that is covered in a second.
    private const float FollowRate = 10;
    private const float AtOnce = -1;

    internal Vector3 _worldPosition;
    internal Transform? _followWorldObject;
    public Vector2 offset;
    public Vector3 offsetWorld;
    public Borders borders;
    public float bordersOffset;

    /// <summary>The whole rectangle stays inside the borders, not just its pivot.</summary>
    public bool applyBorderToSize;
    public UpdateMethod updateMethod;

    private Canvas? _canvasCached;
    private Camera? _camera;

    [Flags]
    public enum Borders
    {
        None = 0,
        Left = 1,
        Right = 2,
        Top = 4,
        Bottom = 8,
    }

    /// <summary>Used while no object is followed.</summary>
    public Vector3 worldPosition
    {
        get => _worldPosition;
        set
        {
            _worldPosition = value;
            Validate();
        }
    }

    public Transform? followWorldObject
    {
        get => _followWorldObject;
        set
        {
            _followWorldObject = value;
            Validate();
        }
    }

    public Camera? camera
    {
        get => _camera ??= Camera.Main;
        set => _camera = value;
    }

    public Canvas? canvas => _canvasCached ??= GetInParent<Canvas>();
    public RectTransform? parentRT => Transform.Parent as RectTransform;
    public RectTransform rectTransform => (RectTransform)Transform;

    public static Rect RectTransformToScreenSpace(RectTransform rect)
    {
        var size = rect.Size * rect.Scale.AsVector2();
        return new Rect(rect.Position.AsVector2() - size * rect.Pivot, size);
    }

    /// <summary>Moves towards the place as far as <paramref name="dt"/> seconds allow; with 0 or less, all the way.</summary>
    public void Validate(float dt)
    {
        if (canvas == null || camera == null)
            return;
        var point = (_followWorldObject.IsAlive() ? _followWorldObject.Position : _worldPosition) + offsetWorld;
        var target = new Vector3(KeepInside((canvas.InWorld ? Vector2.Zero : Project(camera, point)) + offset), 0);
        Transform.Position = dt > 0 ? Maths.Lerp(Transform.Position, target, dt * FollowRate) : target;
    }

    protected override void ValidateInternal() => Validate(AtOnce);

    protected override void OnFrame() => Follow(UpdateMethod.Frame);

    protected override void OnLateFrame() => Follow(UpdateMethod.LateFrame);

    protected override void OnStep() => Follow(UpdateMethod.PhysicsStep);

    private static Vector2 Project(Camera camera, Vector3 point)
    {
        var projected = camera.WorldToScreen(point);
        return projected.Z < 0 ? -projected.AsVector2() : projected.AsVector2();
    }

    private void Follow(UpdateMethod now)
    {
        if (updateMethod == now)
            Validate(Time.Delta);
    }

    private Vector2 KeepInside(Vector2 point)
    {
        // Measured at the target: judged by where it is now, the element would flicker across the border.
        var size = applyBorderToSize ? RectTransformToScreenSpace(rectTransform).Size : Vector2.Zero;
        var min = new Vector2(bordersOffset) + size * rectTransform.Pivot;
        var max = Screen.Size - new Vector2(bordersOffset) - size * (Vector2.One - rectTransform.Pivot);
        if ((borders & Borders.Bottom) != 0)
            point.Y = MathF.Max(point.Y, min.Y);
        if ((borders & Borders.Top) != 0)
            point.Y = MathF.Min(point.Y, max.Y);
        if ((borders & Borders.Left) != 0)
            point.X = MathF.Max(point.X, min.X);
        if ((borders & Borders.Right) != 0)
            point.X = MathF.Min(point.X, max.X);
        return point;
    }
}
