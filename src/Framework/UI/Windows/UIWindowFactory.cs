/*
 * Makes a window from a template at once, or from a settings id or an asset reference through a
 * callback. An id is resolved to its reference, which is loaded if necessary, and the copy is then
 * injected. Both ways end in Announce, so listeners of the Created signal hear of a window before
 * the caller receives it. A progress overlay can cover the screen during a load.
 */
using System.Collections;

namespace Carpool.Framework;

/// <summary>
/// The only way a window is made. By id or by reference it is handed over on a later frame, and never when loading
/// fails, which is logged.
/// </summary>
public class UIWindowFactory : Factory<SceneObject, Transform, UIWindow>
{
    [Inject]
    public SignalHub hub { get; private set; } = null!;

    [Inject]
    public WindowContainer windowContainer { get; private set; } = null!;

    [Inject]
    public Container container { get; private set; } = null!;

    [Inject]
    public OverlayScreenController overlayScreenController { get; private set; } = null!;

    [Inject]
    public EngineEventProvider engineEventProvider { get; private set; } = null!;

    public T Create<T>(Component template)
        where T : UIWindow => Create<T>(template, windowContainer.Transform);

    /// <summary>
    /// A template that holds another class of window fails at the cast, before Created is
    /// dispatched.
    /// </summary>
    public T Create<T>(Component template, Transform parent)
        where T : UIWindow => Announce((T)Create(template?.SceneObject!, parent));

    public void Create<T>(string id, Action<T> onCreated)
        where T : UIWindow => Create(id, windowContainer.Transform, onCreated);

    public void Create<T>(string id, Transform parent, Action<T> onCreated)
        where T : UIWindow
    {
        // An id that is not listed ends in the log and onCreated is not called, so a caller must
        // not wait for it.
        if (GameCoreSettings.def.uiWindows.templateRefs.Find(entry => entry.id == id) is { } entry)
            Create(entry.templateRef, parent, onCreated);
        else
            Log.Error($"No window template is listed under the id {id}");
    }

    public void Create<T>(AssetReference assetReference, Action<T> onCreated)
        where T : UIWindow => Create(assetReference, windowContainer.Transform, onCreated);

    public void Create<T>(AssetReference assetReference, Transform parent, Action<T> onCreated)
        where T : UIWindow
    {
        // Until the window covers them, a double click would open it twice, or start the race behind it.
        Pointers.IgnoreTapsThroughNextFrame();
        // An asset that is already loaded needs neither the load nor the overlay.
        if (assetReference.Asset != null)
        {
            Instantiate(assetReference, parent, onCreated);
            return;
        }
        var load = assetReference.Load(template =>
        {
            // Copies then start inactive, so nothing of a window runs before it is injected.
            template.SetActive(false);
            // The load may have outlasted the frames covered by the first call, so taps are
            // ignored afresh while the copy is made.
            Pointers.IgnoreTapsThroughNextFrame();
            Instantiate(assetReference, parent, onCreated);
        });
        if (GameCoreSettings.def.overlayScreens.appearWhenLoadingWindowAsset.value)
            CoverWhile(load);
    }

    private static IEnumerator Follow(AssetOperation load, ProgressOverlayScreen screen)
    {
        // Sets the progress once per pass and then yields. If the load is already done, the loop
        // is skipped and the overlay is hidden straight away.
        while (!load.IsDone)
        {
            screen.SetProgress(load.Progress);
            yield return null;
        }
        // The overlay may have been destroyed during the load.
        if (screen.IsAlive())
            screen.Hide();
    }

    private void CoverWhile(AssetOperation load)
    {
        var template = overlayScreenController.settings.loadingWindowAssetOverlayScreenTemplate;
        // When no overlay is granted, the load simply goes on uncovered.
        if (overlayScreenController.Request(template) is not { } screen)
            return;
        screen.Show();
        engineEventProvider.StartRoutine(Follow(load, screen));
    }

    private void Instantiate<T>(AssetReference assetReference, Transform parent, Action<T> onCreated)
        where T : UIWindow => assetReference.Instantiate(parent, instance =>
        {
            var window = instance.Require<T>();
            // Hooked up before injection and the callback, so that a window destroyed during
            // either still releases its instance.
            window.onDestroy.On(() => assetReference.ReleaseInstance(instance));
            // Injection constructs the window and sets its signals, so it must precede the
            // callback, which may call Show at once.
            container.Inject(instance);
            onCreated(Announce(window));
        });

    private T Announce<T>(T window)
        where T : UIWindow
    {
        hub.Get<TCSgnl.IUIWindowSignals.Created>().Dispatch(window);
        return window;
    }
}
