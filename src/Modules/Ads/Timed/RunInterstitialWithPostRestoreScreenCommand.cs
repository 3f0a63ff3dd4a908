namespace Carpool.Modules;

public abstract class AdRunCommand : CoreController;

/// <summary>Shows an interstitial during a race, and after it gives the player a moment to get ready.</summary>
public class RunInterstitialWithPostRestoreScreenCommand : AdRunCommand
{
    private const float DrainSeconds = 1.5f;

    private LabelProgressOverlayScreen? _screen;

    [Inject]
    public LevelManager levelManager { get; private set; } = null!;

    [Inject(Optional = true)]
    public IAdsInterstitialRunner? interstitialRunner { get; private set; }

    [Inject]
    public PauseController pauseController { get; private set; } = null!;

    public InterstitialResultModel? TryRun(string placementName)
    {
        if (interstitialRunner?.IsLoaded() != true || interstitialRunner.TryRun(placementName) is not { } result)
            return null;
        pauseController.Pause(this);
        result.onOpen.On(ShowScreen);
        result.onClose.On(Drain);
        return result;
    }

    private void ShowScreen()
    {
        _screen = levelManager
            .sceneContext.Container.Resolve<OverlayScreenController>()
            .Request(GameCoreSettings.def.overlayScreens.postFrameRestoreOverlayScreenTemplate);
        _screen?.Show();
        _screen?.SetLabel("");
        _screen?.SetProgress(0);
    }

    // There is no screen when the ad failed to open or the overlay was refused; the pause must end all the same.
    private void Drain() =>
        Tweens
            .Value(1f, 0f, DrainSeconds, progress => _screen?.SetProgress(progress))
            .SetEase(Ease.Linear)
            .SetUnscaled()
            .OnComplete(() =>
            {
                if (_screen.IsAlive())
                    _screen.Hide();
                _screen = null;
                pauseController.Resume(this);
            });
}
