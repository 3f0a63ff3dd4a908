using System.Runtime.InteropServices;

namespace Carpool.Content;

/// <summary>A movement that repeats: the prop's own placement at a time.</summary>
internal delegate Matrix4x4 PropMotion(float seconds);

/// <summary>A thing in a landscape, standing on y = 0.</summary>
/// <param name="Footprint">The radius that it keeps clear of other props.</param>
internal sealed record Prop(Mesh Mesh, float Footprint)
{
    /// <summary>The radius of the soft shadow under it.</summary>
    public float Shadow { get; init; }
    public PropMotion? Motion { get; init; }

    /// <summary>A part that moves on its own, such as a windmill's sails.</summary>
    public Prop? Part { get; init; }

    /// <summary>How far it may be turned either way from facing the player, in degrees.</summary>
    public float Turn { get; init; } = 180;

    /// <summary>Each copy is multiplied by one of these.</summary>
    public Color[] Tints { get; init; } = [Color.White];
    public Material Material { get; init; } = Scenery.Matte;

    public static PropMotion Bobbing(float height, float tilt) =>
        seconds =>
            Matrix4x4.CreateRotationZ(float.DegreesToRadians(tilt) * MathF.Sin(seconds * 1.3f))
            * Matrix4x4.CreateTranslation(0, height * MathF.Sin(seconds * 0.9f), 0);
}

/// <summary>One repeating stretch of a landscape's props. The same seed always lays it out alike.</summary>
internal sealed class Scenery(int seed, Color shadowColor)
{
    public const float Length = 288;

    /// <summary>Within this distance of the road's middle, nothing may rise to the tracks or their end games.</summary>
    public const float Corridor = 17;

    /// <summary>The gap that is kept under the tracks.</summary>
    public const float Clearance = 1;

    public static readonly Material Matte = new() { Backdrop = true };

    private const int Attempts = 30;
    private const float ShadowLift = 0.08f;

    // Drawn before all other blended things, which are all above it.
    private static readonly Material Stain = new()
    {
        Blend = Blend.Alpha,
        Unlit = true,
        Backdrop = true,
        Order = sbyte.MinValue,
    };

    private static readonly Mesh SoftDisc = Meshes
        .Lathe([new(1, 0), new(0.6f, 0), new(0, 0)], sides: 10)
        .Select(vertex => vertex with { Color = Color.White.WithAlpha(vertex.Position.Length() < 0.9f ? 1 : 0) });

    private readonly Random random = new(seed);
    private readonly List<Piece> pieces = [];
    private readonly List<(Vector2 At, float Radius)> taken = [];

    public ReadOnlySpan<Piece> Pieces => CollectionsMarshal.AsSpan(pieces);

    /// <summary>Strews copies on both sides of the road where there is room, thickest near it. Strew big props first.</summary>
    public Scenery Strew(Prop prop, int count, float from, float to, float smallest = 0.8f, float largest = 1.2f)
    {
        for (var i = 0; i < count; i++)
        {
            for (var attempt = 0; attempt < Attempts; attempt++)
            {
                float side = i % 2 * 2 - 1;
                var across = float.Lerp(from, to, MathF.Pow(random.NextSingle(), 1.6f));
                // A lane of its own along the road for each copy spreads them evenly.
                var along = (i + Between(-1, 1)) / count * Length;
                if (TryPut(prop, new Vector2(side * across, along), Between(smallest, largest)))
                    break;
            }
        }
        return this;
    }

    /// <summary>Puts one copy at an exact place, unless it is in the way.</summary>
    public bool TryPut(Prop prop, Vector2 at, float scale = 1)
    {
        var radius = prop.Footprint * scale;
        var tall = prop.Mesh.Bounds.Max.Y * scale > Landscape.Depth - Clearance;
        if (
            tall && Math.Abs(at.X) - radius < Corridor
            || taken.Exists(other => Gap(other.At, at) < other.Radius + radius)
        )
            return false;
        taken.Add((at, radius));
        Put(prop, at, scale);
        return true;
    }

    /// <summary>Puts one copy at an exact place, on top of whatever is there.</summary>
    public void Put(Prop prop, Vector2 at, float scale = 1)
    {
        var spot = new Vector3(at.X, 0, at.Y);
        var placement =
            Matrix4x4.CreateScale(scale)
            * Matrix4x4.CreateRotationY(float.DegreesToRadians(Between(-prop.Turn, prop.Turn)))
            * Matrix4x4.CreateTranslation(spot);
        var phase = Between(0, 60);
        for (Prop? part = prop; part != null; part = part.Part)
            pieces.Add(new Piece(part.Mesh, part.Material, placement, Pick(part.Tints), part.Motion, phase));
        if (prop.Shadow == 0)
            return;
        var reach = prop.Shadow * scale;
        var lean = -(Atmosphere.TowardsSun with { Y = 0 }) * reach + Vector3.UnitY * ShadowLift;
        var under = Matrix4x4.CreateScale(1.3f * reach, 1, reach) * Matrix4x4.CreateTranslation(spot + lean);
        pieces.Add(new Piece(SoftDisc, Stain, under, shadowColor, null, 0));
    }

    public float Between(float low, float high) => float.Lerp(low, high, random.NextSingle());

    public T Pick<T>(params ReadOnlySpan<T> choices) => choices[random.Next(choices.Length)];

    private static float Gap(Vector2 a, Vector2 b) =>
        new Vector2(a.X - b.X, MathF.IEEERemainder(a.Y - b.Y, Length)).Length();

    public readonly record struct Piece(
        Mesh Mesh,
        Material Material,
        Matrix4x4 Placement,
        Color Color,
        PropMotion? Motion,
        float Phase
    );
}
