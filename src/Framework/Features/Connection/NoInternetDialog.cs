namespace Carpool.Framework;

public class NoInternetDialog : UIDialogWindow
{
    public UiButton btnRefresh = null!;
    public SceneObject spinner = null!;

    /// <summary>The spinner takes the place of the refresh button.</summary>
    public void ShowSpinner(bool value)
    {
        btnRefresh.SceneObject.SetActive(!value);
        spinner.SetActive(value);
    }
}
