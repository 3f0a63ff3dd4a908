using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Carpool.Engine;

/// <summary>What the simulation knows of a collider during one stretch of being switched on.</summary>
internal sealed class ColliderProxy : IDynamicTreeProxy
{
    private readonly ColliderIndex index;

    public ColliderProxy(ColliderIndex index, Collider collider, int id)
    {
        (this.index, Collider, Id) = (index, collider, id);
        MarkChanged = () => index.MarkChanged(this);
    }

    public Collider Collider { get; }

    /// <summary>Rises in the order of switching on, which is the order of contact reports.</summary>
    public int Id { get; }

    public Action MarkChanged { get; }

    public Volume Volume { get; set; }
    public RigidBody? Body { get; set; }
    public bool IsTrigger { get; set; }
    public int Layer { get; set; }

    public bool IsRemoved { get; set; }
    public bool IsStale { get; set; }

    /// <summary>The tree that holds it, once it has been placed.</summary>
    public DynamicTree? Tree { get; set; }

    /// <summary>Whether it changed since triggers were last tested.</summary>
    public bool HasMoved { get; set; }

    /// <summary>Its centre when triggers were last tested.</summary>
    public Vector3 TestedAt { get; set; }

    /// <summary>The way from <see cref="TestedAt"/> to here; nothing after a jump, which passes through no trigger.</summary>
    public Vector3 Travel { get; set; }

    /// <summary>Its shape in the solver, while it is solid.</summary>
    public SolidShape? Solid { get; set; }

    /// <summary>Covers the shape and its <see cref="Travel"/>.</summary>
    public JBoundingBox WorldBoundingBox { get; set; }

    int IDynamicTreeProxy.NodePtr { get; set; }
    int Jitter2.DataStructures.IPartitionedSetIndex.SetIndex { get; set; } = -1;
    JVector IDynamicTreeProxy.Velocity => JVector.Zero;

    public void Remove() => index.Remove(this);
}
