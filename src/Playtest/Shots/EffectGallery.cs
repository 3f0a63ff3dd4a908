/*
 * Turns each row of Moments into a shot that lays a floor, aims the camera, places the effect one
 * unit above the origin and runs the host for the row's seconds. A larger number therefore shows
 * the effect later in its life.
 */
namespace Carpool.Playtest;

/// <summary>Each pooled effect at its height, from about where the chase camera would be by then.</summary>
public sealed class EffectGallery : IGallery
{
    private static readonly (string Id, float Seconds)[] Moments =
    [
        (TCStr.GemVFX, 0.2f),
        (GCStr.ChangeVFX, 0.15f),
        (GCStr.GiftPickUpVFX, 0.25f),
        (GCStr.ConfettiVFX, 0.5f),
        (GCStr.WallBreakVFX, 0.2f),
        (GCStr.TouchTrapVFX, 0.15f),
        (GCStr.TankMuzzleVFX, 0.1f),
        (GCStr.MissileExplosionVFX, 0.2f),
    ];

    public IEnumerable<Shot> Shots() => Moments.Select(moment => new Shot($"effect-{moment.Id}", studio =>
        {
            studio.AddFloor();
            studio.Look(from: new(0, 7, -8), at: new(0, 1, 4));
            Assets.Load<Transform>($"{TCStr.VFX}/{moment.Id}").Instantiate().Position = Vector3.UnitY;
            studio.Host.RunFor(moment.Seconds);
        }));
}
