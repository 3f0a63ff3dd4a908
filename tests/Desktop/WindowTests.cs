using Carpool.Desktop;

namespace Carpool.Tests;

public class WindowTests
{
    // With no window manager the window opens in the middle of the screen.
    private static readonly Vector2 Middle = new Vector2(VirtualDisplay.Width, VirtualDisplay.Height) / 2;
    private static readonly Vector2 TopLeft = Middle - WindowProbe.Size / 2;

    [DisplayFact]
    public void TheRealWindowDrawsTheWorldUnmirroredAndTakesRealEvents()
    {
        using var display = new VirtualDisplay();
        var probe = display.StartAssembly("Carpool.Tests.dll", $"\"{display.Folder}\"");
        Assert.Equal("ready", VirtualDisplay.ReadLine(probe));

        var pixels = display.Photograph();
        Vector2 ball = Centre(color => color is { R: > 0.5f, G: < 0.25f, B: < 0.25f });
        Assert.InRange(ball.X, Middle.X + 30, Middle.X + 90);
        Assert.True(ball.Y < Middle.Y, "What is above the floor's middle shows above the picture's.");

        // The sun is on the left, so the cool shadow lies on the floor to the right of the ball.
        Vector2 shadow = Centre(color => color is { R: > 0.65f and < 0.85f, B: > 0.88f and < 0.97f });
        Assert.InRange(shadow.X - ball.X, 10, 80);
        Assert.InRange(shadow.Y - ball.Y, 10, 80);

        Vector2 button = Centre(color => color is { R: < 0.05f, G: < 0.05f, B: > 0.95f });
        Assert.InRange(Vector2.Distance(button - TopLeft, new Vector2(75, 590)), 0, 2);
        Click(button);
        Assert.Equal("clicked", VirtualDisplay.ReadLine(probe));

        // Down and up within one frame, twice on the same spot; the wheel is no tap.
        for (int i = 0; i < 2; i++)
        {
            display.Do("mousedown 1 mouseup 1");
            Assert.Equal(("clicked", "pressed"), (VirtualDisplay.ReadLine(probe), VirtualDisplay.ReadLine(probe)));
        }
        display.Do("click 4");

        Click(TopLeft + new Vector2(100, 10));
        display.Do("sleep 0.5 key f p x BackSpace sleep 0.5 key s Return");
        Assert.Equal("typed fps", VirtualDisplay.ReadLine(probe));

        Vector2 Centre(Func<Color, bool> wanted)
        {
            var found = pixels.Where(pixel => wanted(pixel.Color)).Select(pixel => pixel.At).ToList();
            Assert.True(found.Count > 500, $"Only {found.Count} such pixels.");
            return found.Aggregate((sum, at) => sum + at) / found.Count;
        }

        void Click(Vector2 at)
        {
            display.Do($"mousemove {at.X:0} {at.Y:0} mousedown 1");
            Assert.Equal("pressed", VirtualDisplay.ReadLine(probe));
            display.Do("mouseup 1");
        }
    }

    [DisplayFact]
    public void WithoutADisplayOrOpenGlTheGameSaysSoInOneLine()
    {
        using var display = new VirtualDisplay("-extension GLX");
        (string Display, string Reason)[] cases =
        [
            ("", "there is no display"),
            ("nonsense", "the display cannot be opened"),
            (display.Name, "OpenGL 3.3 is not available"),
        ];
        foreach (var (name, reason) in cases)
            Assert.Equal(
                (1, $"Carpool cannot open its window: {reason}.\n"),
                VirtualDisplay.Finish(display.StartAssembly("carpool.dll", $"--data-dir \"{display.Folder}\"", name))
            );
    }

    [Theory]
    [InlineData(540, 960, 0, 0, 540, 960)]
    [InlineData(1600, 800, 500, 0, 600, 800)]
    [InlineData(300, 1000, 0, 150, 300, 700)]
    public void ThePictureIsCentredWithinTheSupportedShapes(int width, int height, int x, int y, int wide, int high) =>
        Assert.Equal(new Rect(x, y, wide, high), GameWindow.PictureIn(new Vector2(width, height)));
}
