namespace Carpool.Content;

/// <summary>The first scene: it covers the screen until the first level runs.</summary>
internal static class LoadingScene
{
    public const string Name = "LoadingScene";

    public static SceneObject Build()
    {
        var scene = new SceneObject(Name);
        var screen = scene.AddChild(RectTransform.Create("Loading Screen").SceneObject);
        screen.Add(new Canvas { SortOrder = 1000 });
        screen.Add<CanvasGroup>();
        var canvas = (RectTransform)screen.Transform;
        screen.Add(
            new LoadGameScene
            {
                _eventSystem = canvas.AddRect("Pointer Blocker").SceneObject,
                _progress = canvas.AddRect("Progress").SceneObject.Add<UiSlider>(),
            }
        );
        return scene;
    }
}
