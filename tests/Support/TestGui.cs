/*
 * Finds GUI elements by their exact text in the shapes last drawn. Each lookup runs frames first,
 * so the shapes reflect the current state, and each input runs frames afterwards so that the GUI
 * handles it.
 */
namespace Carpool.Tests;

/// <summary>Reads and touches the immediate-mode GUI as a tester would: by the words on it.</summary>
public static class TestGui
{
    public static List<string> GuiTexts(this HeadlessHost host)
    {
        host.RunFrames();
        return [.. GuiSurface.Current.Shapes.Select(shape => shape.Text).OfType<string>()];
    }

    public static Rect GuiArea(this HeadlessHost host, string text)
    {
        Assert.Contains(text, host.GuiTexts());
        // Where the same text is drawn more than once, the one drawn last is taken.
        return GuiSurface.Current.Shapes.Last(shape => shape.Text == text).Area;
    }

    public static void TapGui(this HeadlessHost host, string text)
    {
        Pointers.Press(host.GuiArea(text).Center);
        Pointers.Release();
        host.RunFrames();
    }

    public static void TypeText(this HeadlessHost host, string text)
    {
        Keyboard.Type(text);
        host.RunFrames();
    }
}
