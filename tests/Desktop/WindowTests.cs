/*
 * Tests the real window from outside, on a virtual display with a photograph, mouse, keys and exit
 * codes. The first test runs WindowProbe and compares what it draws and prints with what was done
 * to it. The others start the game itself and follow its console output through closing, damaged
 * preferences, a missing display and the choice of picture. Each game is closed or ends by itself
 * before its exit code and remaining output are read. The last test is plain arithmetic and needs
 * no display.
 */
using Carpool.Desktop;

namespace Carpool.Tests;

public sealed class WindowTests
{
    // With no window manager the window opens in the middle of the screen.
    private static readonly Vector2 Middle = new Vector2(VirtualDisplay.Width, VirtualDisplay.Height) / 2;
    /// <summary>
    /// Turns positions within the probe's window into positions on the screen, which the photograph
    /// and the mouse use.
    /// </summary>
    private static readonly Vector2 TopLeft = Middle - WindowProbe.Size / 2;

    [DisplayFact]
    public void TheRealWindowDrawsTheWorldUnmirroredAndTakesRealEvents()
    {
        using var display = new VirtualDisplay();
        var probe = display.StartAssembly("Carpool.Tests.dll", $"\"{display.Folder.Location}\"");
        Assert.Equal("ready", VirtualDisplay.ReadUntil(probe, "ready"));

        var pixels = display.Photograph();
        var ball = Centre(color => color is { R: > 0.5f, G: < 0.25f, B: < 0.25f });
        // The ball stands at x 1 before a camera on the middle line, so it must show right of the
        // middle. A mirrored picture would put it on the left.
        Assert.InRange(ball.X, Middle.X + 30, Middle.X + 90);
        Assert.True(ball.Y < Middle.Y, "What is above the floor's middle shows above the picture's.");

        // The sun is on the left, so the cool shadow lies on the floor to the right of the ball.
        var shadow = Centre(color => color is { R: > 0.65f and < 0.85f, B: > 0.88f and < 0.97f });
        Assert.InRange(shadow.X - ball.X, 10, 80);
        Assert.InRange(shadow.Y - ball.Y, 10, 80);

        var button = Centre(color => color is { R: < 0.05f, G: < 0.05f, B: > 0.95f });
        // The probe sets the button 150 from the left and 100 from the bottom of its canvas. At
        // two units to a pixel that is 75 and 640 - 50 = 590.
        Assert.InRange(Vector2.Distance(button - TopLeft, new Vector2(75, 590)), 0, 2);
        Mouse(button, "mousedown 1", "pressed");
        Mouse(button, "mouseup 1", "clicked");

        // Two events within one frame, as from a touchpad. Neither the wheel nor another button is a tap, or hides one.
        Mouse(button, "mousedown 1 mouseup 1", "clicked", "pressed");
        Mouse(button, "click 4 click 2 mousedown 3 click 1 mouseup 3", "clicked", "pressed");
        Mouse(button, "mousedown 1", "pressed");
        // The press from the step before is released and made again within one command, and both
        // must be noticed. The button stays down for the next step.
        Mouse(button, "mouseup 1 mousedown 1", "clicked", "pressed");

        // A release outside the window clicks nothing, and leaves no finger down.
        Mouse(Vector2.One, "mouseup 1", "lifted outside");

        // Clicks the text field so that the keys below go to it. The "pressed" line also shows
        // that the earlier finger was lifted.
        Mouse(TopLeft + new Vector2(100, 10), "click 1", "pressed");
        Type("f p x", "reads fpx");
        Type("BackSpace", "reads fp");
        Type("s Return", "typed fps");

        // Averages the positions of the matching pixels. The minimum of 500 keeps a few stray
        // pixels from passing for a shape.
        Vector2 Centre(Func<Color, bool> wanted)
        {
            var found = pixels.Where(pixel => wanted(pixel.Color)).Select(pixel => pixel.At).ToList();
            Assert.True(found.Count > 500, $"Only {found.Count} such pixels.");
            return found.Aggregate((sum, at) => sum + at) / found.Count;
        }

        // ReadUntil passes over the lines in between, such as "reads f" on the way to "reads fpx".
        void Type(string keys, string expected)
        {
            display.Do($"key {keys}");
            Assert.Equal(expected, VirtualDisplay.ReadUntil(probe, expected));
        }

        // Reads as many lines as are expected and sorts them, so expectations must be given in
        // alphabetical order. A surplus line is not noticed here, but it upsets the next call.
        void Mouse(Vector2 at, string command, params string[] expected)
        {
            display.Do($"mousemove {at.X:0} {at.Y:0} {command}");
            Assert.Equal(expected, expected.Select(_ => VirtualDisplay.ReadLine(probe)).Order().ToArray());
        }
    }

    [DisplayFact]
    public void ClosingTheWindowEndsTheProcessCleanlyEvenWhileTheGameLoads()
    {
        using var display = new VirtualDisplay();
        // The second start also shows that the first let go of the data folder.
        foreach (var moment in (string[])["", "Set state: Start"])
        {
            var game = display.StartAssembly("carpool.dll", $"--size 270x480 --data-dir \"{display.Folder.Location}\"");
            Assert.NotNull(VirtualDisplay.ReadUntil(game, moment));

            display.CloseWindow("Carpool");

            // The exit code must be 0 and the error stream empty.
            Assert.Equal((0, ""), VirtualDisplay.Finish(game));
            Assert.DoesNotContain(" Error ", game.StandardOutput.ReadToEnd());
        }
    }

    [DisplayFact]
    public void DamagedPreferencesAreReportedOnTheConsoleAndInTheLog()
    {
        using var display = new VirtualDisplay();
        var data = display.Folder.Location;
        // The closing brace is missing, so this is not valid JSON.
        File.WriteAllText(Path.Combine(data, "preferences.json"), """{"picture": 5""");
        var game = display.StartAssembly("carpool.dll", $"--size 270x480 --data-dir \"{data}\"");
        var said = VirtualDisplay.ReadUntil(game, "preferences.json is damaged");
        // Reaching the start screen shows that the damage does not keep the game from starting.
        VirtualDisplay.ReadUntil(game, "Set state: Start");
        display.CloseWindow("Carpool");
        Assert.Equal((0, ""), VirtualDisplay.Finish(game));

        Assert.NotNull(said);
        Assert.Contains(" Error   ", said);
        // The same line, after its time.
        Assert.Contains(File.ReadAllLines(Path.Combine(data, LogWriter.FileName)), line => line.EndsWith(said[20..]));
    }

    [DisplayFact]
    public void WithoutADisplayOrOpenGlTheGameSaysSoInOneLine()
    {
        // Without GLX this display can be opened but offers no OpenGL, which the last case needs.
        // The first two replace the display's name and fail sooner.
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
                VirtualDisplay.Finish(
                    display.StartAssembly("carpool.dll", $"--data-dir \"{display.Folder.Location}\"", name)
                )
            );
    }

    [DisplayFact]
    public void TheFirstStartChoosesThePictureForTheRendererAndARestartStartsWithIt()
    {
        using var display = new VirtualDisplay();
        // The display draws in software. Mesa can give its renderer another name, which has the first frames timed.
        (string Renderer, string First)[] machines =
        [
            ("", "draws on the processor"),
            ("Test Card", "The full picture took "),
        ];
        foreach (var (renderer, first) in machines)
        {
            // A folder for each renderer, so that the second machine does not start with the first
            // one's choice.
            var data = display.Folder.PathOf(renderer.Length == 0 ? "software" : "card");
            // Two starts on the same folder: the first has to make the choice, the second has to
            // find it.
            foreach (var expected in (string[])[first, "as chosen before for "])
            {
                var game = display.StartAssembly(
                    "carpool.dll",
                    $"--size 270x480 --data-dir \"{data}\"",
                    environment: renderer.Length == 0 ? [] : [("force_gl_renderer", renderer)]
                );
                if (VirtualDisplay.ReadUntil(game, expected) == null)
                    Assert.Fail($"The game ended first: {VirtualDisplay.Finish(game)}");
                display.CloseWindow("Carpool");
                var (exitCode, errors) = VirtualDisplay.Finish(game);
                Assert.Equal(0, exitCode);
                // Mesa says when its setting is changed.
                Assert.All(errors.Split('\n', StringSplitOptions.RemoveEmptyEntries), line =>
                    Assert.Contains("force_gl_renderer", line)
                );
            }
        }
    }

    /// <summary>
    /// The supported shapes run from 3:7 to 3:4. A window of 1600 by 800 is too wide: the picture
    /// is 800 * 3/4 = 600 wide, with (1600 - 600) / 2 = 500 on each side. One of 300 by 1000 is too
    /// tall: 300 * 7/3 = 700 high, with 150 above and below.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 0, 0, 540, 960)]
    [InlineData(1600, 800, 500, 0, 600, 800)]
    [InlineData(300, 1000, 0, 150, 300, 700)]
    public void ThePictureIsCentredWithinTheSupportedShapes(int width, int height, int x, int y, int wide, int high) =>
        Assert.Equal(new Rect(x, y, wide, high), GameWindow.PictureIn(new Vector2(width, height)));
}
