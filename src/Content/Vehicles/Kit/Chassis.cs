namespace Carpool.Content.Vehicles;

/// <summary>
/// Carries everything of a vehicle that is seen, and nothing that senses: so it can follow a ramp, bounce and twirl
/// without changing a race.
/// </summary>
internal sealed class Chassis : Component
{
    private const float Suppleness = 22;
    private const float ProbeHeight = 1.5f;
    private const float SteepestClimb = 0.5f;

    // A falling vehicle drops its nose by less than its path does.
    private const float DiveShare = 0.4f;
    private const float SlowestSpeed = 4;

    private static readonly Move Arrival = new(0.68f, Hop: 0.9f, Swell: 0.3f, Twirl: 360);
    private static readonly Move Rebound = new(0.24f, Hop: 0.22f);
    private static readonly Move Welcome = new(0.22f, Swell: 0.09f);
    private static readonly Move Jolt = new(0.35f, Hop: 0.3f, Buck: 13);

    private RigidBody? racer;
    private float noseHeight;
    private float tailHeight;
    private Move move = new(0);
    private float moveSeconds;

    /// <summary>Where along z the vehicle rests on the ground. An aircraft, which never does, has both at 0.</summary>
    public float Nose { get; set; }

    /// <inheritdoc cref="Nose"/>
    public float Tail { get; set; }

    /// <summary>Leaps and turns once round, to show itself off.</summary>
    public void Arrive() => Begin(Arrival);

    public void Land() => Begin(Rebound);

    public void TakeRider() => Begin(Welcome);

    public void TakeHit() => Begin(Jolt);

    protected override void OnStart() => racer = GetInParent<RigidBody>();

    protected override void OnFrame()
    {
        if (racer == null)
            return;
        var (pitch, lift) = Nose > Tail ? FollowGround(racer) : (0, 0);

        moveSeconds += Time.Delta;
        var done = moveSeconds < move.Seconds ? moveSeconds / move.Seconds : 1;
        var arc = 4 * done * (1 - done);
        Transform.LocalPosition = Vector3.UnitY * (lift + move.Hop * arc);
        Transform.LocalEulerAngles = new(pitch + move.Buck * arc, move.Twirl * Ease.InOutSine.Evaluate(done), 0);
        Transform.LocalScale = new Vector3(1 + move.Swell * arc);
    }

    // A move is never cut short, which would show as a jerk.
    private void Begin(Move next)
    {
        if (moveSeconds >= move.Seconds)
            (move, moveSeconds) = (next, 0);
    }

    private (float Pitch, float Lift) FollowGround(RigidBody racer)
    {
        var climb = racer.Velocity.Y / MathF.Max(racer.Velocity.Z, SlowestSpeed);
        climb = Math.Clamp(climb > 0 ? climb : climb * DiveShare, -SteepestClimb, SteepestClimb);
        var share = 1 - MathF.Exp(-Suppleness * Time.Delta);
        noseHeight = float.Lerp(noseHeight, HeightAt(Nose), share);
        tailHeight = float.Lerp(tailHeight, HeightAt(Tail), share);
        var slope = (noseHeight - tailHeight) / (Nose - Tail);
        return (-MathF.Atan(slope) * Maths.RadiansToDegrees, tailHeight - slope * Tail);

        // An end lies along the racer's path, unless the ground holds it higher.
        float HeightAt(float z)
        {
            var probe = new Ray(racer.Transform.Position + new Vector3(0, ProbeHeight, z), -Vector3.UnitY);
            var isHeld =
                Physics.SphereCast(
                    probe,
                    0,
                    out var hit,
                    ProbeHeight - climb * z,
                    kinds: ColliderKinds.Solids,
                    ignored: racer
                )
                && hit.Collider.Body == null;
            return isHeld ? MathF.Min(ProbeHeight - hit.Distance, SteepestClimb * MathF.Abs(z)) : climb * z;
        }
    }

    /// <param name="Buck">Degrees by which the nose dips.</param>
    private sealed record Move(float Seconds, float Hop = 0, float Swell = 0, float Twirl = 0, float Buck = 0);
}
