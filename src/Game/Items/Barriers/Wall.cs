/*
 * Gathers the bricks' colliders so that Disable in the base class can switch them off.
 */
namespace Carpool.Game;

/// <summary>A barrier whose colliders are its bricks.</summary>
public sealed class Wall : Barrier
{
    internal Transform _bricksContainer = null!;

    public Transform bricksContainer => _bricksContainer;

    public override void Construct()
    {
        base.Construct();
        // Replaces whatever list was set before.
        _colliders = _bricksContainer.GetAllInChildren<Collider>();
    }
}

public sealed class Brick : LevelItem
{
    /// <summary>
    /// Null for a brick outside a wall, and then searched for again at each access.
    /// </summary>
    public Wall? wall => field ??= GetInParent<Wall>();
    public RigidBody rigidbody => field ??= Require<RigidBody>();
}
