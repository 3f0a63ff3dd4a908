namespace Carpool.Engine;

public enum LoopType
{
    /// <summary>Every loop starts again from the beginning.</summary>
    Restart,

    /// <summary>Every second loop runs backwards.</summary>
    Yoyo,

    /// <summary>Every loop goes on from where the last one ended. A sequence restarts instead.</summary>
    Incremental,
}

/// <summary>
/// Something that plays out over time. It runs from the moment <see cref="Tweens"/> makes it until it completes,
/// is killed, or its target, link or id is destroyed. Set it up through <see cref="TweenOptions"/>.
/// </summary>
public abstract class Tween : IWaitable
{
    public const int Endless = -1;

    // Frame times add up with rounding errors; without this a one-second tween could need a 61st frame.
    private protected const double Tolerance = 1e-5;

    private double elapsed;
    private bool begun;
    private bool atEnd;

    private protected Tween(float duration) => Duration = MathF.Max(0, duration);

    /// <summary>The length of one loop, in seconds.</summary>
    public float Duration { get; private protected set; }

    /// <summary>False once the tween has completed or been killed.</summary>
    public bool IsActive { get; private set; } = true;

    /// <summary>A routine that yields the tween goes on when the tween has ended.</summary>
    bool IWaitable.IsDone => !IsActive;

    internal float Delay { get; set; }
    internal int Loops { get; set; } = 1;
    internal LoopType LoopType { get; set; }
    internal bool Unscaled { get; set; }
    internal object? Id { get; set; }
    internal object? Target { get; set; }
    internal object? Link { get; set; }
    internal Action? Started { get; set; }
    internal Action? Completed { get; set; }
    internal Action? Ended { get; set; }

    /// <summary>A tween inside a sequence is driven by the sequence's clock, not by the runner.</summary>
    internal bool IsNested { get; set; }

    internal double PlayTime => Loops == Endless ? double.PositiveInfinity : (double)Duration * Loops;

    /// <summary>Whom the log names when something in the tween throws.</summary>
    internal object? Owner => Target ?? Link ?? Id;

    internal bool IsOrphaned => IsGone(Target) || IsGone(Link) || IsGone(Id);

    private protected bool HasBegun => begun;

    /// <summary>Stops the tween where it is. It does not complete.</summary>
    public void Kill()
    {
        if (!IsActive)
            return;
        IsActive = false;
        OnEnd();
        Invoke(Ended);
    }

    internal void Advance(float seconds)
    {
        elapsed += seconds;
        if (elapsed + Tolerance >= Delay && Seek(elapsed - Delay))
            Kill();
    }

    /// <summary>Shows the tween as it is <paramref name="time"/> seconds after its delay. True at its end.</summary>
    internal bool Seek(double time)
    {
        if (!begun)
        {
            begun = true;
            Invoke(Started);
            if (!IsActive)
                return false;
            Begin();
        }

        var wasAtEnd = atEnd;
        atEnd = time + Tolerance >= PlayTime;
        if (atEnd)
            Show(Loops - 1, Duration, isLoopOver: true);
        else if (Duration > 0)
        {
            time = Math.Max(0, time);
            Show((int)(time / Duration), (float)(time % Duration), isLoopOver: false);
        }

        if (IsActive && atEnd && !wasAtEnd)
            Invoke(Completed);
        return atEnd;
    }

    /// <summary>Back to the start, without callbacks, for the next loop of the sequence around it.</summary>
    internal void Rewind()
    {
        atEnd = false;
        if (begun && IsActive && !IsOrphaned)
            OnRewind();
    }

    internal virtual void KillMatching(object key)
    {
        if (HasKey(key))
            Kill();
    }

    internal virtual bool Matches(object key) => IsActive && HasKey(key);

    /// <summary>Called once, when the delay is over.</summary>
    private protected virtual void Begin() { }

    private protected abstract void Show(int loop, float position, bool isLoopOver);

    private protected abstract void OnRewind();

    private protected virtual void OnEnd() { }

    private protected bool RunsBackwards(int loop) => LoopType == LoopType.Yoyo && loop % 2 == 1;

    private protected void Invoke(Action? callback) => Log.Guard(callback, Owner);

    private bool HasKey(object key) => key.Equals(Id) || ReferenceEquals(key, Target);

    private static bool IsGone(object? owner) =>
        owner is SceneObject { IsDestroyed: true } or Component { IsDestroyed: true };
}
