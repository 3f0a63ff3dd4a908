namespace Carpool.Content.Vehicles;

/// <summary>Several riders at once: rows, fuselages and hulls.</summary>
internal static class Groups
{
    /// <summary>The function is given shares spread evenly from 0 to 1.</summary>
    public static T[] Row<T>(int count, Func<float, T> make) =>
        [.. Enumerable.Range(0, count).Select(i => make((float)i / (count - 1)))];

    public static Piece[] Pairs(IEnumerable<Piece> pieces) => [.. pieces.SelectMany(piece => piece.Pair)];

    /// <summary>A rider lying from left to right, bowed upwards in the middle by <paramref name="arch"/>.</summary>
    public static Beam Across(Color tint, Point end, Point arch = default) =>
        new(tint, end.Value with { X = -end.Value.X }, end.Value with { X = 0 } + arch.Value, end);

    /// <summary>A rider bent through part of a circle, from a direction and by degrees about an axis.</summary>
    public static Beam Arc(Color tint, Point centre, Point start, Point axis, float degrees) =>
        new(tint, Row(7, t => (Point)(centre + Rotations.About(axis, degrees * t).Rotate(start))))
        {
            Belly = Rotations.About(axis, degrees / 2).Rotate(start),
        };

    /// <summary>
    /// Riders side by side like the staves of a barrel, bellies out, with their feet at the first hoop. They start at the
    /// top and go down both sides in turn.
    /// </summary>
    /// <param name="tint">Is given the height of the stave, from -1 below to 1 on top.</param>
    public static Beam[] Barrel(int staves, Func<float, Color> tint, params (Point Centre, float Radius)[] hoops)
    {
        const float Overlap = 1.12f;
        float middle = hoops.Length == 3 ? hoops[1].Radius : (hoops[0].Radius + hoops[^1].Radius) / 2;
        float width = MathF.Tau * middle / staves * Overlap;
        return
        [
            .. Enumerable
                .Range(0, staves)
                .Select(i =>
                {
                    float turns = (i % 2 == 0 ? i / 2 : -(i + 1) / 2) + (staves % 2 == 0 ? 0.5f : 0);
                    (float sin, float cos) = float.SinCosPi(2 * turns / staves);
                    var outwards = new Vector3(sin, cos, 0);
                    return new Beam(tint(cos), [.. hoops.Select(hoop => (Point)(hoop.Centre + outwards * hoop.Radius))])
                    {
                        Belly = outwards,
                        Width = width,
                        Thickness = MathF.Min(width * 0.7f, 0.28f),
                        Taper = (Narrowing(hoops[0].Radius), Narrowing(hoops[^1].Radius)),
                        HeadSize = MathF.Min(width * 1.7f, 0.76f),
                        HeadLift = 0.05f,
                    };
                }),
        ];

        float Narrowing(float radius) => Math.Clamp(radius / middle, 0.6f, 1.15f);
    }

    /// <summary>
    /// One plank of a hull all the way round, as four riders: from the stern to the widest place and on to the bow,
    /// on either side.
    /// </summary>
    public static Piece[] Strake(Color tint, Point stern, Point widest, Point bow, float height = 0.38f)
    {
        Vector3 Bulge(Point end, float share) =>
            Vector3.Lerp(end, widest, 0.5f) with
            {
                X = float.Lerp(end.Value.X, widest.Value.X, share),
            };
        Beam Plank(Point from, Point through, Point to) =>
            new(tint, from, through, to)
            {
                Belly = (1, -0.2, 0),
                Width = height,
                Thickness = 0.26f,
                HeadSize = 0.72f,
            };
        return [.. Plank(widest, Bulge(stern, 0.75f), stern).Pair, .. Plank(widest, Bulge(bow, 0.74f), bow).Pair];
    }

    /// <summary>A flat plate whose right half has the given (x, z) outline.</summary>
    public static Part Deck(Color color, float top, float depth, params (double X, double Z)[] half)
    {
        Vector2[] right = [.. half.Select(corner => new Vector2((float)corner.X, (float)corner.Z))];
        IEnumerable<Vector2> left = right
            .Reverse()
            .Where(corner => corner.X != 0)
            .Select(corner => corner with { X = -corner.X });
        return Part.Of(Meshes.Extrude([.. right, .. left], depth), color, (0, top - depth / 2, 0), (90, 0, 0));
    }
}
