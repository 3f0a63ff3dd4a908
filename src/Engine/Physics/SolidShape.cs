using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Carpool.Engine;

/// <summary>A solid collider as the solver sees it, in the frame of its solver body.</summary>
internal sealed class SolidShape(ColliderProxy proxy, MovingBody? mover, Volume local) : RigidBodyShape
{
    public ColliderProxy Proxy { get; } = proxy;

    /// <summary>The dynamic body it is part of; none for scenery and kinematic bodies.</summary>
    public MovingBody? Mover { get; } = mover;

    public Volume Local { get; set; } = local;

    public override void SupportMap(in JVector direction, out JVector result) =>
        result = Local.Center + Local.Farthest(direction);

    public override void GetCenter(out JVector point) => point = Local.Center;

    public override void CalculateBoundingBox(in JQuaternion orientation, in JVector position, out JBoundingBox box)
    {
        var center = (Vector3)position + Vector3.Transform(Local.Center, orientation);
        var extents = Local.ExtentsWhenTurned((Quaternion)orientation * Local.Rotation);
        box = new JBoundingBox(center - extents, center + extents);
    }
}
