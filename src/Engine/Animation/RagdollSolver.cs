using static Carpool.Engine.HumanBone;

namespace Carpool.Engine;

/// <summary>A point mass at one joint of a dead figure.</summary>
public sealed class RagdollBody(Vector3 position, float radius)
{
    public Vector3 Position { get; internal set; } = position;
    public Vector3 Velocity { get; set; }

    internal Vector3 Previous { get; set; } = position;
    internal float Radius => radius;

    /// <summary>
    /// Changes the velocity, less with distance and not at all beyond the radius. The push comes from
    /// <paramref name="upwards"/> below the blast, so that it lifts.
    /// </summary>
    public void AddExplosion(float force, Vector3 blast, float radius, float upwards)
    {
        var strength = force * Maths.Clamp01(1 - Vector3.Distance(Position, blast) / radius);
        Velocity += (Position - blast + Vector3.UnitY * upwards).Normalized() * strength;
    }

    internal Vector3 Between(float stepFraction) => Vector3.Lerp(Previous, Position, stepFraction);
}

/// <summary>Moves the bodies of one ragdoll: links keep them apart, and the nearest floor and wall keep them out.</summary>
internal sealed class RagdollSolver
{
    private const int Iterations = 3;
    private const float AirDrag = 0.35f;
    private const float Friction = 7;
    private const float Bounce = 0.35f;
    private const float TopSpeedAllowed = 30;
    private const float ProbeReach = 1.2f;
    private const float ProbeLift = 0.3f;

    // A strut only resists being shortened below this share: it keeps a limb from folding flat.
    private const float StrutShare = 0.65f;

    // csharpier-ignore
    private static readonly (HumanBone A, HumanBone B)[] Bones =
    [
        (Hips, Spine), (Spine, Chest), (Hips, Chest), (Chest, Head), (Head, LeftUpperArm), (Head, RightUpperArm),
        (LeftUpperArm, RightUpperArm), (Chest, LeftUpperArm), (Chest, RightUpperArm),
        (LeftUpperLeg, RightUpperLeg), (Hips, LeftUpperLeg), (Hips, RightUpperLeg),
        (LeftUpperArm, LeftUpperLeg), (RightUpperArm, RightUpperLeg), (LeftUpperArm, RightUpperLeg),
        (RightUpperArm, LeftUpperLeg), (Spine, LeftUpperLeg), (Spine, RightUpperLeg), (Spine, Head),
        (LeftUpperArm, LeftLowerArm), (LeftLowerArm, LeftHand), (RightUpperArm, RightLowerArm),
        (RightLowerArm, RightHand), (LeftUpperLeg, LeftLowerLeg), (LeftLowerLeg, LeftFoot),
        (RightUpperLeg, RightLowerLeg), (RightLowerLeg, RightFoot),
    ];

    // csharpier-ignore
    private static readonly (HumanBone A, HumanBone B)[] Struts =
    [
        (LeftUpperArm, LeftHand), (RightUpperArm, RightHand), (LeftUpperLeg, LeftFoot), (RightUpperLeg, RightFoot),
        (Chest, LeftLowerLeg), (Chest, RightLowerLeg), (LeftLowerLeg, RightLowerLeg), (LeftFoot, RightFoot),
        (Spine, LeftLowerArm), (Spine, RightLowerArm),
    ];

    private readonly Link[] links;
    private Plane? wall;

    public RagdollSolver(Pose start, Pose rest)
    {
        Bodies = [.. Enum.GetValues<HumanBone>().Select(bone => new RagdollBody(start.PositionOf(bone), Radius(bone)))];
        links = [.. Bones.Select(ends => Join(ends, 1)), .. Struts.Select(ends => Join(ends, StrutShare))];

        Link Join((HumanBone A, HumanBone B) ends, float share) =>
            new(
                Bodies[(int)ends.A],
                Bodies[(int)ends.B],
                Vector3.Distance(start.PositionOf(ends.A), start.PositionOf(ends.B)) * share,
                Vector3.Distance(rest.PositionOf(ends.A), rest.PositionOf(ends.B)) * share,
                Pulls: share == 1
            );
    }

    public RagdollBody[] Bodies { get; }
    public RagdollBody Root => Bodies[(int)Hips];
    public float TopSpeed { get; private set; }

    /// <param name="weight">The share of gravity that acts.</param>
    /// <param name="recovery">How far the links have gone from their lengths at death to their natural ones.</param>
    public void Step(float seconds, float weight, float recovery)
    {
        Plane? floor = Probe(-Vector3.UnitY, seconds);
        // A wall that was met is kept while it is near: the limbs are still flying at it when the trunk has bounced.
        wall = Probe(-wall?.Normal ?? default, seconds) ?? Probe((Root.Velocity with { Y = 0 }).Normalized(), seconds);
        foreach (var body in Bodies)
        {
            body.Velocity = body.Velocity * (1 - AirDrag * seconds) + Physics.Gravity * weight * seconds;
            body.Previous = body.Position;
            body.Position += body.Velocity * seconds;
        }

        for (var pass = 0; pass < Iterations; pass++)
            foreach (var link in links)
                link.Satisfy(recovery);

        TopSpeed = 0;
        foreach (var body in Bodies)
        {
            var velocity = (body.Position - body.Previous) / seconds;
            body.Velocity = velocity.Normalized() * MathF.Min(velocity.Length(), TopSpeedAllowed);
            Collide(body, floor, seconds);
            Collide(body, wall, seconds);
            TopSpeed = MathF.Max(TopSpeed, Vector3.Distance(body.Position, body.Previous) / seconds);
        }
    }

    /// <summary>Adds a velocity, and a spin about the middle of the trunk.</summary>
    public void Toss(Vector3 velocity, Vector3 spin)
    {
        var middle = Bodies[(int)Spine].Position;
        foreach (var body in Bodies)
            body.Velocity += velocity + Vector3.Cross(spin, body.Position - middle);
    }

    private static float Radius(HumanBone bone) =>
        bone switch
        {
            Head => 0.23f,
            <= Chest => 0.16f,
            _ => 0.09f,
        };

    private Plane? Probe(Vector3 direction, float seconds)
    {
        if (direction == Vector3.Zero)
            return null;
        var ray = new Ray(Root.Position + Vector3.UnitY * ProbeLift, direction);
        var reach = ProbeReach + ProbeLift + Root.Velocity.Length() * seconds;
        return Physics.Raycast(ray, out RayHit hit, reach, kinds: ColliderKinds.Solids) && hit.Collider.Body == null
            ? new Plane(hit.Normal, -Vector3.Dot(hit.Normal, hit.Point))
            : null;
    }

    private static void Collide(RagdollBody body, Plane? surface, float seconds)
    {
        if (surface is not { } plane)
            return;
        var depth = body.Radius - Plane.DotCoordinate(plane, body.Position);
        if (depth <= 0)
            return;
        body.Position += plane.Normal * depth;
        var into = plane.Normal * MathF.Min(Vector3.Dot(body.Velocity, plane.Normal), 0);
        body.Velocity = (body.Velocity - into) * Maths.Clamp01(1 - Friction * seconds) - into * Bounce;
    }

    private readonly record struct Link(RagdollBody A, RagdollBody B, float StartLength, float RestLength, bool Pulls)
    {
        public void Satisfy(float recovery)
        {
            var span = B.Position - A.Position;
            var length = span.Length();
            var excess = length - float.Lerp(StartLength, RestLength, recovery);
            if (length < 1e-5f || (excess > 0 && !Pulls))
                return;
            var shift = span * (excess / length / 2);
            A.Position += shift;
            B.Position -= shift;
        }
    }
}
