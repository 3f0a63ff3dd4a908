namespace Carpool.Framework;

/// <summary>
/// Tells the player that progress is not being saved while the data folder cannot be written, and takes it back once a
/// write succeeds again.
/// </summary>
public sealed class SavingNotice : Component
{
    internal SceneObject _notice = null!;

    protected override void OnStart() => Show();

    protected override void OnFrame() => Show();

    private void Show()
    {
        var failing = !DataFolder.Current.IsSaving;
        if (_notice.IsActive != failing)
            _notice.SetActive(failing);
    }
}
