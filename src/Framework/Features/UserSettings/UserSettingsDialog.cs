namespace Carpool.Framework;

/// <summary>The settings as a dialog: <see cref="UserSettingsSwitches"/> above <see cref="GameInfoLinks"/>.</summary>
public class UserSettingsDialog : UIDialogWindow
{
    internal GameInfoLinks _links = null!;

    public override void Init()
    {
        base.Init();
        onCloseClick.Once(Hide);
        _links.onClick.On(() => buttonUiClickSfxPlayer?.Play());
    }
}
