/*
 * Builds a canvas with the shared backdrop, a spinner and a progress bar, and gives the bar to
 * LoadGameScene, which drives the loading.
 */
namespace Carpool.Content;

/// <summary>The first scene: it covers the screen until the first level runs.</summary>
public static class LoadingScene
{
    public const string Name = "LoadingScene";

    /// <summary>
    /// Above the transition overlay's 500, so this screen covers it.
    /// </summary>
    private const int SortOrder = 1000;

    public static SceneObject Build()
    {
        var scene = new SceneObject(Name);
        var screen = RectTransform.Create("Loading Screen").With(new Canvas { SortOrder = SortOrder });
        scene.AddChild(screen.SceneObject);
        screen.With(new CanvasGroup());
        Backdrop.AddTo(screen);
        screen.Spinner(72).At(Anchor.Bottom, 0, 270);
        var progress = screen.Bar(480, 40, UiColors.Yellow).At(Anchor.Bottom, 0, 180);
        // Invisible and added last, so it lies over the rest and catches the pointer while
        // LoadGameScene keeps it active.
        var blocker = screen.Box(Color.Clear).Named("Pointer Blocker");
        blocker.CatchesPointer = true;
        screen.With(new LoadGameScene { _eventSystem = blocker.SceneObject, _progress = progress });
        return scene;
    }
}
