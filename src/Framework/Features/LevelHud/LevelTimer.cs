/*
 * Counts seconds down in a routine and raises onComplete at zero. Each tick goes through the sec
 * setter, which clamps at zero and redraws the label. Set sec before Run, for at zero Run starts
 * nothing and raises nothing.
 */
using System.Collections;

namespace Carpool.Framework;

public interface ILevelTimer
{
    int sec { get; set; }
    TheSignal onComplete { get; }

    void Run();
    void Stop();
}

/// <summary>A countdown in minutes and seconds, whose last seconds blink.</summary>
public class LevelTimer : Component, ILevelTimer
{
    private const int WarningSeconds = 5;

    internal UiText _txtTimer = null!;
    internal Color _normalColor;
    internal Color _warningColor;

    private Routine? _routine;
    private int _sec;

    public TheSignal onComplete { get; } = new();

    public int sec
    {
        get => _sec;
        set
        {
            _sec = Math.Max(0, value);
            Redraw();
        }
    }

    public void Run()
    {
        // Without this, a second Run would leave two routines each taking off seconds.
        _routine?.Stop();
        if (sec > 0)
            _routine = StartRoutine(CountDown());
    }

    public void Stop()
    {
        // The remaining seconds are kept, so a later Run carries on from them.
        _routine?.Stop();
        _routine = null;
        Redraw();
    }

    private IEnumerator CountDown()
    {
        while (sec > 0)
        {
            yield return Wait.Seconds(1);
            sec--;
        }
        onComplete.Dispatch();
    }

    private void Redraw()
    {
        _txtTimer.Text = TimeSpan.FromSeconds(sec).ToString(@"mm\:ss");
        // The blink follows parity: 5, 3 and 1 take the warning colour, 4, 2 and 0 the normal one.
        if (sec <= WarningSeconds)
            _txtTimer.Color = int.IsOddInteger(sec) ? _warningColor : _normalColor;
    }
}
