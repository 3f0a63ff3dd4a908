namespace Carpool.Content;

/// <summary>The shape of a skin. White takes the figure's tint, grey a darker shade of it.</summary>
internal sealed record Physique(params Worn[] Worn)
{
    public Section Trunk { get; init; } = new(0.98f, 1.01f, 1.02f, 1.01f, 1, 0.98f, 0.94f);
    public Section Arm { get; init; } = new(1.12f, 1.06f, 1, 0.96f, 0.94f, 0.98f, 1.14f);
    public Section Leg { get; init; } = new(1.06f, 1.05f, 1, 0.95f, 0.9f, 0.88f, 1);
}

/// <summary>The trunk or a limb: its girth at each station, from the root outwards.</summary>
internal sealed record Section(params float[] Girths)
{
    /// <summary>0 is round and 1 nearly square.</summary>
    public float Squareness { get; init; }

    /// <summary>The colour of the hand or foot.</summary>
    public Color Tip { get; init; } = Color.White;

    public Color ColorAt(int station) => station == Girths.Length - 1 ? Tip : Color.White;

    /// <summary>The point and normal at a share of the way round a section of radius 1.</summary>
    public (Vector2 Point, Vector2 Normal) Outline(float share)
    {
        (float sin, float cos) = float.SinCosPi(2 * share);
        var power = 1 - 0.55f * Squareness;
        Vector2 Raised(float exponent) =>
            new(
                MathF.CopySign(MathF.Pow(MathF.Abs(cos), exponent), cos),
                MathF.CopySign(MathF.Pow(MathF.Abs(sin), exponent), sin)
            );
        return (Raised(power), Vector2.Normalize(Raised(2 - power)));
    }
}

/// <summary>A rigid part in the space of a bone.</summary>
/// <param name="Fine">Left out in the far distance.</param>
/// <param name="Slack">How many times further than the body it may stray from its true shape, to save triangles.</param>
internal sealed record Worn(HumanBone Bone, Mesh Mesh, bool Fine = false, float Slack = 3.2f);
