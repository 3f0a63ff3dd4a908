/*
 * Averages the frame time in OnFrame and turns it into a line of text in OnGUI. The two share only
 * _deltaTime, and the TextAnchor value chooses the row and the alignment of the text.
 */
namespace Carpool.Tools;

/// <summary>
/// The order is relied on: FPSDisplay divides by 3 for the row and takes the remainder for the
/// column, so MiddleRight, 5, is row 1 and column 2.
/// </summary>
public enum TextAnchor
{
    UpperLeft,
    UpperCenter,
    UpperRight,
    MiddleLeft,
    MiddleCenter,
    MiddleRight,
    LowerLeft,
    LowerCenter,
    LowerRight,
}

/// <summary>Shows the smoothed frame rate.</summary>
public class FPSDisplay : GuiComponent
{
    private const int LinesOnScreen = 35;
    private const float Smoothing = 0.1f;
    private const int AnchorsInRow = 3;

    public TextAnchor align = TextAnchor.UpperCenter;

    internal bool _msec = false;
    internal bool _metrics = false;
    internal int _padding = 0;
    internal Color _color = Color.White;

    private float _deltaTime;

    /// <summary>
    /// Moves a tenth of the way to the newest frame time: from 0.020, one frame of 0.050 gives
    /// 0.023.
    /// </summary>
    protected override void OnFrame() => _deltaTime += (Time.RealDelta - _deltaTime) * Smoothing;

    // The place is worked out in each pass, for a window can be resized.
    protected override void OnGUI()
    {
        // Without a measured frame there is nothing to show, and the rate below would divide by
        // zero.
        if (_deltaTime <= 0)
            return;
        var line = Screen.Height / LinesOnScreen;
        // For a height of 700 a line is 20 high, and the rows start at 0, 340 and 680.
        var drop = ((int)align / AnchorsInRow) switch
        {
            0 => 0,
            1 => Screen.Height / 2 - line / 2,
            _ => Screen.Height - line,
        };
        var area = new Rect(_padding, _padding + drop, Screen.Width - 2 * _padding, line - 2 * _padding);
        var (fps, ms) = (1 / _deltaTime, _deltaTime * 1000);
        var text = (_msec, _metrics) switch
        {
            (true, true) => $"{fps:0.} fps | {ms:0.0} ms",
            (true, false) => $"{fps:0.} | {ms:0.0}",
            (false, true) => $"{fps:0.} fps",
            _ => $"{fps:0.}",
        };
        Gui.Label(area, text, _color, line, (TextAlignment)((int)align % AnchorsInRow));
    }
}
