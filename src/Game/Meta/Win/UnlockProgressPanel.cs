/*
 * Holds the display and animation that the unlock panels share. In Init a subclass sets the
 * pictures and the starting percentage through Present; its AppearAnimation then calls
 * AppendProgress, which adds a fade-in, a fill from the old to the new percentage and, when that
 * is full, OpeningAnimation. Each step is appended to one sequence, so they play in turn.
 */
namespace Carpool.Game;

/// <summary>The silhouette of something to come, which fills with each win and bursts open when it is full.</summary>
public abstract class UnlockProgressPanel : Component, IHaveAppearAnimation
{
    private const float FadeDuration = 0.35f;

    internal TweenAnimation _wobbleVehicleAnimation = null!;
    internal RectTransform _rtOutline = null!;
    internal RectTransform _rtOverlay = null!;
    internal RectTransform _rtMain = null!;
    internal UiText _txtProgress = null!;
    internal UiParticles _vfx = null!;

    [Inject(Optional = true)]
    public IGiftOpenUISfxPlayer? giftOpenUISfxPlayer { get; private set; }

    [Inject(Optional = true)]
    public ICountingSfxPlayer? countingSfxPlayer { get; private set; }

    protected CanvasGroup Group => Require<CanvasGroup>();
    protected UiImage Main => _rtMain.Require<UiImage>();
    protected virtual UiImage Filled => Main;

    /// <summary>What the text says once the thing is unlocked.</summary>
    protected abstract string UnlockedName { get; }

    public abstract void Init();

    public abstract Sequence AppearAnimation(Sequence? sequence = null);

    public Sequence OpeningAnimation(Sequence sequence)
    {
        // These changes sit in a callback because they must wait for the fill to play; made
        // directly, they would show while the sequence is still being built. UnlockedName is also
        // read only then, so the thing to open must still be set.
        sequence.AppendCallback(() =>
        {
            _vfx.Play();
            giftOpenUISfxPlayer?.Play();
            _rtMain.SceneObject.SetActive(true);
            _wobbleVehicleAnimation.Play();
            _txtProgress.Text = UnlockedName;
        });
        Unveil(sequence);
        return sequence.AppendCallback(() => _rtOverlay.SceneObject.SetActive(false));
    }

    /// <summary>Appends what takes away any cover other than the overlay.</summary>
    protected virtual void Unveil(Sequence sequence) { }

    protected void Present(Sprite? main, Sprite? outline, Sprite? overlay, float percent)
    {
        Main.Sprite = main;
        _rtOutline.Require<UiImage>().Sprite = outline;
        _rtOverlay.Require<UiImage>().Sprite = overlay;
        Counting.ShowShare(Filled, _txtProgress, percent);
    }

    protected Sequence AppendProgress(Sequence sequence, UnlockProgressController progress)
    {
        sequence
            .Append(Group.TweenFade(1, FadeDuration))
            .Append(Counting.FillUp(Filled, _txtProgress, progress.oldPercent, progress.newPercent, countingSfxPlayer));
        // Percentages are shares of 1: going from 0.5 to 0.75 only fills, while 0.75 to 1 also
        // opens.
        return progress.newPercent >= 1 ? OpeningAnimation(sequence) : sequence;
    }
}
