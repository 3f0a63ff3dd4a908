namespace Carpool.Engine;

/// <summary>A named moment in a clip that plays once, reported to the <see cref="IAnimationEventReceiver"/>.</summary>
public readonly record struct AnimationEvent(string Name, float Time);

/// <summary>A component beside an <see cref="Animator"/> that hears the events of its clips.</summary>
public interface IAnimationEventReceiver
{
    void OnAnimationEvent(string name);
}

/// <summary>The clips that an <see cref="Animator"/> can play, by trigger.</summary>
public interface IClipLibrary
{
    /// <summary>The clip that plays until the first trigger.</summary>
    AnimationClip Default { get; }

    /// <summary>The skeleton standing at its natural size.</summary>
    Pose Rest { get; }

    AnimationClip? Find(string trigger);
}

/// <summary>A motion, kept as evenly spaced poses. It never changes, so all figures share it.</summary>
public sealed class AnimationClip
{
    private const int Steps = 24;

    private readonly Pose[] keys;

    private AnimationClip(float duration, bool loops, Func<float, Pose> poseAt)
    {
        Duration = duration;
        Loops = loops;
        keys = [.. Enumerable.Range(0, Steps + 1).Select(i => poseAt((float)i / Steps))];
    }

    public float Duration { get; }
    public bool Loops { get; }
    public IReadOnlyList<AnimationEvent> Events { get; private init; } = [];

    /// <summary>The function is given the share of the cycle, from 0 to 1.</summary>
    public static AnimationClip Loop(float duration, Func<float, Pose> poseAt) => new(duration, true, poseAt);

    /// <summary>Holds its last pose when it is over.</summary>
    public static AnimationClip Once(float duration, Func<float, Pose> poseAt, params AnimationEvent[] events) =>
        new(duration, false, poseAt) { Events = events };

    public void Sample(float time, ref Pose pose)
    {
        if (!Loops && time >= Duration)
        {
            pose = keys[^1];
            return;
        }
        var place = time % Duration / Duration * Steps;
        var key = Math.Min((int)place, Steps - 1);
        Pose.Lerp(keys[key], keys[key + 1], place - key, ref pose);
    }
}
