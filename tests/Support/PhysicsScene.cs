namespace Carpool.Tests;

/// <summary>An empty world with shorthands for the things that physics tests put into it.</summary>
public abstract class PhysicsScene : EngineTest
{
    protected static BoxCollider Box(Vector3 center, Vector3 size, bool trigger = false)
    {
        var holder = SceneObject.Spawn("Box");
        holder.Transform.Position = center;
        return holder.Add(new BoxCollider { Size = size, IsTrigger = trigger });
    }

    /// <summary>Tiles 8 wide and 4 long, with their top at height 0 and a wall on the right.</summary>
    protected static void Road(float from, float to)
    {
        for (var z = from + 2; z < to; z += 4)
        {
            Box(new(0, -0.5f, z), new(8, 1, 4));
            Box(new(4.5f, 2, z), new(1, 4, 4));
        }
    }

    protected static RigidBody Crate(Vector3 center, float size = 1) =>
        Box(center, new Vector3(size)).SceneObject.Add<RigidBody>();

    /// <summary>An upright, slippery body whose speed is set at every step.</summary>
    protected RigidBody Racer(float speed, float sideways = 0, float start = 0)
    {
        var hull = Box(new(0, 0, start), new(1.6f, 1, 1));
        hull.Center = new(0, 0.5f, 0);
        var body = hull.SceneObject.Add(
            new RigidBody
            {
                LockRotation = true,
                Friction = 0,
                StepHeight = 0.35f,
            }
        );
        Host.Runtime.Loop.Add(FramePhase.Step, () => body.Velocity = new(sideways, body.Velocity.Y, speed));
        return body;
    }

    protected void AfterEveryStep(Action check) => Host.Runtime.Loop.Add(FramePhase.Contacts, check);
}
