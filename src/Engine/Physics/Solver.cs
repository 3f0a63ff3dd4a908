/*
 * Owns the solver world and decides what each collider is in it: a part of a dynamic body, a
 * static obstacle with a body of its own, or nothing if it is a trigger. Follow and Remove keep
 * that choice current through the proxy's Solid. During Step the world calls back into the two
 * filters, which drop pairs of separated layers, smooth contacts at edges and note the accepted
 * ones.
 */
using Jitter2;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Carpool.Engine;

/// <summary>
/// Moves the dynamic bodies and keeps them out of solid colliders. Every other solid collider, on a kinematic body or
/// not, is a fixed obstacle here that is put in its new place when its object moves.
/// </summary>
internal sealed class Solver : IBroadPhaseFilter, INarrowPhaseFilter, IDisposable
{
    private readonly World world = new() { SolveMode = SolveMode.Deterministic, Gravity = Physics.Gravity };
    private readonly List<MovingBody> movers = [];
    private readonly LayerMatrix layers;
    private readonly Contacts contacts;

    public Solver(LayerMatrix layers, Contacts contacts)
    {
        (this.layers, this.contacts) = (layers, contacts);
        world.BroadPhaseFilter = this;
        world.NarrowPhaseFilter = this;
    }

    public MovingBody AddMover(RigidBody body)
    {
        var mover = new MovingBody(body, world);
        movers.Add(mover);
        return mover;
    }

    public void RemoveMover(MovingBody mover)
    {
        movers.Remove(mover);
        // Once the world is disposed its bodies are gone, so there is nothing left to release.
        if (!world.IsDisposed)
            mover.Release();
    }

    /// <summary>Brings the collider's shape in line with what the proxy now says.</summary>
    public void Follow(ColliderProxy proxy)
    {
        var mover = proxy.Body?.Mover;
        // A shape cannot change its mover, so a collider that joins or leaves a dynamic body gives
        // up its old shape first.
        if (proxy.IsTrigger || proxy.Solid?.Mover != mover)
            Remove(proxy);
        if (proxy.IsTrigger)
            return;

        // A part already on its mover needs nothing here, since BeforeStep follows its changes.
        if (mover == null)
            PlaceObstacle(proxy);
        else if (proxy.Solid == null)
            mover.Add(proxy);
    }

    public void Remove(ColliderProxy proxy)
    {
        if (proxy.Solid == null || world.IsDisposed)
            return;
        // A part shares its body with others and gives up just its shape, while an obstacle's body
        // goes with it.
        if (proxy.Solid.Mover is { } mover)
            mover.Remove(proxy);
        else
            world.Remove(proxy.Solid.RigidBody);
        proxy.Solid = null;
    }

    public void Step(float step)
    {
        if (movers.Count == 0)
            return;

        // All movers are loaded before the world steps once for them together.
        foreach (var mover in movers)
            mover.BeforeStep(step);
        world.Step(step, false);
        foreach (var mover in movers)
            mover.AfterStep();
    }

    public void Dispose() => world.Dispose();

    bool IBroadPhaseFilter.Filter(IDynamicTreeProxy a, IDynamicTreeProxy b) =>
        layers.Touch(((SolidShape)a).Proxy.Layer, ((SolidShape)b).Proxy.Layer);

    bool INarrowPhaseFilter.Filter(
        RigidBodyShape shapeA,
        RigidBodyShape shapeB,
        ref JVector pointA,
        ref JVector pointB,
        ref JVector normal,
        ref float penetration
    )
    {
        var (a, b) = ((SolidShape)shapeA, (SolidShape)shapeB);
        if (!Edges.Smooth(b, a, ref pointB, ref pointA, ref normal))
            return false;
        // Smooth expects the push on its first argument: the normal for b, its reverse for a. It
        // alters a contact only between a mover and an obstacle without one, so at most one of the
        // two calls does.
        var reversed = -normal;
        if (!Edges.Smooth(a, b, ref pointA, ref pointB, ref reversed))
            return false;

        // Carries back a normal that the second call may have turned: upward for a means (0, -1,
        // 0) for b.
        normal = -reversed;
        contacts.NoteCollision(a.Proxy, b.Proxy, pointA, normal);
        return true;
    }

    private void PlaceObstacle(ColliderProxy proxy)
    {
        var volume = proxy.Volume;
        // Place and turn go to the solver body, so a moved obstacle keeps its shape and only a
        // change of form needs a new one.
        var local = volume with { Center = default, Rotation = Quaternion.Identity };
        if (proxy.Solid != null && proxy.Solid.Local != local)
            Remove(proxy);

        var body = proxy.Solid?.RigidBody ?? world.CreateRigidBody();
        body.MotionType = MotionType.Static;
        body.Orientation = Quaternion.Normalize(volume.Rotation);
        body.Position = volume.Center;
        if (proxy.Solid != null)
            return;

        // The rougher of two surfaces decides, so this leaves it to the moving one.
        body.Friction = 0;
        proxy.Solid = new SolidShape(proxy, null, local);
        body.AddShape(proxy.Solid, MassInertiaUpdateMode.Preserve);
    }
}
