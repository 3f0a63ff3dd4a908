/*
 * Fades a window in and out through the alpha of its CanvasGroup. Init makes it transparent; Show
 * and Hide flip the inherited shown flag at once, raise their start signal and begin a fade, whose
 * end raises the matching complete signal. The end of a hide also calls Destroy, so listeners to
 * the complete signal run before that.
 */
namespace Carpool.Framework;

/// <summary>A window of <see cref="GameInfoLinks"/> that a tap beside it closes.</summary>
public class GameInfoWindow : UIWindow, IPointerClickHandler
{
    private const float FadeSeconds = 0.5f;

    internal SceneObject _overlay = null!;

    private CanvasGroup canvasGroup => Require<CanvasGroup>();

    public override void Init() => canvasGroup.Alpha = 0;

    public override void Show(float delay)
    {
        if (shown)
            return;
        shown = true;
        showStartSignal.Dispatch(this);
        FadeTo(1, delay).OnComplete(() => showCompleteSignal.Dispatch(this));
    }

    public override void Hide(float delay)
    {
        if (!shown)
            return;
        shown = false;
        hideStartSignal.Dispatch(this);
        FadeTo(0, delay)
            .OnComplete(() =>
            {
                hideCompleteSignal.Dispatch(this);
                Destroy();
            });
    }

    public void OnPointerClick(PointerEventData eventData)
    {
        // Requiring full alpha ignores taps while the window is still fading in or already fading
        // out.
        if (
            eventData.Button == PointerButton.Primary
            && Pointers.ObjectAt(eventData.Position) == _overlay
            && canvasGroup.Alpha >= 1
        )
            Hide(0);
    }

    private Sequence FadeTo(float alpha, float delay)
    {
        // Fades share this object as their id, so a Hide during the fade-in replaces it instead of
        // competing for the alpha.
        Tweens.Kill(this);
        return Tweens
            .Sequence()
            .AppendInterval(delay)
            .AppendCallback(() => SceneObject.SetActive(true))
            .Append(canvasGroup.TweenFade(alpha, FadeSeconds))
            .SetId(this)
            .SetLink(this);
    }
}
