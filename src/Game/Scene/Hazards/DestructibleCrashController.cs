namespace Carpool.Game;

/// <summary>Swaps a destructible barrier for its pieces and sends them flying.</summary>
public class DestructibleCrashController : ControllerInternal<GCLevelFacade>
{
    private const float SlowestPiece = 2;
    private const float FastestPiece = 15;
    private const float ExplosionDelay = 0.05f;

    public void Crash(Destructible destructible, Vector3 normal, float force)
    {
        if (!destructible.canBeCrashed)
            return;

        foreach (var piece in Destruct(destructible))
        {
            piece.AddVelocity(normal * force);
            // A velocity change takes effect at once, so the first velocity is known now and needs no later step.
            piece.Velocity =
                piece.Velocity.Normalized() * Maths.Clamp(piece.Velocity.Length(), SlowestPiece, FastestPiece);
        }

        destructible.onDestruct.Dispatch(destructible);
        destructible.Destroy();
    }

    public void Explode(
        Destructible destructible,
        Vector3 explosionPosition,
        float explosionForce,
        float explosionRadius,
        float upwardsModifier
    )
    {
        if (destructible.destructed.Count == 0)
            return;

        var pieces = Destruct(destructible);
        Tweens.Delay(ExplosionDelay, BlowApart).SetUnscaled().SetLink(level);

        void BlowApart()
        {
            // The racer may have rammed it in the meantime.
            if (!destructible.isDestroyed)
                destructible.Destroy();
            foreach (var piece in pieces)
                piece.AddScatteredExplosion(explosionForce, explosionPosition, explosionRadius, upwardsModifier);
            destructible.onDestruct.Dispatch(destructible);
        }
    }

    /// <summary>Puts one of the destructible's sets of pieces in its place and returns their bodies.</summary>
    public List<RigidBody> Destruct(Destructible destructible)
    {
        if (destructible.destructed.Random() is not { } template)
            return [];

        var pieces = template.Instantiate(level.Transform);
        pieces.Transform.SetPositionAndRotation(destructible.Transform.Position, destructible.Transform.Rotation);
        return pieces.GetAllInChildren<RigidBody>();
    }
}

public static class Explosions
{
    /// <summary>An explosion that is a little different for each body, so that neighbours part ways.</summary>
    public static void AddScatteredExplosion(
        this RigidBody body,
        float force,
        Vector3 position,
        float radius,
        float upwards
    ) =>
        body.AddExplosion(
            force,
            position + Rng.OnUnitSphere() * 2,
            radius + Rng.Range(-3, 3),
            upwards + Rng.Range(-0.5f, 0.5f)
        );
}
