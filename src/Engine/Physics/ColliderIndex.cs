/*
 * Keeps colliders in two bounding-box trees, one for solids and one for triggers, through proxies
 * that hold a snapshot of each. A change only queues the proxy; Refresh then takes a new snapshot,
 * updates the tree and the solver, and lists the proxy in Moved. Contacts tests that list against
 * triggers and then calls ForgetMoves. Near therefore answers as of the last Refresh.
 */
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Carpool.Engine;

/// <summary>
/// Finds colliders by place. It only ever looks again at those that reported a change, so scenery at rest is free.
/// </summary>
internal sealed class ColliderIndex(Solver solver)
{
    /// <summary>A longer move between two steps is a teleport.</summary>
    private const float LongestTravel = 2.5f;

    // The trees only answer queries; they are never asked for pairs.
    private readonly DynamicTree solids = new((_, _) => false);
    private readonly DynamicTree triggers = new((_, _) => false);
    private readonly List<ColliderProxy> stale = [];
    private int nextId;

    /// <summary>Those that changed since <see cref="ForgetMoves"/>.</summary>
    public List<ColliderProxy> Moved { get; } = [];

    /// <summary>
    /// The proxy enters a tree only at the next Refresh; until then no query finds it.
    /// </summary>
    public ColliderProxy Add(Collider collider)
    {
        var proxy = new ColliderProxy(this, collider, nextId++);
        collider.Transform.Moved += proxy.MarkChanged;
        collider.SceneObject.LayerChanged += proxy.MarkChanged;
        MarkChanged(proxy);
        return proxy;
    }

    public void Remove(ColliderProxy proxy)
    {
        proxy.Collider.Transform.Moved -= proxy.MarkChanged;
        proxy.Collider.SceneObject.LayerChanged -= proxy.MarkChanged;
        proxy.IsRemoved = true;
        // The tree is null when the proxy was never refreshed. It may still wait in the stale
        // list, where IsRemoved makes Refresh skip it.
        proxy.Tree?.RemoveProxy(proxy);
        solver.Remove(proxy);
    }

    public void MarkChanged(ColliderProxy proxy)
    {
        if (proxy.IsStale)
            return;
        proxy.IsStale = true;
        stale.Add(proxy);
    }

    /// <summary>Catches up with the scene.</summary>
    public void Refresh()
    {
        // Nothing called from this loop may queue a proxy, as adding to the list would break the
        // enumeration.
        foreach (var proxy in stale)
        {
            proxy.IsStale = false;
            if (!proxy.IsRemoved)
                Refresh(proxy);
        }

        stale.Clear();
    }

    public void ForgetMoves()
    {
        foreach (var proxy in Moved)
        {
            proxy.HasMoved = false;
            proxy.TestedAt = proxy.Volume.Center;
            proxy.Travel = default;
        }

        Moved.Clear();
    }

    /// <summary>Fills the list with the colliders that may touch a box.</summary>
    public void Near(in JBoundingBox box, ColliderKinds kinds, List<IDynamicTreeProxy> found)
    {
        found.Clear();
        if (kinds.HasFlag(ColliderKinds.Solids))
            solids.Query(found, box);
        if (kinds.HasFlag(ColliderKinds.Triggers))
            triggers.Query(found, box);
    }

    private void Refresh(ColliderProxy proxy)
    {
        var collider = proxy.Collider;
        proxy.Volume = collider.Volume;
        proxy.Body = collider.Body;
        proxy.IsTrigger = collider.IsTrigger;
        proxy.Layer = collider.SceneObject.Layer;

        // Without this, the travel of a new proxy would be measured from the world's origin.
        if (proxy.Tree == null)
            proxy.TestedAt = proxy.Volume.Center;
        var travel = proxy.Volume.Center - proxy.TestedAt;
        // Measured from the last trigger test, not the last refresh. Going from x = 0 to 2 gives a
        // travel of 2 and stretches the box by 2 back towards the start; going to 3 exceeds the
        // limit and gives none.
        proxy.Travel = travel.Length() <= LongestTravel ? travel : default;
        var box = proxy.Volume.Box;
        proxy.WorldBoundingBox = new JBoundingBox(
            box.Min - (JVector)Vector3.Max(proxy.Travel, default),
            box.Max - (JVector)Vector3.Min(proxy.Travel, default)
        );

        Place(proxy, proxy.IsTrigger ? triggers : solids);
        solver.Follow(proxy);
        if (!proxy.HasMoved)
        {
            proxy.HasMoved = true;
            Moved.Add(proxy);
        }
    }

    private static void Place(ColliderProxy proxy, DynamicTree tree)
    {
        if (proxy.Tree == tree)
        {
            // The tree keeps a roomier box than the proxy's own, so a small move within it needs
            // no update.
            var room = tree.Nodes[((IDynamicTreeProxy)proxy).NodePtr].ExpandedBox;
            if (!room.Contains(proxy.WorldBoundingBox))
                tree.Update(proxy);
            return;
        }

        // Reached on the first placement, or when IsTrigger was switched and the proxy has to
        // change trees.
        proxy.Tree?.RemoveProxy(proxy);
        proxy.Tree = tree;
        tree.AddProxy(proxy, false);
    }
}

[Flags]
public enum ColliderKinds
{
    Solids = 1,
    Triggers = 2,
    All = Solids | Triggers,
}
