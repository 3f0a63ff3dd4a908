namespace Carpool.Engine;

/// <summary>
/// Plays clips on the humanoid skeleton, fading from each to the next. The pose is worked out only when something
/// reads it, so a figure that is out of sight or holds still costs next to nothing.
/// </summary>
public sealed class Animator : Component
{
    private const float FadeSeconds = 0.16f;

    private readonly List<(HumanBone Bone, Transform Handle)> handles = [];
    private AnimationClip? clip;
    private float time;
    private float fadeLeft;
    private Pose fadeFrom;
    private Pose pose;
    private bool stale = true;
    private bool driven;

    public IClipLibrary Clips { get; set; } = null!;

    /// <summary>The last trigger, or null while the default clip plays.</summary>
    public string? State { get; private set; }

    public ref readonly Pose Pose
    {
        get
        {
            if (stale && !driven)
                Evaluate();
            foreach ((HumanBone bone, Transform handle) in handles)
                pose[bone].Position = handle.LocalPosition;
            return ref pose;
        }
    }

    private AnimationClip Playing => clip ?? Begin(Clips.Default);

    /// <summary>Fades to the trigger's clip. A loop that is already playing carries on.</summary>
    public void SetTrigger(string trigger)
    {
        if (Clips.Find(trigger) is not { } next)
        {
            Log.Error($"{Name} has no animation for the trigger \"{trigger}\".");
            return;
        }
        State = trigger;
        if (next == clip && next.Loops)
            return;
        // A figure that has only just been made has nothing to fade from.
        if (clip != null)
            (fadeFrom, fadeLeft) = (Pose, FadeSeconds);
        Begin(next);
    }

    /// <summary>
    /// A transform that follows the bone. Moving it in a late callback moves the bone for that frame.
    /// It is made on first use, since few figures ever need one.
    /// </summary>
    public Transform HandleOf(HumanBone bone)
    {
        foreach ((HumanBone known, Transform existing) in handles)
            if (known == bone)
                return existing;
        var handle = SceneObject.AddChild(bone.ToString()).Transform;
        handle.LocalPosition = Pose.PositionOf(bone);
        handles.Add((bone, handle));
        return handle;
    }

    /// <summary>Shows this pose in place of any clip, from now on.</summary>
    public void Drive(in Pose imposed)
    {
        driven = true;
        handles.Clear();
        pose = imposed;
    }

    protected override void OnFrame()
    {
        if (driven)
            return;
        var playing = Playing;
        var before = time;
        time += Time.Delta;
        stale |= playing.Loops || before < playing.Duration || fadeLeft > 0;
        fadeLeft -= Time.Delta;
        if (handles.Count > 0)
            ReturnHandles();
        if (before < playing.Duration)
            RaiseEvents(playing, before);
    }

    private AnimationClip Begin(AnimationClip next)
    {
        time = next.Loops ? Runtime.Current.Get<Stagger>().Next() * next.Duration : 0;
        stale = true;
        return clip = next;
    }

    private void Evaluate()
    {
        Playing.Sample(time, ref pose);
        if (fadeLeft > 0)
            Engine.Pose.Lerp(pose, fadeFrom, Maths.SmoothStep(fadeLeft / FadeSeconds), ref pose);
        stale = false;
    }

    private void ReturnHandles()
    {
        Evaluate();
        foreach ((HumanBone bone, Transform handle) in handles)
            handle.LocalPosition = pose.PositionOf(bone);
    }

    private void RaiseEvents(AnimationClip playing, float after)
    {
        var until = time;
        for (var i = 0; i < playing.Events.Count; i++)
            if (playing.Events[i].Time > after && playing.Events[i].Time <= until)
                Get<IAnimationEventReceiver>()?.OnAnimationEvent(playing.Events[i].Name);
    }

    /// <summary>Starts loops at well-spread phases, so that a crowd never moves in step.</summary>
    private sealed class Stagger
    {
        private const float GoldenRatio = 0.618034f;

        private float phase;

        public float Next() => phase = (phase + GoldenRatio) % 1;
    }
}
