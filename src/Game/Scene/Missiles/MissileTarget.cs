/*
 * Registers level objects as missile targets and carries out their destruction. Construct adds the
 * target to the controller and OnDestroy removes it; in between, the controller reads aim and
 * aimMinMaxX to choose a shot and calls Explode when the missile arrives. The subclasses turn that
 * call into loose wall bricks or a destructible's crash handling.
 */
namespace Carpool.Game;

/// <summary>Something that a missile launcher fires at, and that flies apart when it is hit.</summary>
public abstract class MissileTarget : CoreBehaviour
{
    internal Transform _aim = null!;
    internal Vector2 _aimMinMaxX;

    public float explosionForce = 50;
    public float explosionRadius = 20;
    public float upwardsModifier = 2;

    [Inject]
    public MissileLauncherController missileLauncherController { get; private set; } = null!;

    public Transform aim => _aim;

    /// <summary>The x offsets from the target between which a racer locks on.</summary>
    public Vector2 aimMinMaxX => _aimMinMaxX;

    public override void Construct()
    {
        // A target that is not running stays off the list, so the controller does not scan it.
        if (IsRunning)
            missileLauncherController.AddTarget(this);
    }

    public abstract void Explode(Vector3 explosionPosition);

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // The property can still be null if the target is destroyed before injection, despite its
        // non-null type.
        missileLauncherController?.RemoveTarget(this);
    }
}

public sealed class WallMissileTarget : MissileTarget
{
    internal Vector2 _destroyDelayMinMax = new(0.5f, 1.5f);

    [Inject]
    public PlayerRamController playerRamController { get; private set; } = null!;

    public Wall wall => field ??= Require<Wall>();

    public override void Explode(Vector3 explosionPosition)
    {
        playerRamController.SetBarrierBroken(wall);
        foreach (var brick in wall.bricksContainer.GetAllInChildren<RigidBody>())
        {
            // The brick must be released before the blast below, because a kinematic body does not
            // react to forces.
            brick.UseGravity = true;
            brick.IsKinematic = false;
            // As with a rammed brick: a loose one must not stand in the racer's way.
            brick.SceneObject.Layer = Layers.Id(GCStr.Destructed);
            brick.SceneObject.Add(new AutoDestroy { scaleDown = true, destroyDelayMinMax = _destroyDelayMinMax });
            brick.AddScatteredExplosion(explosionForce, explosionPosition, explosionRadius, upwardsModifier);
        }
    }
}

public sealed class DestructibleMissileTarget : MissileTarget
{
    [Inject]
    public DestructibleCrashController destructibleCrashController { get; private set; } = null!;

    public Destructible destructible => field ??= Require<Destructible>();

    public override void Explode(Vector3 explosionPosition)
    {
        // The missile needs time to arrive, and the target may have been destroyed in the
        // meantime.
        if (!isDestroyed)
            destructibleCrashController.Explode(
                destructible,
                explosionPosition,
                explosionForce,
                explosionRadius,
                upwardsModifier
            );
    }
}
