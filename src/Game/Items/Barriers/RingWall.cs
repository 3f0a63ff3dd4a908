/*
 * Cuts a hole by switching off the bricks that overlap the ring, and makes passing through it free
 * by switching off the wall's sensor. Construct collects the bricks and the layer mask before it
 * calls MakeHole, which needs both.
 */
using R3;

namespace Carpool.Game;

/// <summary>A wall with a round hole. Passing through the hole costs nothing.</summary>
public sealed class RingWall : Barrier
{
    /// <summary>
    /// Size of the overlap buffer, so one call can hide no more colliders than this.
    /// </summary>
    private const int MostBricksInHole = 200;

    internal Transform _bricksContainer = null!;
    internal SphereCollider _ring = null!;

    /// <summary>Stands before the wall's own sensor, so that it is met first.</summary>
    internal SphereCollider _ringOffSensor = null!;

    private readonly Collider[] _result = new Collider[MostBricksInHole];
    private List<BoxCollider> _allBricks = [];
    private int _mask;

    public override void Construct()
    {
        base.Construct();
        _allBricks = _bricksContainer.GetAllInChildren<BoxCollider>();
        _mask = Layers.Mask(GCStr.Barrier);
        _ringOffSensor
            .TriggerEnters()
            .TakeWhile(_ => _sensor.SceneObject.IsActive)
            .OfRacer<PlayerView>()
            .Subscribe(_ => PassThrough());
        MakeHole();
    }

    public void MakeHole()
    {
        if (disabled)
            return;
        // Bring back bricks hidden by an earlier call first, so that the hole can be made again
        // after the ring has moved.
        _allBricks.ForEach(brick => brick.SceneObject.SetActive(true));
        var count = Physics.CollidersWithin(_ring.Transform.Position, _ring.Radius, _result, _mask);
        foreach (var collider in _result.AsSpan(0, count))
        {
            // The sensor can turn up in the overlap too, and hiding it would make the whole wall
            // free.
            if (collider != _sensor)
                collider.SceneObject.SetActive(false);
        }
    }

    private void PassThrough()
    {
        Brake();
        _sensor.SceneObject.SetActive(false);
    }
}
