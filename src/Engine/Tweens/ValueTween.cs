namespace Carpool.Engine;

/// <summary>A tween that moves one value from a start to an end.</summary>
public abstract class ValueTween : Tween
{
    private protected ValueTween(float duration)
        : base(duration) { }

    internal Ease Ease { get; set; } = Ease.OutQuad;
    internal Func<float, float>? CustomEase { get; set; }
    internal bool IsRelative { get; set; }
    internal bool IsSpeedBased { get; set; }

    private protected sealed override void Show(int loop, float position, bool isLoopOver)
    {
        var time = isLoopOver ? 1 : position / Duration;
        if (RunsBackwards(loop))
            time = 1 - time;
        var progress = CustomEase?.Invoke(time) ?? Ease.Evaluate(time);
        Write(LoopType == LoopType.Incremental ? loop + progress : progress);
    }

    private protected sealed override void OnRewind() => Write(0);

    /// <summary>Writes the value at a progress of 0 (the start) to 1 (the end), or beyond either.</summary>
    private protected abstract void Write(float progress);
}

/// <summary>A tween of a number, vector or colour. Its start value is read when it begins, not when it is made.</summary>
public class Tween<T> : ValueTween
{
    private readonly Func<T> read;
    private readonly Action<T> write;
    private readonly Func<T, Vector4> toNumbers;
    private readonly Func<Vector4, T> fromNumbers;
    private Vector4? givenStart;

    // Every kind of value is blended as four numbers.
    internal Tween(Func<T> get, Action<T> set, T end, float duration, Func<T, Vector4> pack, Func<Vector4, T> unpack)
        : base(duration)
    {
        read = get;
        write = set;
        toNumbers = pack;
        fromNumbers = unpack;
        End = pack(end);
    }

    private protected Vector4 Start { get; private set; }
    private protected Vector4 End { get; private set; }

    /// <summary>Starts from <paramref name="start"/>, which is applied at once.</summary>
    public Tween<T> From(T start)
    {
        givenStart = toNumbers(start);
        write(start);
        return this;
    }

    /// <summary>Turns the tween round: jumps to its end value at once and moves to the value it finds now.</summary>
    public Tween<T> From()
    {
        var current = toNumbers(read());
        var start = IsRelative ? current + End : End;
        IsRelative = false;
        End = current;
        return From(fromNumbers(start));
    }

    private protected override void Begin()
    {
        Start = givenStart ?? toNumbers(read());
        if (IsRelative)
            End += Start;
        if (IsSpeedBased && Duration > 0)
            Duration = Vector4.Distance(Start, End) / Duration;
    }

    private protected override void Write(float progress) =>
        write(fromNumbers(progress == 1 ? End : Start + (End - Start) * progress));
}
