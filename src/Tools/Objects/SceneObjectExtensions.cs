namespace Carpool.Tools;

public static class SceneObjectExtensions
{
    /// <summary>Set, but the object behind the reference is gone.</summary>
    public static bool IsDestroyed(object? reference) =>
        reference is SceneObject { IsDestroyed: true } or Component { IsDestroyed: true };

    public static void DestroySceneObject(this SceneObject sceneObject) => sceneObject.Destroy();

    public static void DestroySceneObject(this Component component) => component.SceneObject.Destroy();

    public static void DestroyComponent(this Component component) => component.Remove();

    public static void SetLayerRecursively(this SceneObject sceneObject, int layer)
    {
        sceneObject.Layer = layer;
        foreach (var child in sceneObject.Transform.Children)
            child.SceneObject.SetLayerRecursively(layer);
    }
}

public static class ComponentExtensions
{
    public static T GetOrAddComponent<T>(this Component component)
        where T : Component, new() => component.SceneObject.GetOrAdd<T>();
}

/// <summary>Instantiates templates that may be missing: that is logged, and nothing is made.</summary>
public static class TemplateUtils
{
    public static SceneObject? Instantiate(SceneObject? template, Transform? parent) =>
        Instantiate(template?.Transform, parent)?.SceneObject;

    public static T? Instantiate<T>(T? template, Transform? parent)
        where T : Component
    {
        if (template == null)
            Log.Error("Instance is null");
        return template?.Instantiate(parent);
    }
}

public static class TemplateTransformExtensions
{
    /// <summary>Instances keep no link to their template, so there is never anything to revert.</summary>
    public static bool RevertAllAddedChildren(this Transform transform) => false;
}
