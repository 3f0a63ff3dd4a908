/*
 * Plays interface sounds in two ways. Short ones go out as one-shots straight from the settings,
 * while the counting and gift-shake sounds each have an instance that is created in
 * InitializeInternal, started and stopped on request, and released in Dispose. The interfaces are
 * implemented explicitly because several declare the same parameterless Play, so a caller reaches
 * a sound only through its own interface.
 */
namespace Carpool.Game;

/// <summary>The sounds of windows and buttons. A view asks for the one player that it needs.</summary>
public class UiSfxController
    : SfxController,
        IButtonUiClickSfxPlayer,
        ILevelWinUISfxPlay,
        ILevelFailUISfxPlay,
        IGiftOpenUISfxPlayer,
        IUpgradeLevelUpSfxPlayer,
        IMultiplierTickUISfxPlay,
        ICountingSfxPlayer,
        IGiftShakeUISfxPlayer,
        IDisposable
{
    private AudioInstance? _giftShakeEvent;
    private AudioInstance? _countingEvent;

    void IButtonUiClickSfxPlayer.Play() => PlayOneShot(settings.ui.button);

    void ILevelWinUISfxPlay.Play() => PlayOneShot(settings.ui.levelWin);

    void ILevelFailUISfxPlay.Play() => PlayOneShot(settings.ui.levelFail);

    void IGiftOpenUISfxPlayer.Play() => PlayOneShot(settings.ui.giftOpen);

    void IUpgradeLevelUpSfxPlayer.Play() => PlayOneShot(settings.ui.upgradeLevelUp);

    void IMultiplierTickUISfxPlay.Play() => PlayOneShot(settings.ui.multiplierTick);

    void ICountingSfxPlayer.Play() => StartHeld(_countingEvent);

    void ICountingSfxPlayer.Stop() => _countingEvent?.Stop(fadeOut: true);

    void IGiftShakeUISfxPlayer.Play() => StartHeld(_giftShakeEvent);

    void IGiftShakeUISfxPlayer.Stop() => _giftShakeEvent?.Stop(fadeOut: true);

    public void Dispose()
    {
        _countingEvent?.Release();
        _giftShakeEvent?.Release();
    }

    protected override void InitializeInternal()
    {
        _countingEvent = Audio.CreateInstance(settings.ui.counting);
        _giftShakeEvent = Audio.CreateInstance(settings.ui.giftShake);
    }

    /// <summary>
    /// Only starting depends on enabled. Stop does not, so a sound that is already running can
    /// still fade out after the controller is disabled.
    /// </summary>
    private void StartHeld(AudioInstance? sound)
    {
        if (enabled)
            sound?.Start();
    }
}
