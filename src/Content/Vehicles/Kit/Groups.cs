namespace Carpool.Content.Vehicles;

/// <summary>Several riders at once: rows, fuselages and hulls.</summary>
internal static class Groups
{
    /// <summary>The function is given shares spread evenly from 0 to 1.</summary>
    public static T[] Row<T>(int count, Func<float, T> make) =>
        [.. Enumerable.Range(0, count).Select(i => make((float)i / (count - 1)))];

    /// <summary>Two colours in turn along a <see cref="Row"/>.</summary>
    public static Color Stripe(float share, int count, Color first, Color second) =>
        Maths.RoundToInt(share * (count - 1)) % 2 == 0 ? first : second;

    public static Piece[] Pairs(IEnumerable<Piece> pieces) => [.. pieces.SelectMany(piece => piece.Pair)];

    /// <summary>Turns every other rider end for end, so that the heads do not all lie on one side.</summary>
    public static Piece[] HeadToToe(IEnumerable<Beam> row) =>
        [.. row.Select((beam, i) => i % 2 == 0 ? beam : beam.Mirror)];

    /// <summary>
    /// Riders side by side like the staves of a barrel, bellies out, with their feet at the first hoop. They start at the
    /// top and go down both sides in turn.
    /// </summary>
    /// <param name="tint">Is given the height of the stave, from -1 below to 1 on top.</param>
    public static Beam[] Barrel(int staves, Func<float, Color> tint, params (Point Centre, float Radius)[] hoops)
    {
        const float Overlap = 1.12f;
        var middle = hoops.Length == 3 ? hoops[1].Radius : (hoops[0].Radius + hoops[^1].Radius) / 2;
        var width = MathF.Tau * middle / staves * Overlap;
        var gauge = new Gauge(width, MathF.Min(width * 0.7f, 0.28f), MathF.Min(width * 1.7f, 0.76f));
        return [.. Enumerable.Range(0, staves).Select(Stave)];

        Beam Stave(int i)
        {
            var place = (i % 2 == 0 ? i / 2 : -(i + 1) / 2) + (staves % 2 == 0 ? 0.5f : 0);
            (float sin, float cos) = float.SinCosPi(2 * place / staves);
            var outwards = new Vector3(sin, cos, 0);
            return gauge
                .Along(tint(cos), [.. hoops.Select(hoop => (Point)(hoop.Centre + outwards * hoop.Radius))])
                .Facing(outwards)
                .Tapered(Narrowing(hoops[0].Radius), Narrowing(hoops[^1].Radius));
        }

        float Narrowing(float radius) => Math.Clamp(radius / middle, 0.6f, 1.15f);
    }

    /// <summary>
    /// One plank of a hull all the way round, as four riders: from the stern to the widest place and on to the bow,
    /// on either side.
    /// </summary>
    public static Piece[] Strake(Color tint, Point stern, Point widest, Point bow, float height = 0.38f)
    {
        Vector3 Bulge(Point end) =>
            Vector3.Lerp(end, widest, 0.5f) with
            {
                X = float.Lerp(end.Value.X, widest.Value.X, 0.75f),
            };
        Piece[] Planks(Point end) =>
            (Gauge.Plank with { Width = height, Thickness = 0.26f })
                .Along(tint, widest, Bulge(end), end)
                .Facing((1, -0.2, 0))
                .Pair;
        return [.. Planks(stern), .. Planks(bow)];
    }

    /// <summary>A flat plate whose right half has the given (x, z) outline.</summary>
    public static Part Deck(Color color, float top, float depth, params (double X, double Z)[] half)
    {
        Vector2[] right = [.. half.Select(corner => new Vector2((float)corner.X, (float)corner.Z))];
        var left = right.Reverse().Where(corner => corner.X != 0).Select(corner => corner with { X = -corner.X });
        return Part.Of(() => Meshes.Extrude([.. right, .. left], depth), color, (0, top - depth / 2, 0), (90, 0, 0));
    }
}
