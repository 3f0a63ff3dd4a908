/*
 * Gives windows their five hub signals and the shown flag, and leaves the animation to subclasses.
 * Construct has to run before Show or Hide, because the signals are null until then. Calls without
 * a delay are passed on with a delay of 0.
 */
namespace Carpool.Framework;

public abstract class UIWindow : CoreUIView, IUIWindow
{
    /// <summary>The window is active, and counts as shown, as soon as it is injected.</summary>
    internal bool _activeAtStart = false;

    public ASignal<IUIWindow> createdSignal { get; private set; } = null!;
    public ASignal<IUIWindow> showStartSignal { get; private set; } = null!;
    public ASignal<IUIWindow> showCompleteSignal { get; private set; } = null!;
    public ASignal<IUIWindow> hideStartSignal { get; private set; } = null!;
    public ASignal<IUIWindow> hideCompleteSignal { get; private set; } = null!;

    /// <summary>
    /// GlassUIWindow relies on this to ignore a repeated Show or Hide, while UIDialogWindow does
    /// not touch it.
    /// </summary>
    public bool shown { get; protected set; }

    public override void Construct()
    {
        createdSignal = hub.Get<TCSgnl.IUIWindowSignals.Created>();
        showStartSignal = hub.Get<TCSgnl.IUIWindowSignals.ShowStart>();
        showCompleteSignal = hub.Get<TCSgnl.IUIWindowSignals.ShowComplete>();
        hideStartSignal = hub.Get<TCSgnl.IUIWindowSignals.HideStart>();
        hideCompleteSignal = hub.Get<TCSgnl.IUIWindowSignals.HideComplete>();
        shown = _activeAtStart;
        SceneObject.SetActive(_activeAtStart);
        // Comes last, so that an override finds the signals and the active state already set.
        Init();
    }

    public override void Show() => Show(0);

    public override void Hide() => Hide(0);

    /// <summary>Runs once, at injection.</summary>
    public abstract void Init();

    public abstract void Show(float delay);

    public abstract void Hide(float delay);
}
