namespace Carpool.Framework;

/// <summary>Names the virtual camera on the same object, so that code can switch to it by id.</summary>
public class VirtualCameraId : Component
{
    internal string _id = "";
    private VirtualCamera? _virtualCameraCached;

    public string id => _id;

    public VirtualCamera virtualCamera => _virtualCameraCached ??= Require<VirtualCamera>();
}
