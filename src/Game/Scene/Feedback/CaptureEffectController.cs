namespace Carpool.Game;

/// <summary>Shows one "+N" for each run of captures, and "FULL" for a character that finds no room.</summary>
public sealed class CaptureEffectController : GCController, ITickable
{
    private const float LongestGapInRun = 0.2f;
    private const float HeightAboveRacer = 3;

    // The road's sides draw together as they go away, so a pop-up over a racer near a side leans in towards the middle
    // by this share of the racer's distance from it, or at the top of its rise it would hang over the roadside.
    private const float LeanToMiddle = 0.4f;
    private const float Rise = 150;

    private int plusCount;
    private float addTimestamp;

    /// <summary>None when pop-ups are switched off.</summary>
    [Inject(Optional = true)]
    public PopUpsController? popUpsController { get; private set; }

    [Inject]
    public Camera mainCamera { get; private set; } = null!;

    private static GameplaySettings settings => GameplaySettings.def;

    public override void Construct()
    {
        hub.Get<GCSgnl.PlayerSignals.CaptureCharacter>()
            .On(_ =>
            {
                addTimestamp = Time.Scaled;
                plusCount++;
            });
        if (!settings.tweaks.excessCharacterToGem.value)
            hub.Get<GCSgnl.PlayerSignals.NoSpaceToCaptureCharacter>().On(_ => Show("FULL", settings.fullPopUp));
    }

    public void Tick()
    {
        if (plusCount == 0 || Time.Scaled - addTimestamp < LongestGapInRun)
            return;
        Show($"+{plusCount}", settings.plusNPopUp);
        plusCount = 0;
    }

    private void Show(string text, GameplaySettings.CapturePopUp look)
    {
        if (popUpsController?.SpawnForWorld<TextPopUpView>() is not { } popUp)
            return;
        (popUp.text.Text, popUp.text.Color, popUp.text.FontSize) = (text, look.color, look.fontSize);

        // It rises over the racer wherever the racer and the camera go, or a swerve or a wider view after an upgrade
        // would leave it hanging over the roadside.
        var tracker = popUp.worldSpace;
        tracker.camera = mainCamera;
        tracker.offsetWorld = new Vector3(-playerView.Transform.Position.X * LeanToMiddle, HeightAboveRacer, 0);
        tracker.updateMethod = UpdateMethod.LateFrame;
        tracker.followWorldObject = playerView.Transform;
        popUp.AnimateVar1(Rise);
    }
}
