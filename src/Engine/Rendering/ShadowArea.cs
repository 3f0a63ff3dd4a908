namespace Carpool.Engine;

/// <summary>
/// The stretch of the world in front of a camera in which things cast shadows: a box, sheared along the sunlight, whose
/// x and z span the shadow map and whose y is the height that the map records.
/// </summary>
public readonly struct ShadowArea
{
    public const int MapWidth = 448;
    public const int MapLength = 896;
    public const float TexelSize = 0.075f;
    public const float Height = 32;

    private const float Headroom = 4;
    private const int HeightSteps = 1024;

    // The ground under a camera is out of its view, so the area starts a little ahead of it.
    private const float Lead = 2;

    private static readonly Vector3 Size = new(MapWidth * TexelSize, Height, MapLength * TexelSize);

    private readonly Vector3 reach;

    public ShadowArea(in CameraView view)
    {
        var slope = Atmosphere.TowardsSun / Atmosphere.TowardsSun.Y;
        var alongLight = Matrix4x4.Identity;
        (alongLight.M21, alongLight.M23) = (-slope.X, -slope.Z);

        var heading = view.Forward with { Y = 0 };
        heading /= Math.Max(heading.Length(), 0.5f);
        var middle = view.Position + heading * (Size / 2 + new Vector3(Lead));
        middle.Y += Headroom - Height / 2;
        // Moving by whole texels and height steps keeps the edges of shadows from crawling.
        var step = new Vector3(TexelSize, Height / HeightSteps, TexelSize);
        var corner = Vector3.Round((Vector3.Transform(middle, alongLight) - Size / 2) / step) * step;

        ToMap = alongLight * Matrix4x4.CreateTranslation(-corner) * Matrix4x4.CreateScale(Vector3.One / Size);
        reach = Vector3.One / (Size * Atmosphere.TowardsSun.Y);
    }

    /// <summary>From the world to the unit cube.</summary>
    public Matrix4x4 ToMap { get; }

    public bool Touches(Vector3 centre, float radius)
    {
        var offCentre = Vector3.Abs(Vector3.Transform(centre, ToMap) - new Vector3(0.5f));
        return Vector3.LessThanAll(offCentre - reach * radius, new Vector3(0.5f));
    }
}
