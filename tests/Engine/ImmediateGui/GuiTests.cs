/*
 * Drives the immediate-mode GUI through spawned components that run a given drawing pass in OnGUI.
 * Results of widgets land in captured local variables, since the widgets report a click only as a
 * return value during a pass. Host finds texts and areas by label, and Pointers plays the finger;
 * the markup test calls RichText directly.
 */
namespace Carpool.Tests;

public sealed class GuiTests : EngineTest
{
    [Fact]
    public void AScrollViewIsDraggedWithoutClickingAndHidesWhatLeavesIt()
    {
        var scroll = new GuiScroll();
        List<int> clicked = [];
        Draw(() =>
        {
            Gui.Scale = 2;
            Gui.BeginScrollView(scroll, new Vector2(200, 100), barWidth: 20);
            for (var i = 0; i < 10; i++)
                if (Gui.Button($"{i}"))
                    clicked.Add(i);
            Gui.EndScrollView(scroll);
        });
        Assert.Equal(["0", "1", "2", "3"], Host.GuiTexts());

        var start = Host.GuiArea("2").Center;
        Pointers.Press(start);
        // The move goes far beyond the content, so the view must stop at its last four buttons. It
        // starts on button "2", which must not count as clicked.
        Pointers.Move(start + new Vector2(0, 2000));
        Pointers.Release();
        Assert.Equal(["6", "7", "8", "9"], Host.GuiTexts());
        Host.TapGui("8");
        Assert.Equal([8], clicked);
        Assert.Null(Pointers.ObjectAt(Screen.Size / 2));
    }

    [Fact]
    public void AClickGoesOnlyToTheComponentInFront()
    {
        var selected = 0;
        var behindClicked = false;
        // The |= keeps a click that a later pass would otherwise overwrite with false.
        Draw(() => behindClicked |= Gui.Button("behind"));
        Draw(() => selected = Gui.Toolbar(selected, ["a", "b", "c"]));
        Host.TapGui("c");
        Assert.Equal((2, false), (selected, behindClicked));
    }

    [Fact]
    public void MarkupIsColouredAndWrapped()
    {
        // A run ends where the colour or the line changes, so the bold tags vanish without
        // splitting "red ". The space after it may hang over the width of 4. The < in "1<2" opens
        // no tag and stays as text.
        var runs = RichText.Wrap("a <color=#FF0000><b>red</b> words</color> 1<2\nend", Color.White, widthInEms: 4);
        var red = new Color(1, 0, 0);
        Assert.Equal(
            [
                (0, "a ", Color.White),
                (0, "red ", red),
                (1, "words", red),
                (1, " 1", Color.White),
                (2, "<2", Color.White),
                (3, "end", Color.White),
            ],
            runs.Select(run => (run.Line, run.Text, run.Color))
        );
    }

    private static void Draw(Action pass) => SceneObject.Spawn("Drawer").Add(new Drawer { Pass = pass });

    private sealed class Drawer : GuiComponent
    {
        public Action Pass { get; init; } = null!;

        protected internal override void OnGUI() => Pass();
    }
}
