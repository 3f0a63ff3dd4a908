namespace Carpool.Playtest;

/// <summary>A fresh headless runtime in which one shot is arranged, and the means to photograph it.</summary>
public sealed class Studio : IDisposable
{
    private const float FloorSize = 600;
    private const float StageFieldOfView = 35;
    private static readonly Color FloorColor = Color.Hex(0xF7F4EE);

    private readonly FramePainter painter;
    private readonly string path;
    private Camera? camera;

    internal Studio(RuntimeOptions options, FramePainter painter, string path)
    {
        this.painter = painter;
        this.path = path;
        Host = new HeadlessHost(options);
        Host.Runtime.Provide(painter.PictureWriter);
        Game = new HeadlessGame(Host);
    }

    public HeadlessHost Host { get; }

    /// <summary>The game, prepared but not started: a shot of a screen starts and plays it.</summary>
    public HeadlessGame Game { get; }

    internal bool HasSnapped { get; private set; }

    /// <summary>Puts a copy of a template on a pale floor and frames it. At a yaw of 0 the camera sees its back.</summary>
    public SceneObject Stage(SceneObject template, float yaw = 215, float pitch = 20)
    {
        AddFloor();
        var model = template.Instantiate();
        Host.RunFrames();
        Frame(model, yaw, pitch);
        return model;
    }

    public void AddFloor() =>
        SceneObject
            .Spawn("Studio")
            .AddMesh("Floor", Meshes.Plane(FloorSize, FloorSize), new Material(FloorColor) { Gloss = 0 })
            .CastShadows = false;

    /// <summary>Aims the studio's camera so that a model fills the width of the picture.</summary>
    public void Frame(SceneObject model, float yaw = 215, float pitch = 20)
    {
        var box = model
            .GetAllInChildren<Renderer>()
            .Select(renderer => renderer.Bounds)
            .DefaultIfEmpty(new Bounds(model.Transform.Position, Vector3.One))
            .Aggregate((a, b) => a.Union(b));
        var slope = CameraView.SlopeOf(StageFieldOfView) * Screen.Size.X / Screen.Size.Y;
        var forward = Rotations.Euler(pitch, yaw, 0).Rotate(Vector3.UnitZ);
        Look(box.Center - forward * box.Extents.Length() / slope, box.Center, StageFieldOfView);
    }

    /// <summary>Views the scene through the studio's own camera, in place of any other.</summary>
    public void Look(Vector3 from, Vector3 at, float fieldOfView = 60)
    {
        if (!camera.IsAlive())
            camera = SceneObject.Spawn("Studio camera").Add<Camera>();
        camera.FieldOfView = fieldOfView;
        camera.Transform.Position = from;
        camera.Transform.LookAt(at);
    }

    /// <summary>Runs a frame and takes its picture. A shot that never calls this is taken once, when it is arranged.</summary>
    /// <param name="suffix">Tells the pictures of one shot apart.</param>
    public void Snap(string? suffix = null)
    {
        HasSnapped = true;
        Host.RunFrames();
        var file = suffix == null ? $"{path}.png" : $"{path}-{suffix}.png";
        painter.Photograph(Host.Runtime, file);
        Console.WriteLine(file);
    }

    public void Dispose() => Host.Dispose();
}
