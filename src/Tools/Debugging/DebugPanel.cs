using System.Collections;

namespace Carpool.Tools;

/// <summary>Shows or hides its object's user interface for each second that three fingers, or the D key, are held.</summary>
public class DebugPanel : Component
{
    private const int Fingers = 3;
    private const float HoldSeconds = 1;

    private CanvasGroup _group = null!;
    private Routine? _countdownRoutine;

    protected override void OnStart() => _group = SceneObject.Add(new CanvasGroup { Alpha = 0, Interactable = false });

    protected override void OnFrame()
    {
        if (Pointers.Touches.Count == Fingers || Keyboard.IsHeld(Key.D))
            _countdownRoutine ??= StartRoutine(Countdown());
        else if (_countdownRoutine != null)
        {
            StopRoutines();
            _countdownRoutine = null;
        }
    }

    private IEnumerator Countdown()
    {
        yield return Wait.Seconds(HoldSeconds);
        _group.Alpha = _group.Alpha > 0 ? 0 : 1;
        _group.Interactable = _group.Alpha > 0;
        _countdownRoutine = null;
    }
}
