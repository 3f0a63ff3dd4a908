namespace Carpool.Engine;

/// <summary>Carries out, at the end of a frame, the destructions that are due.</summary>
internal sealed class Destroyer
{
    private readonly Clock clock;
    private readonly List<(SceneObject Target, double Due)> objects = [];
    private readonly Queue<Component> components = new();

    public Destroyer(Runtime runtime)
    {
        clock = runtime.Clock;
        runtime.Loop.Add(FramePhase.Destroy, Run);
    }

    public void Schedule(SceneObject target, float delay) => objects.Add((target, clock.Scaled + delay));

    public void Schedule(Component target) => components.Enqueue(target);

    private void Run()
    {
        while (components.TryDequeue(out var component))
            component.SceneObject.RemoveNow(component);
        // What a destroy callback destroys in turn joins the list and goes in the same frame.
        for (var i = 0; i < objects.Count; i++)
        {
            if (objects[i].Due <= clock.Scaled)
                objects[i].Target.DestroyNow();
        }
        objects.RemoveAll(static entry => entry.Target.IsDestroyed);
    }
}
