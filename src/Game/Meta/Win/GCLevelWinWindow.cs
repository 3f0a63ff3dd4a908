/*
 * Orders what the player sees after a win. ShowContent either opens the gift dialog, which brings
 * in the gems panel once it closes, or plays the unlock progress and lets the gems panel follow.
 * With the fullscreen tweak on, the gift comes later instead, when Continue is called. Both places
 * ask IsGiftReady, and the tweak makes sure that only one of them opens the gift.
 */
namespace Carpool.Game;

/// <summary>After a story level: the way to the next unlock, then the gift if there is one, then the gems.</summary>
public class GCLevelWinWindow : GemWinWindow
{
    private const float PauseAfterUnlock = 1;
    private const float PauseAfterProgress = 0.3f;

    internal NewVehicleProgressPanel _newVehicleProgressPanel = null!;
    internal NewSkinProgressPanel _newSkinProgressPanel = null!;
    internal AssetReference _giftWindowTemplateDialog = null!;
    internal AssetReference _giftWindowTemplateFullscreen = null!;

    [Inject]
    public NewVehicleProgressController newVehicleProgressController { get; private set; } = null!;

    [Inject]
    public GiftDummyController giftDummyController { get; private set; } = null!;

    [Inject]
    public UIWindowFactory factory { get; private set; } = null!;

    private static GameplaySettings.Tweaks Tweaks => GameplaySettings.def.tweaks;

    public override void Init()
    {
        base.Init();
        _newVehicleProgressPanel.Init();
        if (Tweaks.enableSkins.value)
            _newSkinProgressPanel.Init();
        // Both panels start hidden, also the skin panel that was not initialised because skins are
        // off.
        _newVehicleProgressPanel.SceneObject.SetActive(false);
        _newSkinProgressPanel.SceneObject.SetActive(false);
    }

    public void GiftDialog() => factory.Create<GiftWindow>(_giftWindowTemplateDialog, gift =>
        {
            // The percentage alone is not enough: the controller starts it at 1 and leaves it
            // there when there is no vehicle to open.
            var unlocks = _newVehicleProgressPanel.hasDummyToOpen && newVehicleProgressController.newPercent >= 1;
            var progress = _newVehicleProgressPanel.AppearAnimation();
            // The gift waits for the progress animation and a pause, longer when a vehicle has
            // just been unlocked.
            gift.AppearAnimation(progress.AppendInterval(unlocks ? PauseAfterUnlock : PauseAfterProgress));
            hideCompleteSignal.On(window =>
            {
                // The signal passes the window that closed, and only the gift's closing brings in
                // the gems.
                if (window == gift)
                    _softCurrencyPanel.AppearAnimation();
            });
        });

    public void GiftFullscreen() => factory.Create<GiftWindowFullscreen>(_giftWindowTemplateFullscreen, gift =>
        {
            gift.onContinueClick.On(onClick.Dispatch);
            gift.AppearAnimation();
        });

    protected override void Continue()
    {
        // Ready does not mean full: a gift that fills level by level is also offered at 0.6, to
        // show how far it has come.
        if (giftDummyController.IsGiftReady() && Tweaks.fullscreenGiftWindow.value)
            GiftFullscreen();
        else
            base.Continue();
    }

    protected override void ShowContent(Sequence sequence)
    {
        if (giftDummyController.IsGiftReady() && !Tweaks.fullscreenGiftWindow.value)
            GiftDialog();
        else
            _softCurrencyPanel.AppearAnimation(ShowProgress());
    }

    /// <summary>
    /// Returns the animation that the gems panel waits for. Without a skin to open that is the
    /// vehicle's. With one, the skin plays alone, unless both open together: then both start and
    /// the vehicle's is returned.
    /// </summary>
    private Sequence ShowProgress()
    {
        if (!Tweaks.enableSkins.value || !_newSkinProgressPanel.hasCharacterToOpen)
            return _newVehicleProgressPanel.AppearAnimation();
        var skin = _newSkinProgressPanel.AppearAnimation();
        var together = Tweaks.enableVehiclesAndSkinsOpeningTogether.value && _newVehicleProgressPanel.hasDummyToOpen;
        return together ? _newVehicleProgressPanel.AppearAnimation() : skin;
    }
}
