/*
 * Links one overlay that outlives scenes to the signal hub of the level being run. OnCreate makes
 * the overlay from the template in the settings, covers the screen and keeps the object across
 * scenes. Construct then listens for level runs, and each one passes through Attach, which moves
 * the forwarding to the new hub.
 */
namespace Carpool.Framework;

/// <summary>Keeps the one transition overlay, lifts it when a level is ready, and reports it on that level's hub.</summary>
public class TransitionOverlayManager : Component
{
    internal Transform _belowContainer = null!;
    internal Transform _container = null!;
    internal Transform _aboveContainer = null!;

    private ISignalCallback[] _forwarding = [];

    public Transform belowContainer => _belowContainer;
    public Transform aboveContainer => _aboveContainer;
    public TransitionOverlay overlay { get; private set; } = null!;

    public void Construct() => LevelManager.onLevelRun.On(level => Attach(level.hub));

    protected override void OnCreate()
    {
        overlay = GameCoreSettings.def.transitionOverlay.overlayTemplate.Instantiate(_container);
        overlay.Initialize();
        SceneObject.KeepAcrossScenes();
    }

    private void Attach(SignalHub hub)
    {
        hub.Get<TCSgnl.LevelSignals.Ready>().Once(_ => overlay.Hide());
        // The overlay lives on between levels, so without this it would keep dispatching to the
        // hubs of earlier ones. On the first level the array is empty.
        foreach (var subscription in _forwarding)
            subscription.Off();
        _forwarding =
        [
            overlay.showStart.On(hub.Get<TCSgnl.ITransitionOverlaySignals.ShowStart>().Dispatch),
            overlay.showComplete.On(hub.Get<TCSgnl.ITransitionOverlaySignals.ShowComplete>().Dispatch),
            overlay.hideStart.On(hub.Get<TCSgnl.ITransitionOverlaySignals.HideStart>().Dispatch),
            overlay.hideComplete.On(hub.Get<TCSgnl.ITransitionOverlaySignals.HideComplete>().Dispatch),
        ];
    }
}
