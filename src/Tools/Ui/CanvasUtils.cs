namespace Carpool.Tools;

public static class CanvasUtils
{
    /// <summary>Where the camera shows a world position, in the space of a rectangle on a screen canvas.</summary>
    public static Vector3 ConvertWorldPosToRectTransformWithScreenSpaceOverlay(
        Vector3 worldPos,
        Camera camera,
        RectTransform rect
    ) => rect.PointToLocal(camera.WorldToScreen(worldPos)) with { Z = 0 };

    /// <summary>The point on the plane of a rectangle in the world that the camera sees a world position through.</summary>
    public static Vector3 ConvertWorldPosToRectTransformWithScreenSpaceCamera(
        Vector3 worldPos,
        Camera camera,
        RectTransform parentRect
    )
    {
        var ray = camera.ScreenPointToRay(camera.WorldToScreen(worldPos).AsVector2());
        var normal = parentRect.Forward;
        var approach = Vector3.Dot(ray.Direction, normal);
        return approach == 0
            ? Vector3.Zero
            : ray.PointAt(Vector3.Dot(parentRect.Position - ray.Origin, normal) / approach);
    }
}
