using Jitter2.Collision;

namespace Carpool.Engine;

/// <summary>
/// Remembers which colliders touch and tells their listeners, in an order that depends only on when the colliders were
/// switched on. A pair that nobody listens to is not followed at all.
/// </summary>
internal sealed class Contacts(LayerMatrix layers)
{
    private readonly List<Pair> pairs = [];
    private readonly Dictionary<(int, int), Pair> byIds = [];
    private readonly Stack<Pair> spare = [];
    private readonly List<IDynamicTreeProxy> near = [];

    /// <summary>Called by the solver for each pair of solid shapes in contact. The normal points from a to b.</summary>
    public void NoteCollision(ColliderProxy a, ColliderProxy b, Vector3 point, Vector3 normal)
    {
        if (!IsHeard(a) && !IsHeard(b))
            return;

        var pair = Find(a, b) ?? Begin(a, b, isTrigger: false);
        pair.Touches = true;
        pair.Point = point;
        pair.Normal = pair.First == a ? normal : -normal;
    }

    /// <summary>Tests the colliders that moved against triggers.</summary>
    public void FindOverlaps(ColliderIndex colliders)
    {
        foreach (var pair in pairs)
        {
            if (pair.IsTrigger && (pair.First.HasMoved || pair.Second.HasMoved))
                pair.Touches = MayOverlap(pair.First, pair.Second) && pair.First.Volume.Overlaps(pair.Second.Volume);
        }

        foreach (var moved in colliders.Moved)
        {
            if (!moved.IsRemoved)
                FindOverlapsOf(moved, colliders);
        }

        colliders.ForgetMoves();
    }

    public void Report()
    {
        pairs.Sort(static (a, b) => a.Ids.CompareTo(b.Ids));
        var kept = 0;
        for (var i = 0; i < pairs.Count; i++)
        {
            var pair = pairs[i];
            if (Report(pair))
            {
                pairs[kept++] = pair;
                continue;
            }

            byIds.Remove(pair.Ids);
            pair.First = pair.Second = null!;
            spare.Push(pair);
        }

        pairs.RemoveRange(kept, pairs.Count - kept);
    }

    private void FindOverlapsOf(ColliderProxy moved, ColliderIndex colliders)
    {
        colliders.Near(moved.WorldBoundingBox, moved.IsTrigger ? ColliderKinds.All : ColliderKinds.Triggers, near);
        foreach (ColliderProxy other in near)
        {
            // When both moved, the pair is the business of the older one.
            if (other.HasMoved && other.Id <= moved.Id)
                continue;
            if (!MayOverlap(moved, other) || Find(moved, other) != null || !(IsHeard(moved) || IsHeard(other)))
                continue;

            // The whole way counts, so that a fast collider cannot jump a thin trigger.
            if (moved.Volume.Overlaps(other.Volume, moved.Travel - other.Travel))
                Begin(moved, other, isTrigger: true).Touches = true;
        }
    }

    private bool MayOverlap(ColliderProxy a, ColliderProxy b) =>
        (a.IsTrigger || b.IsTrigger) && (a.Body == null || a.Body != b.Body) && layers.Touch(a.Layer, b.Layer);

    /// <returns>Whether the pair goes on.</returns>
    private static bool Report(Pair pair)
    {
        var atRest = !pair.IsTrigger && !pair.IsNew && IsAtRest(pair.First) && IsAtRest(pair.Second);
        var touches = (pair.Touches || atRest) && !pair.First.IsRemoved && !pair.Second.IsRemoved;
        if (touches)
            Tell(pair, pair.IsNew ? ContactPhase.Enter : ContactPhase.Stay);
        else if (!pair.IsNew)
            Tell(pair, ContactPhase.Exit);

        pair.IsNew = false;
        // The solver confirms a collision at every step; an overlap holds until one of the two moves.
        pair.Touches &= pair.IsTrigger;
        return touches;
    }

    private static bool IsAtRest(ColliderProxy proxy) => proxy.Solid?.Mover?.Owner.IsSleeping ?? true;

    private static void Tell(Pair pair, ContactPhase phase)
    {
        Tell(pair.First, pair.Second, pair, phase, -pair.Normal);
        Tell(pair.Second, pair.First, pair, phase, pair.Normal);
    }

    private static void Tell(ColliderProxy own, ColliderProxy other, Pair pair, ContactPhase phase, Vector3 normal)
    {
        if (own.Collider.IsDestroyed)
            return;

        var collision = pair.IsTrigger ? (Collision?)null : new Collision(other.Collider, pair.Point, normal);
        var holder = own.Collider.SceneObject;
        Tell(holder, phase, other.Collider, collision);
        if (own.Body is { IsDestroyed: false } body && body.SceneObject != holder)
            Tell(body.SceneObject, phase, other.Collider, collision);
    }

    private static void Tell(SceneObject target, ContactPhase phase, Collider other, Collision? collision)
    {
        // By index: a listener may add components.
        for (var i = 0; i < target.Components.Length; i++)
        {
            if (target.Components[i] is not IContactListener listener || target.IsDestroyed)
                continue;
            try
            {
                listener.OnContact(phase, other, collision);
            }
            catch (Exception exception)
            {
                Log.Exception(exception, target);
            }
        }
    }

    private static bool IsHeard(ColliderProxy proxy) =>
        proxy.Collider.Get<IContactListener>() != null || proxy.Body?.Get<IContactListener>() != null;

    private static (int, int) IdsOf(ColliderProxy a, ColliderProxy b) => a.Id < b.Id ? (a.Id, b.Id) : (b.Id, a.Id);

    private Pair? Find(ColliderProxy a, ColliderProxy b) => byIds.GetValueOrDefault(IdsOf(a, b));

    private Pair Begin(ColliderProxy a, ColliderProxy b, bool isTrigger)
    {
        var pair = spare.TryPop(out var unused) ? unused : new Pair();
        (pair.First, pair.Second) = a.Id < b.Id ? (a, b) : (b, a);
        (pair.Ids, pair.IsTrigger, pair.IsNew) = (IdsOf(a, b), isTrigger, true);
        pairs.Add(pair);
        byIds.Add(pair.Ids, pair);
        return pair;
    }

    private sealed class Pair
    {
        public ColliderProxy First = null!;
        public ColliderProxy Second = null!;
        public (int, int) Ids;
        public bool IsTrigger;
        public bool IsNew;
        public bool Touches;
        public Vector3 Point;

        /// <summary>From the first to the second.</summary>
        public Vector3 Normal;
    }
}
