/*
 * Gives the window tests a process whose console output can be matched line by line. Main builds
 * the scene and forwards log messages to the console, and Field logs pointer and text events as
 * they arrive. The wording and the number of these lines are a contract with WindowTests, which
 * reads them one at a time.
 */
using Carpool.Desktop;

namespace Carpool.Tests;

/// <summary>
/// A tiny scene in the real window, run as a process of its own: a red ball at +x over a white floor, a blue button,
/// and a text field. It prints what happens to it.
/// </summary>
public static class WindowProbe
{
    public static readonly Vector2 Size = new(360, 640);

    /// <summary>
    /// The "ready" line waits for this frame, so a picture taken after it shows a scene that has
    /// been drawn.
    /// </summary>
    private const int FramesToSettle = 5;

    public static int Main(string[] arguments)
    {
        using var host = new DesktopHost(
            new RuntimeOptions { DataDirectory = arguments[0] },
            new WindowOptions { Size = Size }
        );
        // Attached before the scene is built, so messages from building it are printed too.
        host.Runtime.Logged += entry => Console.WriteLine(entry.Message);
        Sprite.Register(host.Runtime.Assets);

        var world = SceneObject.Spawn("World");
        world.AddMesh("Floor", Meshes.Plane(200, 200), new Material { Gloss = 0 }).CastShadows = false;
        world.AddMesh("Ball", Meshes.Sphere(0.6f), new Color(1, 0, 0), at: new(1, 1.5f, 0));
        var camera = world.AddChild("Camera", new Vector3(0, 7, -9)).Add<Camera>();
        camera.Transform.LookAt(Vector3.Zero);

        var canvas = RectTransform.Create("Canvas").With(new Canvas());
        var button = canvas.Group("Button").Sized(200, 100).At(Anchor.BottomLeft, 150, 100);
        button.Box(new Color(0, 0, 1));
        button.With(new UiButton()).Clicked += () => Log.Info("clicked");
        canvas.With(new Field());
        canvas.SceneObject.Place(null);
        return host.Run();
    }

    private sealed class Field : GuiComponent
    {
        private string text = "";
        private bool wasDown;

        protected internal override void OnGUI()
        {
            if (Time.Frame == FramesToSettle)
                Log.Info("ready");
            if (Pointers.AnyPressed)
                Log.Info("pressed");
            // Fires on the first pass after the last touch is gone, and only left of the window,
            // where x is negative.
            if (wasDown && Pointers.Touches.Count == 0 && Pointers.MousePosition.X < 0)
                Log.Info("lifted outside");
            wasDown = Pointers.Touches.Count > 0;
            var before = text;
            text = Gui.TextField(text, submit: typed => Log.Info($"typed {typed}"));
            // One line for each change: typing f, p, x one by one prints "reads f", "reads fp" and
            // "reads fpx".
            if (text != before)
                Log.Info($"reads {text}");
        }
    }
}
