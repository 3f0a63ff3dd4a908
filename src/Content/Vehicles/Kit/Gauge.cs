namespace Carpool.Content.Vehicles;

/// <summary>How stout a <see cref="Beam"/> is. The named gauges are the fleet's stock of timber.</summary>
internal readonly record struct Gauge(float Width, float Thickness, float HeadSize)
{
    // Round ones, thinnest first.
    public static readonly Gauge Rope = new(0.22f, 0.17f, 0.56f);
    public static readonly Gauge Strut = new(0.29f, 0.23f, 0.68f);
    public static readonly Gauge Pole = new(0.36f, 0.32f, 0.8f);
    public static readonly Gauge Girder = new(0.48f, 0.35f, 0.92f);

    // Flat ones, narrowest first.
    public static readonly Gauge Vane = new(0.23f, 0.12f, 0.48f);
    public static readonly Gauge Blade = new(0.33f, 0.16f, 0.62f);
    public static readonly Gauge Plank = new(0.42f, 0.22f, 0.74f);
    public static readonly Gauge Sheet = new(0.53f, 0.2f, 0.8f);
    public static readonly Gauge Panel = new(0.59f, 0.3f, 0.92f);
    public static readonly Gauge Lid = new(0.74f, 0.24f, 0.92f);

    /// <summary>A rider whose feet are at the first point, and who bends smoothly through the others.</summary>
    public Beam Along(Color tint, params Point[] points) =>
        new(this, Polyline.Smooth([.. points.Select(point => point.Value)])) { Tint = tint };

    /// <summary>A rider lying from left to right, whose middle is moved by <paramref name="bow"/>.</summary>
    public Beam Across(Color tint, Point end, Point bow = default) =>
        Along(tint, end.Value with { X = -end.Value.X }, end.Value with { X = 0 } + bow.Value, end);

    /// <summary>A rider bent belly out through part of a circle: from a direction, by degrees about an axis.</summary>
    public Beam Arc(Color tint, Point centre, Point start, Point axis, float degrees) =>
        Along(tint, Groups.Row(7, t => (Point)(centre + Rotations.About(axis, degrees * t).Rotate(start))))
            .Facing(Rotations.About(axis, degrees / 2).Rotate(start));
}
