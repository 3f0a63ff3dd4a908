using static Carpool.Content.Anatomy;

namespace Carpool.Content.Vehicles;

/// <summary>
/// A rider laid along a curve, feet first, and squashed to a given width and thickness: a strut, an arch or a wing
/// that is still plainly somebody.
/// </summary>
internal sealed record Beam(Gauge Gauge, Polyline Curve) : Seat
{
    // Limbs stay a little slimmer than the trunk, or the figure would read as a sausage.
    private const float LegShare = 0.8f;
    private const float ArmShare = 0.64f;
    private const int TransportSteps = 6;
    private const float GlanceDegrees = 24;
    private const float ChinUp = 0.2f;

    public override Vector3 Origin => Curve.At(0.5f).Position;

    /// <summary>Where the belly faces, half way along.</summary>
    public Point Belly { get; init; } = Point.Up;

    /// <summary>The head then ends the curve; otherwise the hands do, and the head lies between the arms.</summary>
    public bool ArmsAtSides { get; init; }

    /// <summary>The width and thickness at either end, as shares of those in the middle.</summary>
    public (float Feet, float Top) Taper { get; init; } = (1, 1);

    /// <summary>How much further than usual each foot and each hand lies from the curve.</summary>
    public (float Feet, float Hands) Spread { get; init; }

    /// <summary>0 leaves limbs slimmer than the trunk; 1 fattens them to match it, as a tyre needs.</summary>
    public float Evenness { get; init; }

    /// <summary>How far the head stands off the curve, on the belly's side.</summary>
    public float HeadLift { get; init; } = Gauge.Thickness * 0.28f;

    /// <summary>Along the curve, and not the way the belly faces.</summary>
    public bool LooksAhead { get; init; }

    /// <summary>Face down and looking ahead, like a diver.</summary>
    public Beam Prone => this with { Belly = Point.Down, LooksAhead = true, HeadLift = -MathF.Abs(HeadLift) };

    public Beam Headlong => this with { ArmsAtSides = true };
    public Beam LookingAhead => this with { LooksAhead = true, HeadLift = 0 };
    public Beam Launched => this with { Launches = true };

    private float Width => Gauge.Width;
    private float Thickness => Gauge.Thickness;
    private float HeadSize => Gauge.HeadSize;

    public Beam Facing(Point belly) => this with { Belly = belly };

    public Beam Tapered(float feet, float top) => this with { Taper = (feet, top) };

    public Beam Splayed(float feet, float hands) => this with { Spread = (feet, hands) };

    protected override Func<float, Pose> Motion()
    {
        var held = Lay();
        var upright = Upright(held);
        return t => held with { HeadRotation = upright * Rotations.Euler(0, GlanceDegrees * Motions.Swing(t), 0) };
    }

    /// <summary>However the body lies, the face is the right way up for the player, who looks from behind and above.</summary>
    private Quaternion Upright(in Pose pose)
    {
        Span<Matrix4x4> stations = stackalloc Matrix4x4[Rig.StationCount];
        Rig.Solve(pose, stations);
        Matrix4x4.Decompose(stations[Rig.HeadStation], out _, out Quaternion neck, out _);
        var gaze = neck.Rotate(LooksAhead ? Vector3.UnitY : Vector3.UnitZ);
        var skywards = MathF.Max(gaze.Y, 0);
        gaze += new Vector3(0, ChinUp, LooksAhead ? 0 : -skywards);
        return Quaternion.Conjugate(neck) * Rotations.Look(gaze);
    }

    public Pose Lay()
    {
        Pose pose = new();
        var overhead = !ArmsAtSides;
        var neck = NeckLength * HeadSize / Curve.Length;
        var chest = overhead ? 0.62f : 1 - neck;
        var hips = chest * (overhead ? 0.58f : 0.56f);

        var trunk = new Vector2(Width / 2 / TrunkHalfWidth, Thickness / 2 / TrunkHalfDepth);
        pose[HumanBone.Hips] = Place(hips, 0, trunk);
        pose[HumanBone.Spine] = Place((hips + chest) / 2, 0, trunk);
        pose[HumanBone.Chest] = Place(chest, 0, trunk);
        pose[HumanBone.Head] = new(At(chest + neck, new(0, HeadLift)), new Vector2(HeadSize));

        var leg = LimbSection(LegShare, 0.235f) / LegRadius;
        var arm = LimbSection(ArmShare, 0.185f) / ArmRadius;
        var hand = overhead ? 1 : hips - 0.04f;
        var elbowRoom = overhead ? MathF.Max(0.3f * Width, HeadRadius * HeadSize * (1 - Evenness)) : 0.5f * Width;
        // Limbs are naturally stouter at both ends than in the middle.
        (float ends, float middle) = (1 - 0.08f * Evenness, 1 + 0.06f * Evenness);
        foreach (var side in BodySide.Both)
        {
            var sign = side.Sign;
            pose[side.Leg] = Place(hips, sign * 0.245f * Width, leg * ends);
            pose[side.Leg + 1] = Place(hips / 2, sign * (0.25f * Width + Spread.Feet / 2), leg * middle);
            pose[side.Leg + 2] = Place(0, sign * (0.25f * Width + Spread.Feet), leg * ends);
            pose[side.Arm] = Place(chest, sign * 0.3f * Width, arm * ends);
            pose[side.Arm + 1] = Place((chest + hand) / 2, sign * (elbowRoom + Spread.Hands / 2), arm * middle);
            pose[side.Arm + 2] = Place(hand, sign * ((overhead ? 0.24f : 0.5f) * Width + Spread.Hands), arm * ends);
        }
        return pose;
    }

    private Vector2 LimbSection(float thicknessShare, float widthShare) =>
        new(
            Width * float.Lerp(widthShare, 0.29f, Evenness),
            Thickness / 2 * float.Lerp(thicknessShare, 1, Evenness) * float.Lerp(0.85f, 1, Evenness)
        );

    private Joint Place(float share, float sideways, Vector2 girth)
    {
        var taper = share < 0.5f ? float.Lerp(Taper.Feet, 1, share * 2) : float.Lerp(1, Taper.Top, share * 2 - 1);
        return new(At(share, new(sideways * taper, 0)), girth * taper);
    }

    /// <param name="offset">To the figure's right, and towards its belly.</param>
    private Vector3 At(float share, Vector2 offset)
    {
        // The belly's direction is carried from the middle in steps, so it follows bends of any size.
        var along = Curve.At(0.5f).Direction;
        var belly = ((Vector3)Belly - along * Vector3.Dot(Belly, along)).Normalized();
        for (var step = 1; step <= TransportSteps; step++)
        {
            var next = Curve.At(float.Lerp(0.5f, share, (float)step / TransportSteps)).Direction;
            belly = Rotations.FromTo(along, next).Rotate(belly);
            along = next;
        }
        return Curve.At(share).Position + Vector3.Cross(along, belly) * offset.X + belly * offset.Y;
    }
}
