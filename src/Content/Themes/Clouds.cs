namespace Carpool.Content;

/// <summary>A ring of soft clouds that drifts round the horizon and is never reached.</summary>
public sealed class Clouds : Renderer
{
    private const int Count = 22;
    private const float Distance = 420;
    private const float RadiansPerSecond = 0.003f;

    // Each puff's centre and radius, in a picture twice as wide as it is high.
    private static readonly Vector3[] Puffs =
    [
        new(0.42f, 0.72f, 0.24f),
        new(0.78f, 0.5f, 0.36f),
        new(1.2f, 0.58f, 0.3f),
        new(1.55f, 0.74f, 0.22f),
        new(1, 0.8f, 0.3f),
    ];

    private static readonly Material Vapour = new()
    {
        Texture = Texture.Paint(256, 128, CloudAt),
        Blend = Blend.Alpha,
        Unlit = true,
        Backdrop = true,
        Fog = false,
        Order = sbyte.MinValue,
    };

    private static readonly Mesh Card = Meshes.Quad(2, 1);

    public override Bounds Bounds => new(Transform.Position, Vector3.Zero);

    public override void Submit(DrawList list)
    {
        for (var i = 0; i < Count; i++)
        {
            // Steps of an irrational share spread heights and sizes without any pattern showing.
            var height = Maths.Repeat(i * 0.618f, 1);
            var size = float.Lerp(26, 46, Maths.Repeat(i * 0.414f, 1));
            var placement =
                Matrix4x4.CreateScale(size, size * 0.8f, size)
                * Matrix4x4.CreateTranslation(0, float.Lerp(8, 58, height), Distance + i)
                * Matrix4x4.CreateRotationY(MathF.Tau * (i + 0.6f) / Count + Time.Scaled * RadiansPerSecond);
            placement.Translation += list.View.Position;
            list.Add(Card, Vapour, placement, Tint.WithAlpha(float.Lerp(0.55f, 0.9f, height)));
        }
    }

    private static Color CloudAt(Vector2 point)
    {
        var at = new Vector2(point.X * 2, point.Y);
        var inside = float.MinValue;
        foreach (var puff in Puffs)
            inside = Math.Max(inside, puff.Z - Vector2.Distance(at, new Vector2(puff.X, puff.Y)));
        return Color.White.WithAlpha(Patterns.Step(0, 0.035f, inside) * Patterns.Step(0.94f, 0.55f, at.Y));
    }
}
