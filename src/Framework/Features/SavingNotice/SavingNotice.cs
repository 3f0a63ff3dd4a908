namespace Carpool.Framework;

/// <summary>
/// Tells the player that progress is not being saved while the data folder cannot be written, and takes it back once a
/// write succeeds again. A window over the game hides it, so that it never shows half covered behind one.
/// </summary>
public sealed class SavingNotice : Component
{
    internal SceneObject _notice = null!;

    /// <summary>Where the windows open.</summary>
    internal Transform? _windows;

    protected override void OnStart() => Show();

    protected override void OnFrame() => Show();

    private void Show()
    {
        var shown = !DataFolder.Current.IsSaving && !IsWindowOpen();
        if (_notice.IsActive != shown)
            _notice.SetActive(shown);
    }

    private bool IsWindowOpen()
    {
        foreach (var window in _windows == null ? [] : _windows.Children)
            if (window.SceneObject.IsActive)
                return true;
        return false;
    }
}
