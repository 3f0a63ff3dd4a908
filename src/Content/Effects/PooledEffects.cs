/*
 * Registers a factory for each burst under the effects prefix and its id. A factory makes an empty
 * object, lets one of the methods below dress it with particles and then adds the pool item. In a
 * dressing method, Emit puts the main system on the object itself, and each With adds a child
 * layer that plays and stops along with it.
 */
using static Carpool.Content.Particles;
using static Carpool.Engine.EmissionShape;

namespace Carpool.Content;

/// <summary>The bursts that the game spawns by id.</summary>
internal static class PooledEffects
{
    // What happens to the racer is thrown forward with it, or the camera would pass it before it is seen.
    private static readonly Vector3 Onward = new(0, 1, 9);

    private static readonly Color[] Smoke = [Color.Hex(0x8A86A3), Color.Hex(0xB4B0C8), Color.Hex(0x66627F)];

    public static void Register(AssetCatalog catalog)
    {
        Add(TCStr.GemVFX, GemBurst);
        Add(GCStr.ChangeVFX, Seating);
        Add(GCStr.GiftPickUpVFX, GiftBurst);
        Add(GCStr.ConfettiVFX, ConfettiCannon);
        Add(GCStr.WallBreakVFX, Crash);
        Add(GCStr.TouchTrapVFX, Sting);
        Add(GCStr.TankMuzzleVFX, MuzzleFlash);
        Add(GCStr.MissileExplosionVFX, Explosion);

        void Add(string id, Action<SceneObject> dress) => catalog.Add($"{TCStr.VFX}/{id}", () =>
            {
                var effect = new SceneObject(id);
                dress(effect);
                // Added last, when the particle system from dress is already on the object.
                return effect.Add<ParticleSystemMemoryPoolItem>();
            });
    }

    private static void GemBurst(SceneObject effect) =>
        effect
            .Emit(Chips(7, 0.2f, 7, GemTemplates.Violet, GemTemplates.Glint).Onwards(), Fountain(55))
            .With(Stars(3, 0.45f, 5, GemTemplates.Glint, Color.White).Onwards(), Fountain(70));

    /// <summary>
    /// The overrides must follow the Stars call, which sets a drag of 3.5. With a drag of 1 the
    /// stars keep more of their forward speed through their short life.
    /// </summary>
    private static void Seating(SceneObject effect) =>
        effect.Emit(Stars(6, 0.42f, 5, Gold).Onwards() with { Drag = 1, Lifetime = (0.25f, 0.45f) }, Sphere(0.4f));

    /// <summary>
    /// The stars and the ring name no shape, so With falls back to a sphere of radius 0 and they
    /// start from a single point.
    /// </summary>
    private static void GiftBurst(SceneObject effect) =>
        effect
            .Emit(Confetti(45, 16).Onwards(), Fountain(50))
            .With(Stars(12, 0.8f, 12, Gold).Onwards())
            .With(Shockwave(6, Gold[0]));

    private static void ConfettiCannon(SceneObject effect) =>
        effect
            .Emit(Confetti(70, 22).Onwards(), Fountain(32))
            .With(Stars(8, 0.7f, 16, Gold).Onwards(), Fountain(35))
            .With(Puffs(6, 0.9f, 6, Color.White), Fountain(40));

    /// <summary>
    /// The dust is thrown at (0, 3, 27), three times the drift of the sparks and stars.
    /// </summary>
    private static void Crash(SceneObject effect) =>
        effect
            .Emit(Puffs(9, 1.1f, 15, Dust) with { Velocity = Onward * 3 }, Fountain(90, 2))
            .With(Sparks(14, 1.3f, 20, Gold).Onwards(), Sphere(0.6f))
            .With(Stars(5, 0.75f, 10, Gold).Onwards(), Fountain(60, 0.8f));

    private static void Sting(SceneObject effect) =>
        effect
            .Emit(Sparks(18, 1.1f, 19, Color.Hex(0xFF3B4E), Flame[1], Flame[0]).Onwards(), Fountain(80, 0.5f))
            .With(Puffs(7, 0.8f, 8, Color.Hex(0xFF6B6B), Color.Hex(0xFFB0A0)).Onwards(), Fountain(70, 0.5f))
            .With(Stars(4, 0.6f, 11, Gold).Onwards(), Fountain(35));

    /// <summary>
    /// The flame lives for 0.15 to 0.3 seconds instead of the usual 0.35 to 0.65 of a puff, so it
    /// is gone before the dust around it.
    /// </summary>
    private static void MuzzleFlash(SceneObject effect) =>
        effect
            .Emit(Puffs(7, 1, 5, Flame) with { Velocity = Onward * 2, Lifetime = (0.15f, 0.3f) }, Sphere(0.15f))
            .With(Puffs(7, 0.7f, 6, Dust).Onwards(), Ring(0.3f, Vector3.UnitZ));

    /// <summary>
    /// No layer uses Onwards here; those that drift have a velocity of their own. The pale core
    /// lasts 0.3 seconds at most, and the smoke, at 0.6 to 0.9, outlives the flames.
    /// </summary>
    private static void Explosion(SceneObject effect) =>
        effect
            .Emit(Puffs(12, 2.1f, 12, Flame) with { Velocity = new(0, 3, 0) }, Fountain(80, 0.8f))
            .With(Puffs(3, 2.2f, 2, Gold[2]) with { Velocity = new(0, 4, -8), Lifetime = (0.2f, 0.3f) })
            .With(Puffs(7, 1.9f, 14, Smoke) with { Lifetime = (0.6f, 0.9f), Velocity = new(0, 3, 7) }, Fountain(55, 1))
            .With(Sparks(18, 1.8f, 32, Flame), Sphere(0.8f))
            .With(Shockwave(11, Flame[0]));

    /// <summary>
    /// Replaces the velocity of the style and keeps the rest, so a velocity of one's own has to be
    /// set after this call.
    /// </summary>
    private static ParticleStyle Onwards(this ParticleStyle style) => style with { Velocity = Onward };
}
