namespace Carpool.Engine;

/// <summary>
/// The death of a figure: jointed bodies take over the skeleton of the <see cref="Animator"/> beside or above it.
/// They fall, tumble and land on fixed colliders, but stay out of the physics world, so that they never push anything
/// and a crash of a whole crowd stays cheap. It switches itself off once they lie still or have fallen out of sight.
/// </summary>
public sealed class Ragdoll : Component
{
    // A figure that was bent or stretched into a seat springs back to its own shape in this time.
    private const float RecoverySeconds = 0.3f;

    // A blast pushes all joints much alike, so each death adds a hop and a spin (radians a second) of its own.
    private const float Scatter = 2.5f;
    private const float TumbleRate = 7;
    private static readonly Vector3 Hop = new(0, 4, 0);

    private const float RestSpeed = 0.35f;
    private const float RestSeconds = 0.5f;
    private const float LongestSeconds = 7;
    private const float DeepestFall = 60;

    private Animator animator = null!;
    private RagdollSolver? solver;
    private Pose startPose;
    private float transition;
    private float age;
    private float stillFor;
    private float lowestHeight;
    private bool reported;

    /// <summary>Raised once, when the transition is over and the bodies can be pushed about.</summary>
    public event Action? Died;

    /// <summary>One for each <see cref="HumanBone"/>, in its order; empty while the figure lives.</summary>
    public IReadOnlyList<RagdollBody> Bodies => solver?.Bodies ?? [];

    public bool IsAtRest => solver != null && !Enabled;

    /// <summary>Goes limp from the current pose; gravity takes hold over <paramref name="transitionSeconds"/>.</summary>
    public void Die(float transitionSeconds)
    {
        if (solver != null)
            return;
        animator = GetInParent<Animator>() ?? throw new InvalidOperationException($"{this} has no animator.");
        startPose = animator.Pose;
        animator.Drive(startPose);
        solver = new RagdollSolver(startPose.Transformed(animator.Transform.LocalToWorld), animator.Clips.Rest);
        transition = transitionSeconds;
        lowestHeight = solver.Root.Position.Y - DeepestFall;
        Enabled = true;
    }

    protected override void OnStep()
    {
        if (solver == null)
            return;
        age += Time.Delta;
        solver.Step(Time.Delta, weight: transition > age ? age / transition : 1, Recovery);
        if (!reported && age >= transition)
        {
            reported = true;
            Died?.Invoke();
            solver.Toss(Hop + Rng.OnUnitSphere() * Scatter, Rng.OnUnitSphere() * TumbleRate);
        }

        stillFor = solver.TopSpeed < RestSpeed ? stillFor + Time.Delta : 0;
        if (reported && (stillFor > RestSeconds || age > LongestSeconds || solver.Root.Position.Y < lowestHeight))
        {
            Show(solver, 1);
            Enabled = false;
        }
    }

    protected override void OnLateFrame()
    {
        if (solver != null)
            Show(solver, Runtime.Current.Clock.StepFraction);
    }

    private float Recovery => Maths.SmoothStep(age / RecoverySeconds);

    private void Show(RagdollSolver bodies, float stepFraction)
    {
        // The model travels with the hips, so that it is culled where it lies.
        var model = animator.Transform;
        model.Position = bodies.Root.Position;
        Matrix4x4.Invert(model.LocalToWorld, out Matrix4x4 toModel);
        Pose pose = default;
        Pose.Lerp(startPose, animator.Clips.Rest, Recovery, ref pose);
        for (var i = 0; i < Pose.BoneCount; i++)
            pose.All[i].Position = bodies.Bodies[i].Between(stepFraction);
        animator.Drive(pose.Transformed(toModel));
    }
}
