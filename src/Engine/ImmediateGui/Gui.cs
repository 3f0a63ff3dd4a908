namespace Carpool.Engine;

/// <summary>Where a scroll view stands; its owner keeps this between passes.</summary>
public sealed class GuiScroll
{
    public float Position { get; set; }
    internal float Limit { get; set; }
    internal Rect Window { get; set; }
    internal float BarWidth { get; set; }

    public bool IsAtEnd => Position >= Limit;

    public void MoveToEnd() => Position = Limit;
}

/// <summary>
/// The testers' immediate-mode GUI, for use inside <see cref="GuiComponent.OnGUI"/>. Rectangles count from the top left
/// of the current group; a control without one takes the next line, or the next cell of a row.
/// </summary>
public static class Gui
{
    public const float LineHeight = 24;
    public const float FontSize = 12;

    private const float Padding = 5;
    private const float SmallestThumb = 20;

    private static readonly Color BoxColor = new(0.07f, 0.09f, 0.18f, 0.86f);
    private static readonly Color InnerBoxColor = new(1, 1, 1, 0.09f);
    private static readonly Color ButtonColor = Color.Hex(0x4A5A8C);
    private static readonly Color SelectedColor = Color.Hex(0x2C8CF0);
    private static readonly Color FieldColor = new(0, 0, 0, 0.6f);

    /// <summary>Pixels to a unit. Each component's pass starts at 1.</summary>
    public static float Scale
    {
        get => Layout.Scale;
        set => Layout.Scale = value;
    }

    private static GuiSurface Surface => GuiSurface.Current;
    private static GuiLayout Layout => Surface.Layout;

    public static void BeginGroup(Rect area)
    {
        var placed = Layout.Place(area);
        Layout.Open(placed.Min, placed.Width, clip: placed);
    }

    public static void EndGroup() => Layout.Close();

    /// <summary>A dark panel with a title. Nothing behind it can be touched.</summary>
    public static void Box(Rect area, string title)
    {
        var placed = Layout.Place(area);
        Fill(placed, BoxColor);
        Surface.Claim(Visible(placed));
        Write(placed with { Height = LineHeight }, title, Color.White, FontSize, TextAlignment.Center);
    }

    /// <summary>Starts a framed column that grows with what is put in it.</summary>
    public static void BeginBox(float width) =>
        Layout.Open(Layout.Cursor + new Vector2(Padding), width - 2 * Padding, shape: Fill(default, InnerBoxColor));

    public static void EndBox()
    {
        var box = Layout.Close();
        var frame = Layout.Next(box.Used - GuiLayout.Gap + 2 * Padding, box.Width + 2 * Padding);
        Surface.Resize(box.Shape, Layout.ToScreen(frame));
    }

    /// <summary>The next controls share a line. Those without a width of their own divide what is left.</summary>
    public static void BeginRow(int controls)
    {
        var line = Layout.Next(LineHeight);
        Layout.Open(line.Min, line.Width, cells: controls);
    }

    public static void EndRow() => Layout.Close();

    /// <summary>The room that the next line has.</summary>
    public static float Width => Layout.Width;

    public static void Label(string text, float fontSize = FontSize) =>
        Write(
            Layout.Next(fontSize * LineHeight / FontSize - GuiLayout.Gap),
            text,
            Color.White,
            fontSize,
            TextAlignment.Left
        );

    public static void Label(
        Rect area,
        string text,
        Color color,
        float fontSize = FontSize,
        TextAlignment alignment = TextAlignment.Left
    ) => Write(Layout.Place(area), text, color, fontSize, alignment);

    /// <summary>Skips a height, and gives the rectangle skipped within the current group.</summary>
    public static Rect Space(float height)
    {
        var line = Layout.Next(height);
        return new Rect(line.Min - Layout.Place(default).Min, line.Size);
    }

    public static bool Button(string text, float? width = null) =>
        Press(Layout.Next(LineHeight, width), text, ButtonColor);

    public static bool Button(Rect area, string text) => Press(Layout.Place(area), text, ButtonColor);

    /// <summary>A row of choices; gives the one that is selected after this pass.</summary>
    public static int Toolbar(int selected, IReadOnlyList<string> choices)
    {
        var chosen = selected;
        BeginRow(choices.Count);
        for (var i = 0; i < choices.Count; i++)
            if (Press(Layout.Next(LineHeight), choices[i], i == selected ? SelectedColor : ButtonColor))
                chosen = i;
        EndRow();
        return chosen;
    }

    /// <summary>A line of text that takes the keys once it is clicked; gives the text as edited.</summary>
    /// <param name="name">Tells a component's fields apart.</param>
    /// <param name="submit">Takes the text when Enter is pressed; the field then starts empty.</param>
    public static string TextField(string text, float? width = null, string name = "", Action<string>? submit = null)
    {
        var area = Layout.Next(LineHeight, width);
        if (Surface.TakeClick(Visible(area)))
            Surface.Focus = (Surface.Drawing, name);
        var focused = Surface.Focus == (Surface.Drawing, name);
        foreach (var typed in focused ? Keyboard.Typed : "")
        {
            if (typed == Keyboard.Backspace)
                text = text[..Math.Max(0, text.Length - 1)];
            else if (typed != Keyboard.Enter)
                text += typed;
            else if (submit != null)
            {
                submit(text);
                text = "";
            }
        }
        Fill(area, FieldColor);
        Fill(area with { Y = area.Max.Y - 1, Height = 1 }, focused ? SelectedColor : ButtonColor);
        Write(Inset(area), focused ? text + "|" : text, Color.White, FontSize, TextAlignment.Left);
        return text;
    }

    /// <summary>Starts a column that is dragged or wheeled up and down, with its scrollbar always shown.</summary>
    public static void BeginScrollView(GuiScroll scroll, Vector2 size, float barWidth)
    {
        var window = Layout.Next(size.Y, size.X);
        (scroll.Window, scroll.BarWidth) = (window, barWidth);
        var content = window with { Width = size.X - barWidth };
        var pulled =
            Surface.ScrolledIn(Visible(content))
            - Surface.ScrolledIn(Visible(Track(scroll))) * (1 + scroll.Limit / size.Y);
        scroll.Position = Math.Clamp(scroll.Position + pulled / Scale, 0, scroll.Limit);
        Layout.Open(window.Min - new Vector2(0, scroll.Position), content.Width, clip: content);
    }

    public static void EndScrollView(GuiScroll scroll)
    {
        var height = scroll.Window.Height;
        scroll.Limit = Math.Max(0, Layout.Close().Used - height);
        var track = Inset(Track(scroll));
        var thumb = Math.Max(SmallestThumb, height * height / (height + scroll.Limit));
        var top = Maths.ShareBetween(0, scroll.Limit, scroll.Position) * (height - thumb);
        Fill(track, InnerBoxColor);
        Fill(track with { Y = track.Y + top, Height = thumb }, ButtonColor);
    }

    private static Rect Track(GuiScroll scroll) =>
        scroll.Window with
        {
            X = scroll.Window.Max.X - scroll.BarWidth,
            Width = scroll.BarWidth,
        };

    private static bool Press(Rect area, string text, Color color)
    {
        Fill(area, color);
        Write(Inset(area), text, Color.White, FontSize, TextAlignment.Center);
        return Surface.TakeClick(Visible(area));
    }

    private static Rect Inset(Rect area) => area with { X = area.X + Padding, Width = area.Width - 2 * Padding };

    private static Rect Visible(Rect area) => Layout.ToScreen(area).Intersect(Layout.Clip);

    private static int Fill(Rect area, Color color) =>
        Surface.Add(new GuiShape(Layout.ToScreen(area), Layout.Clip, color));

    private static void Write(Rect area, string text, Color color, float fontSize, TextAlignment alignment)
    {
        if (text.Length > 0 && Visible(area).Height > 0)
            Surface.Add(new GuiShape(Layout.ToScreen(area), Layout.Clip, color, text, fontSize * Scale, alignment));
    }
}
