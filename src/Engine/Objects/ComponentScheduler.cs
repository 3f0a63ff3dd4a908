/*
 * Keeps a queue for each of four callbacks and runs them from the frame loop's phases. A component
 * that begins to run enters through Admit, waits in the start queue, and only once started joins
 * the queues of the callbacks its type overrides. Its ticket records which queues hold it, so
 * switching it off and on cannot queue it twice.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Carpool.Engine;

/// <summary>Calls the start, step, frame and late-frame callbacks of the running components that override them.</summary>
internal sealed class ComponentScheduler
{
    private static readonly ConcurrentDictionary<Type, int> OverridesByType = new();

    /// <summary>
    /// Indexed by the callback's number, so Step to Start must stay the first four enum members.
    /// </summary>
    private readonly List<Component>[] queues =
    [
        [],
        [],
        [],
        [],
    ];

    public ComponentScheduler(FrameLoop loop)
    {
        loop.Add(FramePhase.Step, () => Run(Callback.Step));
        loop.Add(FramePhase.Frame, () => Run(Callback.Frame));
        loop.Add(FramePhase.Late, () => Run(Callback.LateFrame));
    }

    /// <summary>A component's standing with the scheduler: a bit a callback.</summary>
    internal struct Ticket
    {
        public int Queued;
        public bool Started;
    }

    /// <summary>Queues a component that began to run. One that stops running is dropped when its turn comes.</summary>
    public void Admit(Component component)
    {
        var overrides = OverridesByType.GetOrAdd(component.GetType(), FindOverrides);
        if (overrides == 0)
            return;
        // An unstarted component queues for Start even without overriding OnStart, since starting
        // is what admits it to the rest.
        var wanted = component.Ticket.Started ? overrides & ~Bit(Callback.Start) : Bit(Callback.Start);
        for (var callback = Callback.Step; callback <= Callback.Start; callback++)
        {
            if ((wanted & ~component.Ticket.Queued & Bit(callback)) != 0)
                queues[(int)callback].Add(component);
        }
        component.Ticket.Queued |= wanted;
    }

    private static int Bit(Callback callback) => 1 << (int)callback;

    /// <summary>
    /// Overriding OnFrame and OnStart gives 2 + 8 = 10. Method names are built from the enum names.
    /// </summary>
    private static int FindOverrides(Type type) =>
        new[] { Callback.Step, Callback.Frame, Callback.LateFrame, Callback.Start }
            .Where(callback =>
                type.GetMethod(
                    $"On{callback}",
                    BindingFlags.Instance | BindingFlags.NonPublic,
                    Type.EmptyTypes
                )?.DeclaringType != typeof(Component)
            )
            .Sum(Bit);

    private void Run(Callback callback)
    {
        if (callback != Callback.Start)
            Run(Callback.Start);

        var queue = queues[(int)callback];
        var kept = 0;
        // Compacts in place; Count is read again each turn, so components added meanwhile are
        // visited too.
        for (var i = 0; i < queue.Count; i++)
        {
            var component = queue[i];
            // Clearing the bit lets a later Admit queue it again.
            if (!component.IsRunning)
                component.Ticket.Queued &= ~Bit(callback);
            else if (component.SceneObject.Scene!.IsHeld && !component.RunsInHeldScene)
                queue[kept++] = component;
            else if (callback == Callback.Start)
                Start(component);
            else
            {
                queue[kept++] = component;
                component.Call(callback);
            }
        }
        queue.RemoveRange(kept, queue.Count - kept);
    }

    private void Start(Component component)
    {
        // Set before OnStart runs, so re-enabling inside it does not queue a second start.
        component.Ticket = new Ticket { Started = true };
        Admit(component);
        component.Call(Callback.Start);
    }
}
