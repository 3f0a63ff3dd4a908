namespace Carpool.Engine;

/// <summary>
/// Tweens, pauses and callbacks on one time line. It can be added to until it first advances. The tweens in it keep
/// their delays, loops and callbacks but run on the sequence's clock; it ends silently when it comes to one whose
/// target is destroyed.
/// </summary>
public sealed class Sequence : Tween
{
    private readonly List<Step> steps = [];
    private float lastStart;
    private float playhead;
    private int currentLoop;

    internal Sequence()
        : base(0) { }

    /// <summary>Adds a tween after everything so far.</summary>
    public Sequence Append(Tween? tween) => Insert(lastStart = Duration, tween);

    /// <summary>Adds a tween that starts together with what was appended last.</summary>
    public Sequence Join(Tween? tween) => Insert(lastStart, tween);

    public Sequence Insert(float time, Tween? tween)
    {
        if (tween == null)
            return this;
        if (tween.Loops == Endless || tween is ValueTween { IsSpeedBased: true })
            throw new ArgumentException("A tween in a sequence must have a known length.", nameof(tween));
        var start = time + tween.Delay;
        Add(new Step(start, start + (float)tween.PlayTime, tween, null));
        tween.IsNested = true;
        return this;
    }

    public Sequence AppendInterval(float seconds)
    {
        RequireOpen();
        lastStart = Duration;
        Duration += MathF.Max(0, seconds);
        return this;
    }

    public Sequence AppendCallback(Action callback) => InsertCallback(lastStart = Duration, callback);

    public Sequence InsertCallback(float time, Action callback)
    {
        Add(new Step(time, time, null, callback));
        return this;
    }

    internal override void KillMatching(object key)
    {
        base.KillMatching(key);
        for (var i = 0; IsActive && i < steps.Count; i++)
            steps[i].Tween?.KillMatching(key);
    }

    internal override bool Matches(object key) =>
        base.Matches(key) || IsActive && steps.Any(step => !step.IsDone && step.Tween?.Matches(key) == true);

    private protected override void Show(int loop, float position, bool isLoopOver)
    {
        // A long frame may cross the end of a loop, and no step of that loop may be left out.
        while (currentLoop < loop && IsActive)
        {
            MoveTo(Duration);
            currentLoop++;
            if (LoopType != LoopType.Yoyo)
                RewindSteps();
        }
        MoveTo(position);
    }

    private protected override void OnRewind()
    {
        currentLoop = 0;
        RewindSteps();
    }

    private protected override void OnEnd()
    {
        foreach (var step in steps)
            step.Tween?.Kill();
    }

    private void MoveTo(float positionInLoop)
    {
        var target = RunsBackwards(currentLoop) ? Duration - positionInLoop : positionInLoop;
        if (target < playhead)
            PlayBackTo(target);
        else if (target > playhead || !RunsBackwards(currentLoop))
            PlayTo(target);
        playhead = target;
    }

    private void PlayTo(float time)
    {
        for (var i = 0; IsActive && i < steps.Count && steps[i].Start <= time + Tolerance; i++)
        {
            var step = steps[i];
            if (step.IsDone)
                continue;
            step.IsDone = time + Tolerance >= step.End;
            Invoke(step.Callback);
            SeekStep(step, time);
        }
    }

    private void PlayBackTo(float time)
    {
        for (var i = steps.Count - 1; IsActive && i >= 0; i--)
        {
            var step = steps[i];
            if (step.End < time || step.Start > playhead)
                continue;
            step.IsDone = false;
            SeekStep(step, time);
        }
    }

    private void SeekStep(Step step, float time)
    {
        if (step.Tween is not { IsActive: true } tween)
            return;
        if (tween.IsOrphaned)
            Kill();
        else
            tween.Seek(step.IsDone ? tween.PlayTime : time - step.Start);
    }

    private void RewindSteps()
    {
        playhead = 0;
        for (var i = steps.Count - 1; i >= 0; i--)
        {
            steps[i].IsDone = false;
            steps[i].Tween?.Rewind();
        }
    }

    // Steps are kept in order of their start, and of their adding where they start together.
    private void Add(Step step)
    {
        RequireOpen();
        steps.Insert(steps.FindLastIndex(other => other.Start <= step.Start) + 1, step);
        Duration = MathF.Max(Duration, step.End);
    }

    private void RequireOpen()
    {
        if (HasBegun)
            throw new InvalidOperationException("A sequence cannot be added to once it has begun.");
    }

    private sealed record Step(float Start, float End, Tween? Tween, Action? Callback)
    {
        public bool IsDone { get; set; }
    }
}
