/*
 * Switches between cameras by turning their scene objects on and off. Construct registers the
 * injected cameras and takes main as the active one; from then on SetActive turns the old one off
 * and the new one on, and dispatches Switch with both. SetActive needs Construct to have run,
 * since it works from the active camera.
 */
namespace Carpool.Framework;

public partial class TCSgnl
{
    public static class VirtualCameraSignals
    {
        /// <summary>Carries the previous camera, then the new one.</summary>
        public class Switch : ASignal<VirtualCamera, VirtualCamera>;
    }
}

/// <summary>The scene's virtual cameras by id. One is live at a time; the rig blends from one to the next.</summary>
public class VirtualCameraController : InSceneController
{
    private readonly Dictionary<string, VirtualCamera> _virtualCameras = [];
    private VirtualCamera? _main;
    private VirtualCamera _activeVCam = null!;

    /// <summary>The racer's chase camera.</summary>
    public VirtualCamera main => _main ??= Get(TCStr.Main)!;

    [Inject]
    public void Construct(List<VirtualCameraId> ids)
    {
        foreach (var named in ids)
            Add(named.id, named.virtualCamera);
        _activeVCam ??= main;
    }

    public VirtualCamera? Get(string id)
    {
        if (!_virtualCameras.TryGetValue(id, out var camera))
            Log.Error("Does not contain virtual camera with id " + id);
        return camera;
    }

    public void Add(string id, VirtualCamera camera)
    {
        // The first camera under an id stays; a second one is logged and dropped.
        if (!_virtualCameras.TryAdd(id, camera))
            Log.Error("Already have virtual camera with such id: " + id);
    }

    public void Remove(string id)
    {
        if (Get(id) != null)
            _virtualCameras.Remove(id);
    }

    /// <summary>
    /// An unknown id is logged and skipped, so the cameras after it still get their target.
    /// </summary>
    public void SetFollow(Transform? follow, params string[] ids)
    {
        foreach (var id in ids)
            Get(id)?.Follow = follow;
    }

    public void SetActive(string id)
    {
        if (Get(id) is { } camera)
            SetActive(camera);
    }

    public void SetActive(VirtualCamera camera)
    {
        var previous = _activeVCam;
        // Asking for the live camera again must do nothing: going on would turn it off and on and
        // announce a switch from it to itself.
        if (camera == previous)
            return;
        previous.SceneObject.SetActive(false);
        _activeVCam = camera;
        camera.SceneObject.SetActive(true);
        hub.Get<TCSgnl.VirtualCameraSignals.Switch>().Dispatch(previous, camera);
    }

    public void SetActiveMain() => SetActive(main);
}
