/*
 * Defines a cover for the screen and implements it as a fade of a CanvasGroup. Initialize covers
 * at once and raises no signal; Show and Hide raise their start signal immediately and their
 * complete signal when the fade ends. TransitionOverlayManager creates the overlay, initializes it
 * and hides it once a level is ready.
 */
namespace Carpool.Framework;

/// <summary>The cover behind which scenes are reloaded.</summary>
public abstract class TransitionOverlay : Component
{
    /// <summary>True from <see cref="Show"/> until a hide completes.</summary>
    public bool active { get; protected set; }

    public abstract TheSignal showStart { get; }
    public abstract TheSignal showComplete { get; }
    public abstract TheSignal hideStart { get; }
    public abstract TheSignal hideComplete { get; }

    /// <summary>Covers the screen at once.</summary>
    public abstract void Initialize();

    public abstract void Show();

    public abstract void Hide();
}

public class SimpleBlackoutTO : TransitionOverlay
{
    internal CanvasGroup _overlay = null!;
    public float showDuration = 0.5f;
    public float hideDuration = 0.5f;
    public float showDelay = 0.1f;
    public float hideDelay = 0.1f;
    public Ease showEase = Ease.OutQuad;
    public Ease hideEase = Ease.OutQuad;

    public override TheSignal showStart { get; } = new();
    public override TheSignal showComplete { get; } = new();
    public override TheSignal hideStart { get; } = new();
    public override TheSignal hideComplete { get; } = new();

    /// <summary>
    /// Leaves the active flag alone, so it can be false while the screen is covered.
    /// </summary>
    public override void Initialize()
    {
        SceneObject.SetActive(true);
        _overlay.Alpha = 1;
        _overlay.BlocksPointer = true;
    }

    public override void Show()
    {
        // Set before the signal, so that listeners to showStart already read true.
        active = true;
        SceneObject.SetActive(true);
        showStart.Dispatch();
        Fade(1, showDuration, showDelay, showEase).OnComplete(showComplete.Dispatch);
    }

    public override void Hide()
    {
        hideStart.Dispatch();
        Fade(0, hideDuration, hideDelay, hideEase)
            .OnComplete(() =>
            {
                // Cleared only when the fade has run out, so a Show that interrupts the hide keeps
                // it true throughout. Listeners to hideComplete read false.
                active = false;
                SceneObject.SetActive(false);
                hideComplete.Dispatch();
            });
    }

    private Tween Fade(float alpha, float duration, float delay, Ease ease)
    {
        // A hide that finished during a show would lay the reload bare.
        Tweens.Kill(_overlay);
        // The delay comes on top of the duration: with the default 0.1 and 0.5, the fade completes
        // after 0.6 seconds.
        return _overlay.TweenFade(alpha, duration).SetDelay(delay).SetEase(ease);
    }
}
