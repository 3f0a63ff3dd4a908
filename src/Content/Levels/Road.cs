namespace Carpool.Content;

/// <summary>The road: its top is at y = 0 and its middle at x = 0.</summary>
public static class Road
{
    public const float Width = 8;
    public const float HalfWidth = Width / 2;
    public const float Thickness = 0.9f;

    /// <summary>How far the road reaches back from the start, under the camera.</summary>
    private const float RunUp = 20;

    private const float SlabLength = 4;
    private const float SlabThickness = 0.15f;
    private const float KerbLength = 2;
    private const float KerbWidth = 0.4f;
    private const float WarningLength = 0.7f;
    private const float PillarSpacing = 24;
    private const float PillarHeight = Landscape.Depth + Landscape.DropForFlight;

    private const float WallHeight = 40;

    /// <summary>Thin enough to stay off the next track in a race.</summary>
    private const float WallThickness = 1;

    /// <summary>How far past the finish the side walls go, through the end game.</summary>
    private const float WallOverrun = 300;

    /// <summary>Below the keel of a boat that has just landed, and above the ground of every theme.</summary>
    private const float DeadZoneTop = -1.8f;

    /// <summary>Holes closer together than this count as one abyss: there is no room to revive between them.</summary>
    private const float ChainDistance = 16;

    /// <summary>Where the far edge of an abyss is reported, out of reach of a vehicle that is falling into it.</summary>
    private const float AbyssMargin = 5;

    private static readonly Color[] SlabColors = [Color.Hex(0xF1F0F4), Color.Hex(0xE2E4EE)];
    private static readonly Color[] KerbColors = [Color.White, Color.Hex(0x7C8CF0)];
    private static readonly Color Underside = Color.Hex(0x8C97C9);
    private static readonly Color Concrete = Color.Hex(0xD9DCEA);
    private static readonly Mesh Kerb = Meshes.Extrude(
        [new(-0.5f, -1), new(0.5f, -1), new(0.5f, 0.14f), new(0.25f, 0.24f), new(-0.25f, 0.24f), new(-0.5f, 0.14f)],
        depth: 1
    );
    private static readonly Mesh Pillar = new MeshBuilder()
        .Add(Meshes.Cylinder(0.9f, PillarHeight, sides: 12), Concrete, new(0, -PillarHeight / 2, 0))
        .Add(Meshes.Box(6, 0.7f, 2), Concrete, new(0, -0.35f, 0))
        .Build();

    /// <param name="ramps">The ramps of the course, which decide whether a hole can be jumped.</param>
    public static void Build(
        SceneObject track,
        float length,
        IReadOnlyList<TrackPiece> pieces,
        IReadOnlyList<Ramp> ramps
    )
    {
        var from = -RunUp;
        foreach (var piece in pieces)
        {
            AddStretch(track, from, piece.at);
            foreach (var (left, right) in piece.Strips.Where(strip => strip.Right > strip.Left))
                AddStrip(track, piece.at, piece.End, left, right);
            AddWarnings(track, piece);
            piece.Fill(track);
            from = piece.End;
        }
        AddStretch(track, from, length);
        AddAbysses(track, pieces, ramps);
        AddBounds(track, length);
    }

    /// <summary>Full road between two distances, on pillars.</summary>
    public static void AddStretch(SceneObject track, float from, float to)
    {
        if (to <= from)
            return;
        AddStrip(track, from, to, -HalfWidth, HalfWidth);
        var pillars = Math.Max(1, (int)((to - from) / PillarSpacing));
        for (var i = 0; i < pillars; i++)
            track
                .AddMesh("Pillar", Pillar, Color.White, new(0, -Thickness, float.Lerp(from, to, (i + 0.5f) / pillars)))
                .CastShadows = false;
    }

    /// <summary>Kerbs along those edges of a strip that are edges of the road.</summary>
    public static void AddKerbs(SceneObject track, float from, float to, float left, float right)
    {
        foreach (var edge in new[] { left, right }.Where(edge => MathF.Abs(edge) >= HalfWidth))
        {
            var x = edge + MathF.CopySign(KerbWidth / 2, edge);
            foreach (var (band, middle, size) in Bands(from, to, KerbLength))
                track
                    .AddMesh("Kerb", Kerb, KerbColors[band & 1], new(x, 0, middle), scale: new(KerbWidth, 1, size))
                    .CastShadows = false;
        }
    }

    private static void AddStrip(SceneObject track, float from, float to, float left, float right)
    {
        var (x, width) = ((left + right) / 2, right - left);
        track
            .AddChild("Floor", new(x, -Thickness / 2, (from + to) / 2))
            .Add(new BoxCollider { Size = new(width, Thickness, to - from) });
        foreach (var (band, middle, size) in Bands(from, to, SlabLength))
            AddPaving(track, SlabColors[band & 1], new(x, -SlabThickness / 2, middle), new(width, SlabThickness, size));
        // Darker, so that the far edge of a hole stands out.
        AddPaving(
            track,
            Underside,
            new(x, -(Thickness + SlabThickness) / 2, (from + to) / 2),
            new(width, Thickness - SlabThickness, to - from)
        );
        AddKerbs(track, from, to, left, right);
    }

    /// <summary>Hazard stripes before every part of the road that is about to end.</summary>
    private static void AddWarnings(SceneObject track, TrackPiece piece)
    {
        const float Stripe = 0.5f;
        foreach (var (band, x, size) in Bands(-HalfWidth, HalfWidth, Stripe))
        {
            if (!piece.Strips.Any(strip => strip.Left < x && x < strip.Right))
                AddPaving(
                    track,
                    ItemColors.Stripe(band),
                    new(x, 0, piece.at - WarningLength / 2),
                    new(size, 0.04f, WarningLength)
                );
        }
    }

    private static void AddPaving(SceneObject track, Color color, Vector3 at, Vector3 size) =>
        track.AddMesh("Paving", Meshes.Cube, color, at, scale: size).CastShadows = false;

    /// <summary>Cuts a range at the multiples of a length, so that stripes line up from one strip to the next.</summary>
    private static IEnumerable<(int Band, float Middle, float Size)> Bands(float from, float to, float length)
    {
        for (var band = (int)MathF.Floor(from / length); band * length < to; band++)
        {
            var (start, end) = (MathF.Max(from, band * length), MathF.Min(to, (band + 1) * length));
            yield return (band, (start + end) / 2, end - start);
        }
    }

    // An abyss is continued by its next sibling, so each chain has a parent of its own.
    private static void AddAbysses(SceneObject track, IReadOnlyList<TrackPiece> pieces, IReadOnlyList<Ramp> ramps)
    {
        SceneObject? chain = null;
        foreach (var (index, piece) in pieces.Index())
        {
            if (chain == null || piece.at - pieces[index - 1].End > ChainDistance)
                chain = track.AddChild("Abysses");
            var abyss = chain.AddChild("Abyss");
            // In a chain, a racer must have left one abyss before it enters the next.
            var room = index + 1 < pieces.Count ? (pieces[index + 1].at - piece.End) / 2 : AbyssMargin;
            abyss.Add(
                new Abyss
                {
                    _start = Edge(abyss, "Start", piece.at),
                    _end = Edge(abyss, "End", piece.End + MathF.Min(AbyssMargin, room)),
                    _crossing = piece.Crossing(ramps),
                }
            );
        }

        static BoxCollider Edge(SceneObject abyss, string name, float z) =>
            abyss.AddChild(name, new(0, 0, z)).AddTrigger(new(Width, WallHeight, 0.2f), new(0, WallHeight / 2, 0));
    }

    private static void AddBounds(SceneObject track, float length)
    {
        var reach = RunUp + length + WallOverrun;
        foreach (var (type, side) in new[] { (WallColliderType.Left, -1), (WallColliderType.Right, 1) })
        {
            var wall = track.AddChild($"{type}Wall", new(side * (HalfWidth + WallThickness / 2), 0, reach / 2 - RunUp));
            wall.Add(new BoxCollider { Size = new(WallThickness, WallHeight, reach) });
            wall.Add(new WallCollider { type = type });
        }
        var zone = track.AddChild("DeadZone", new(0, DeadZoneTop - WallHeight / 2, length / 2));
        zone.AddTrigger(new(Width, WallHeight, length));
        zone.Add<DeadZone>();
    }
}
