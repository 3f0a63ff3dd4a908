namespace Carpool.Content.Vehicles;

/// <summary>A place or direction in a vehicle, written as a plain <c>(x, y, z)</c>. The origin is on the ground.</summary>
internal readonly record struct Point(Vector3 Value)
{
    public static readonly Point Up = (0, 1, 0);
    public static readonly Point Down = (0, -1, 0);
    public static readonly Point Ahead = (0, 0, 1);
    public static readonly Point Behind = (0, 0, -1);

    /// <summary>Away from the middle, for something on the right; its mirror image faces left.</summary>
    public static readonly Point Outwards = (1, 0, 0);

    public static implicit operator Point((double X, double Y, double Z) at) =>
        new(new Vector3((float)at.X, (float)at.Y, (float)at.Z));

    public static implicit operator Point(Vector3 at) => new(at);

    public static implicit operator Vector3(Point point) => point.Value;
}
