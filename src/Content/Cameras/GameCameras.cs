namespace Carpool.Content;

/// <summary>The camera of the game scene and the places that it films from.</summary>
internal static class GameCameras
{
    public static void AddTo(SceneObject scene, GameSceneInstaller installer)
    {
        installer._mainCamera = scene.AddChild("Main Camera").Add<Camera>();
        installer._mainCamera.SceneObject.Add<CameraDirector>();

        var rig = scene.AddChild("Virtual Cameras");
        rig.AddChaseCamera(TCStr.Main).Named().SceneObject.SetActive(true);
        rig.AddCamera(TCStr.Start, pitch: 17, yaw: -14, distance: 10, lookAt: new(-0.6f, 0.55f, 0.6f)).Named();
        rig.AddCamera(GCStr.PvpStart, pitch: 21, yaw: 36, distance: 22, lookAt: new(4.2f, 1.5f, 0.8f)).Named();
        installer.bonusStartVCam = rig.AddCamera(
                TCStr.BonusLevel,
                pitch: 19,
                yaw: 16,
                distance: 15,
                lookAt: new(0.7f, 1, 3)
            )
            .Named();
    }

    /// <summary>From behind and above: the racer low in the picture, the road and a strip of sky above it.</summary>
    public static VirtualCamera AddChaseCamera(
        this SceneObject parent,
        string name,
        float fartherBy = 0,
        float pitch = 23
    )
    {
        var camera = parent.AddCamera(name, pitch, yaw: 0, distance: 15.5f + fartherBy, lookAt: new(0, 1, 5.5f));
        camera.Framing.SidewaysShare = 0.5f;
        return camera;
    }

    /// <summary>A camera that is off until it is made live.</summary>
    /// <param name="lookAt">Measured from whatever the camera will follow.</param>
    public static VirtualCamera AddCamera(
        this SceneObject parent,
        string name,
        float pitch,
        float yaw,
        float distance,
        Vector3 lookAt
    )
    {
        var mount = parent.AddChild(name);
        mount.SetActive(false);
        mount.Transform.LocalEulerAngles = new Vector3(pitch, yaw, 0);
        mount.Transform.LocalPosition = lookAt - mount.Transform.Forward * distance;
        return mount.Add(
            new VirtualCamera
            {
                BlendSeconds = 0.9f,
                Framing =
                {
                    Distance = distance,
                    Offset = lookAt,
                    // Trailing a little along the road is what makes a boost or a crash felt.
                    Damping = new Vector3(0.12f, 0.25f, 0.07f),
                    LowestHeight = -1.5f,
                },
            }
        );
    }

    private static VirtualCamera Named(this VirtualCamera camera)
    {
        camera.SceneObject.Add(new VirtualCameraId { _id = camera.Name });
        return camera;
    }
}
