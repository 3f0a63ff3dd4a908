namespace Carpool.Game;

/// <summary>Shows one "+N" for each run of captures, and "FULL" for a character that finds no room.</summary>
public sealed class CaptureEffectController : GCController, ITickable
{
    private const float LongestGapInRun = 0.2f;
    private const float HeightAboveRacer = 3;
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

        var tracker = popUp.worldSpace;
        tracker.camera = mainCamera;
        tracker.offsetWorld = Vector3.UnitY * HeightAboveRacer;
        tracker.worldPosition = playerView.Transform.Position;
        popUp.AnimateVar1(Rise);
    }
}
