namespace Carpool.Engine;

/// <summary>Knows the live cameras and renderers, and fills the draw lists at the end of each frame.</summary>
public sealed class Graphics
{
    private readonly List<Renderer> renderers = [];

    public Graphics() => Runtime.Current.Loop.Add(FramePhase.Draw, Fill);

    public static Graphics Current => Runtime.Current.Get<Graphics>();

    /// <summary>What the main camera saw in the last frame; only the sky when there is no such camera.</summary>
    public DrawList Frame { get; } = new();

    public Camera? MainCamera => Cameras.FindLast(static camera => camera.Target == null);

    internal List<Camera> Cameras { get; } = [];

    /// <summary>Fills a list with what a view sees of the live renderers on the layers of a mask.</summary>
    public void Fill(DrawList list, in CameraView view, in Atmosphere atmosphere, int visibleLayers = Layers.All)
    {
        list.Begin(view, atmosphere);
        foreach (var renderer in renderers)
            if ((visibleLayers >> renderer.SceneObject.Layer & 1) != 0)
                Submit(renderer, list);
        list.End();
    }

    internal void Add(Renderer renderer)
    {
        renderer.Slot = renderers.Count;
        renderers.Add(renderer);
    }

    internal void Remove(Renderer renderer)
    {
        var last = renderers[^1];
        last.Slot = renderer.Slot;
        renderers[renderer.Slot] = last;
        renderers.RemoveAt(renderers.Count - 1);
    }

    private void Fill()
    {
        Camera? main = MainCamera;
        var view = main?.View ?? new CameraView(default, Quaternion.Identity, Screen.Size);
        Fill(Frame, view, RenderSettings.Current.Atmosphere, main?.VisibleLayers ?? 0);
        foreach (var camera in Cameras)
            if (camera.Target is { } target)
                Fill(target.Content, camera.View, Atmosphere.Day, camera.VisibleLayers);
    }

    private static void Submit(Renderer renderer, DrawList list)
    {
        try
        {
            renderer.Submit(list);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, renderer);
        }
    }
}
