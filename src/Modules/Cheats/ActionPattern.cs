/*
 * Compares taps on two buttons with a list of button numbers and dispatches onPass when the whole
 * list has been tapped in order. The constructor subscribes at once, so an instance listens until
 * SetEnable(false) takes its handlers off the buttons. Both handlers feed Report, which holds the
 * progress in clickIndex.
 */
namespace Carpool.Modules;

/// <summary>The two invisible buttons on which testers tap their pattern.</summary>
public class DoubleButtons : Component
{
    internal UiButton _btnLeft = null!;
    internal UiButton _btnRight = null!;

    public UiButton btnLeft => _btnLeft;
    public UiButton btnRight => _btnRight;
}

/// <summary>Waits for a run of taps. A wrong tap ends the attempt and does not start the next.</summary>
public class ActionPattern
{
    private const int Left = 1;
    private const int Right = 2;

    private readonly DoubleButtons _doubleButtons;
    private readonly int[] pattern;
    private int clickIndex;

    public ActionPattern(DoubleButtons doubleButtons, int[] pattern)
    {
        _doubleButtons = doubleButtons;
        this.pattern = pattern;
        SetEnable(true);
    }

    public TheSignal onPass { get; } = new();
    public bool enabled { get; private set; }

    public void SetEnable(bool value)
    {
        // Without this guard a second SetEnable(true) would subscribe the handlers twice, and one
        // tap would count as two.
        if (value == enabled)
            return;
        enabled = value;
        if (value)
        {
            _doubleButtons.btnLeft.Clicked += OnLeft;
            _doubleButtons.btnRight.Clicked += OnRight;
        }
        else
        {
            _doubleButtons.btnLeft.Clicked -= OnLeft;
            _doubleButtons.btnRight.Clicked -= OnRight;
        }
    }

    private void OnLeft() => Report(Left);

    private void OnRight() => Report(Right);

    private void Report(int button)
    {
        // With the pattern 1,2 the taps 1,1,2 do not pass: the second 1 sets the index back to 0,
        // and the 2 is then compared with the leading 1.
        clickIndex = button == pattern[clickIndex] ? clickIndex + 1 : 0;
        if (clickIndex < pattern.Length)
            return;
        // Goes back to 0 before the dispatch, so the next tap reads inside the array and the
        // pattern can be passed again.
        clickIndex = 0;
        onPass.Dispatch();
    }
}
