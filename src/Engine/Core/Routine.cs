/*
 * Runs enumerators as routines, a stretch at a time from one yield to the next. RoutineRunner
 * starts a routine at once and then advances it in the Routines phase of each frame until it is
 * done. A routine keeps its nested enumerators on a stack and polls the last thing it yielded
 * before going on. Stopping only marks a routine, and the runner drops it at the end of its next
 * pass.
 */
using System.Collections;

namespace Carpool.Engine;

/// <summary>Something a routine can yield, to go on once it is done.</summary>
public interface IWaitable
{
    bool IsDone { get; }
}

/// <summary>Waits for a routine to yield. Yielding null waits one frame; yielding an enumerator runs it to its end.</summary>
public static class Wait
{
    /// <summary>
    /// The end is fixed when this is called, not when the routine first checks it.
    /// </summary>
    public static IWaitable Seconds(float seconds)
    {
        var clock = Runtime.Current.Clock;
        var end = clock.Scaled + seconds;
        return Until(() => clock.Scaled >= end);
    }

    /// <summary>Like <see cref="Seconds"/>, but runs on while the game is paused or slowed.</summary>
    public static IWaitable RealSeconds(float seconds)
    {
        var clock = Runtime.Current.Clock;
        var end = clock.Real + seconds;
        return Until(() => clock.Real >= end);
    }

    public static IWaitable Until(Func<bool> condition) => new Condition(condition);

    private sealed class Condition(Func<bool> holds) : IWaitable
    {
        public bool IsDone => holds();
    }
}

/// <summary>Work spread over frames. It ends when its owner's object is deactivated or destroyed.</summary>
public sealed class Routine : IWaitable
{
    private readonly Stack<IEnumerator> calls = new();
    private readonly int deactivationsAtStart;
    private IWaitable? awaited;
    private int lastFrame = -1;

    internal Routine(Component owner, IEnumerator steps)
    {
        Owner = owner;
        deactivationsAtStart = owner.SceneObject.Deactivations;
        calls.Push(steps);
    }

    public bool IsDone { get; private set; }

    internal Component Owner { get; }

    public void Stop() => IsDone = true;

    internal void Advance(int frame)
    {
        var holder = Owner.SceneObject;
        // The count reveals an object that was deactivated and activated again between two checks
        // and so looks active now.
        if (Owner.IsDestroyed || !holder.IsActiveInHierarchy || holder.Deactivations != deactivationsAtStart)
            Stop();
        // The runner can reach a routine in the very frame it started. Without this test, yielding
        // null there would not wait a frame.
        if (IsDone || frame == lastFrame)
            return;
        lastFrame = frame;
        try
        {
            if (awaited is not { IsDone: false })
                RunToNextWait();
        }
        catch (Exception exception)
        {
            Stop();
            Log.Exception(exception, Owner);
        }
    }

    private void RunToNextWait()
    {
        // A nested enumerator starts, and its caller goes on after it, without losing a frame.
        // Yielding anything but null, an enumerator or an IWaitable fails the cast, which Advance
        // logs and which ends the routine.
        while (!IsDone && calls.TryPeek(out var steps))
        {
            if (!steps.MoveNext())
                calls.Pop();
            else if (steps.Current is IEnumerator nested)
                calls.Push(nested);
            else
            {
                awaited = (IWaitable?)steps.Current;
                return;
            }
        }
        Stop();
    }
}

internal sealed class RoutineRunner
{
    private readonly List<Routine> routines = [];

    public RoutineRunner(FrameLoop loop) => loop.Add(FramePhase.Routines, Advance);

    public Routine Start(Component owner, IEnumerator steps)
    {
        var routine = new Routine(owner, steps);
        routines.Add(routine);
        routine.Advance(Time.Frame);
        return routine;
    }

    public void StopAll(Component owner)
    {
        // Removing nothing here lets a routine's own steps call this while the runner is going
        // through the list.
        foreach (var routine in routines)
        {
            if (routine.Owner == owner)
                routine.Stop();
        }
    }

    private void Advance()
    {
        var frame = Time.Frame;
        // Steps may start further routines, which lengthens the list and would break a foreach.
        for (var i = 0; i < routines.Count; i++)
            routines[i].Advance(frame);
        routines.RemoveAll(static routine => routine.IsDone);
    }
}
