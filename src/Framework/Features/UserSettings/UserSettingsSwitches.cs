/*
 * Sets up each switch from three things: whether the game settings offer it, its saved value and
 * the signal that announces a change. This view only reads the saved values; a click goes out as a
 * signal, and UserSettingsController writes the property.
 */
namespace Carpool.Framework;

/// <summary>The three switches that the settings dialog and the settings panel both carry.</summary>
public class UserSettingsSwitches : CoreView
{
    internal SwitchButton _switchButtonMusic = null!;
    internal SwitchButton _switchButtonSounds = null!;
    internal SwitchButton _switchButtonHaptic = null!;

    [Inject]
    public MusicEnabledSaveProperty musicEnabled { get; private set; } = null!;

    [Inject]
    public SoundsEnabledSaveProperty soundsEnabled { get; private set; } = null!;

    [Inject]
    public HapticEnabledSaveProperty hapticEnabled { get; private set; } = null!;

    [Inject(Optional = true)]
    public IButtonUiClickSfxPlayer? buttonUiClickSfxPlayer { get; private set; }

    public override void Construct()
    {
        var settings = GameCoreSettings.def.userSettings;
        Wire(
            _switchButtonMusic,
            settings.availableMusic.value,
            musicEnabled,
            hub.Get<TCSgnl.UserSettingsSignals.SwitchMusic>()
        );
        Wire(
            _switchButtonSounds,
            settings.availableSounds.value,
            soundsEnabled,
            hub.Get<TCSgnl.UserSettingsSignals.SwitchSounds>()
        );
        Wire(
            _switchButtonHaptic,
            settings.availableHaptic.value,
            hapticEnabled,
            hub.Get<TCSgnl.UserSettingsSignals.SwitchHaptic>()
        );
    }

    private void Wire(SwitchButton button, bool available, SaveProperty<bool> saved, ASignal<bool> signal)
    {
        button.SceneObject.SetActive(available);
        if (!available)
            return;

        // Setting the field instead of calling Switch shows the saved value without announcing a
        // change. Validate must follow, or the sprite would not reflect a saved value of false.
        button.on = saved.value;
        button.Validate();
        // SwitchButton flips its flag before raising onChange, so the value read in the handler is
        // the new one: after a saved true, the first click dispatches false.
        button.onChange.On(_ =>
        {
            // In this order, switching the sounds on is heard and switching them off is not.
            signal.Dispatch(button.on);
            buttonUiClickSfxPlayer?.Play();
        });
    }
}
