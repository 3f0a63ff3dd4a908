namespace Carpool.Framework;

/// <summary>The version and the two privacy buttons that the settings dialog and the information window both carry.</summary>
public class GameInfoLinks : CoreView
{
    internal UiButton _btnPrivacyPolicy = null!;
    internal UiButton _btnDataSettings = null!;
    internal UiText _txtAppVersion = null!;

    [Inject(Optional = true)]
    public IPrivacyPolicyCommand? privacyPolicyCommand { get; private set; }

    [Inject(Optional = true)]
    public IDataSettingsCommand? dataSettingsCommand { get; private set; }

    /// <summary>Raised after either button has run its command.</summary>
    public TheSignal onClick { get; } = new();

    public override void Construct()
    {
        _txtAppVersion.Text = Runtime.Current.Options.Version;
        Wire(_btnPrivacyPolicy, privacyPolicyCommand != null, () => privacyPolicyCommand?.OpenPrivacy());
        Wire(_btnDataSettings, dataSettingsCommand?.IsDataSettingsAvailable() == true, () =>
            dataSettingsCommand?.OpenDataSettings()
        );
    }

    private void Wire(UiButton button, bool available, Action open)
    {
        button.SceneObject.SetActive(available);
        button.Clicked += open;
        button.Clicked += onClick.Dispatch;
    }
}
