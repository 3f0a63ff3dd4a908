namespace Carpool.Framework;

/// <summary>Loads scenes out of sight, behind the transition overlay.</summary>
public class SceneLoader
{
    private bool _isLeaving;

    [Inject(Id = TCStr.CurrSceneName)]
    public string currSceneName { get; private set; } = null!;

    [Inject]
    public TransitionOverlayManager transitionOverlayManager { get; private set; } = null!;

    /// <summary>Replaces all open scenes once the overlay covers the screen. A scene can be left only once.</summary>
    public void Load(string name)
    {
        if (_isLeaving)
            return;
        _isLeaving = true;
        var overlay = transitionOverlayManager.overlay;
        overlay.showComplete.Once(() => Runtime.Current.Scenes.Load(name));
        overlay.Show();
    }

    public void Restart() => Load(currSceneName);
}
