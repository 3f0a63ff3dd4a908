/*
 * Turns switch signals from the hub into saved values. Construct subscribes only for the settings
 * that the game settings make available, so a signal for another one saves nothing here.
 * UserSettingsSwitches dispatches these signals when a switch is clicked.
 */
namespace Carpool.Framework;

/// <summary>Stores the player's switches. Haptics follow at once; sounds read their saved value as they play.</summary>
public class UserSettingsController : ControllerInternal
{
    [Inject(Optional = true)]
    public IHapticService? hapticService { get; private set; }

    [Inject]
    public MusicEnabledSaveProperty musicEnabled { get; private set; } = null!;

    [Inject]
    public SoundsEnabledSaveProperty soundsEnabled { get; private set; } = null!;

    [Inject]
    public HapticEnabledSaveProperty hapticEnabled { get; private set; } = null!;

    public override void Construct()
    {
        var settings = GameCoreSettings.def.userSettings;
        if (settings.availableMusic.value)
            hub.Get<TCSgnl.UserSettingsSignals.SwitchMusic>().On(on => musicEnabled.value = on);
        if (settings.availableSounds.value)
            hub.Get<TCSgnl.UserSettingsSignals.SwitchSounds>().On(on => soundsEnabled.value = on);
        if (settings.availableHaptic.value)
        {
            // The saved choice has to reach the service at startup too, as SwitchHaptic runs only
            // on a later signal. Without an injected service the assignment is skipped.
            hapticService?.enabled = hapticEnabled.value;
            hub.Get<TCSgnl.UserSettingsSignals.SwitchHaptic>().On(SwitchHaptic);
        }
    }

    private void SwitchHaptic(bool on)
    {
        hapticEnabled.value = on;
        hapticService?.enabled = on;
    }
}
