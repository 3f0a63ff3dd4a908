namespace Carpool.Engine;

/// <summary>The stages of a frame, in order. <see cref="BeforeStep"/> to <see cref="Contacts"/> run once a physics step.</summary>
public enum FramePhase
{
    /// <summary>Scene and asset loads complete, and device services answer.</summary>
    Loading,
    Input,
    BeforeStep,
    Step,
    Simulation,
    Contacts,

    /// <summary>Bodies are put between their last two steps.</summary>
    Interpolation,
    Frame,
    Routines,
    Tweens,

    Late,
    CameraRig,
    Destroy,
    Layout,
    Draw,
}

/// <summary>The work of a frame. Engine systems add themselves to a phase and run in the order they were added.</summary>
public sealed class FrameLoop
{
    private readonly Action[][] systems = [.. Enum.GetValues<FramePhase>().Select(_ => Array.Empty<Action>())];

    public void Add(FramePhase phase, Action system) => systems[(int)phase] = [.. systems[(int)phase], system];

    public void Remove(FramePhase phase, Action system) =>
        systems[(int)phase] = [.. systems[(int)phase].Where(other => other != system)];

    internal void Run(FramePhase first, FramePhase last)
    {
        for (var phase = first; phase <= last; phase++)
        {
            foreach (var system in systems[(int)phase])
                Log.Guard(system);
        }
    }
}
