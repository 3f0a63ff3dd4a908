/*
 * Collects log entries in a bounded queue from its creation on and draws them in a strip along the
 * bottom of the screen, above a text field whose lines go to ConsoleCommands. Entries are
 * collected while the canvas is disabled too, so the recent history is there when the console is
 * opened. Keep trims and colours an entry, and DrawEntries lays it out when it is first drawn.
 */
namespace Carpool.Modules;

/// <summary>Shows the latest log entries and takes typed commands, while the canvas on its object is enabled.</summary>
public class LogConsole : GuiComponent
{
    private const int EntriesKept = 200;
    private const int LongestEntry = 2000;
    private const float Width = 420;
    private const float ShareOfScreen = 0.4f;
    private const float Margin = 6;
    private const float BarWidth = 18;
    private const float FontSize = 10;
    private const float LineHeight = 13;

    private readonly Queue<Entry> _entries = [];
    private readonly GuiScroll _scroll = new();
    private Runtime? _runtime;
    private string _typed = "";

    protected override void OnCreate() => (_runtime = Runtime.Current).Logged += Keep;

    /// <summary>
    /// Unsubscribes from the runtime remembered in OnCreate, which need not be the current one by
    /// now.
    /// </summary>
    protected override void OnDestroy() => _runtime?.Logged -= Keep;

    protected override void OnGUI()
    {
        if (!Require<Canvas>().Enabled)
            return;
        // Makes the screen 420 units wide at any resolution, so the other measurements here are in
        // those units.
        Gui.Scale = Screen.Width / Width;
        var screenHeight = Screen.Height / Gui.Scale;
        var height = screenHeight * ShareOfScreen;
        Gui.BeginGroup(new Rect(0, screenHeight - height, Width, height));
        Gui.Box(new Rect(0, 0, Width, height), "Console");
        Gui.BeginGroup(new Rect(Margin, Gui.LineHeight, Width - 2 * Margin, height - Gui.LineHeight));
        // Leaves room for the title line above and the text field below, with margins.
        DrawEntries(new Vector2(Gui.Width, height - 2 * (Gui.LineHeight + Margin)));
        _typed = Gui.TextField(_typed, submit: ConsoleCommands.Current.Run);
        Gui.EndGroup();
        Gui.EndGroup();
    }

    private void DrawEntries(Vector2 size)
    {
        // Read before and after BeginScrollView: the list follows new entries only if it was at
        // the end and that call did not move it away.
        var follows = _scroll.IsAtEnd;
        Gui.BeginScrollView(_scroll, size, BarWidth);
        follows &= _scroll.IsAtEnd;
        foreach (var entry in _entries)
        {
            // Wrapping works in multiples of the font size, so the width is divided by it here and
            // each run's X is multiplied by it below. The result is stored, so an entry is wrapped
            // only once.
            var runs = entry.Runs ??= RichText.Wrap(entry.Text, entry.Color, Gui.Width / FontSize);
            var area = Gui.Space(runs.Count == 0 ? 0 : (runs[^1].Line + 1) * LineHeight);
            foreach (var run in runs)
                Gui.Label(
                    new Rect(run.X * FontSize, area.Y + run.Line * LineHeight, area.Width, LineHeight),
                    run.Text,
                    run.Color,
                    FontSize
                );
        }
        Gui.EndScrollView(_scroll);
        if (follows)
            _scroll.MoveToEnd();
    }

    private void Keep(LogEntry entry)
    {
        // Drops the oldest entry first, so the queue never exceeds its limit.
        if (_entries.Count == EntriesKept)
            _entries.Dequeue();
        var color = entry.Level switch
        {
            LogLevel.Error => Color.Hex(0xFF7B7B),
            LogLevel.Warning => Color.Hex(0xFFD966),
            _ => Color.White,
        };
        // Math.Min keeps the range valid for messages shorter than the limit.
        _entries.Enqueue(new Entry(entry.Message[..Math.Min(entry.Message.Length, LongestEntry)], color));
    }

    private sealed record Entry(string Text, Color Color)
    {
        // Laid out when first shown: most entries never are.
        public List<TextRun>? Runs { get; set; }
    }
}
