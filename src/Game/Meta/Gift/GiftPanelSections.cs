/*
 * Shows a gift in two stages, a closed box with a percentage and then the vehicle from inside it.
 * The loading section fills the box, can shake it endlessly to draw attention, and finally bursts
 * it. OpenAnimation is the link between the two: it fades the box out while it fades and scales
 * the opening section in. Both Init methods must run beforehand, since they set the hidden state
 * from which the sections appear.
 */
namespace Carpool.Game;

/// <summary>The closed box, which fills with colour as the gift comes nearer.</summary>
public class GiftPanelLoadingSection : Component, IHaveAppearAnimation
{
    private const float PauseBetweenShakes = 0.5f;
    private const int ShakeSteps = 10;
    private const float RockDegrees = 4;
    private const float RockStep = 0.1f;
    private const float RattleDistance = 20;
    private const float RattleStep = 0.05f;
    private const float BurstScale = 5;
    private const float BurstDuration = 0.25f;

    internal CanvasGroup _group = null!;
    internal Transform _giftFilling = null!;
    internal UiImage _imgFillingGift = null!;
    internal UiText _txtPercent = null!;

    [Inject(Optional = true)]
    public ICountingSfxPlayer? countingSfxPlayer { get; private set; }

    [Inject(Optional = true)]
    public IGiftShakeUISfxPlayer? giftShakeUISfxPlayer { get; private set; }

    public void Init() => _group.Transform.LocalScale = Vector3.Zero;

    /// <summary>
    /// Adds no tween: the section takes full size at once, while the sequence is still being built.
    /// The sequence is handed back so that the caller can go on chaining.
    /// </summary>
    public Sequence AppearAnimation(Sequence? sequence = null)
    {
        SceneObject.SetActive(true);
        _group.Transform.LocalScale = Vector3.One;
        return sequence ?? Tweens.Sequence();
    }

    public void SetPercent(float percent) => Counting.ShowShare(_imgFillingGift, _txtPercent, percent);

    public Tween TweenLoading(float oldPercent, float newPercent)
    {
        // Shows the old share straight away, so the right number is visible while the tween waits
        // for its turn in a longer sequence.
        SetPercent(oldPercent);
        return Counting.FillUp(_imgFillingGift, _txtPercent, oldPercent, newPercent, countingSfxPlayer);
    }

    /// <summary>Rocks the box again and again, as if something inside wanted out.</summary>
    public void AttractAnimation()
    {
        var sequence = Tweens
            .Sequence()
            .SetId(this)
            .AppendInterval(PauseBetweenShakes)
            .AppendCallback(() => giftShakeUISfxPlayer?.Play());
        _giftFilling
            .ShakeLocalRotationZ(RockDegrees, RockStep, ShakeSteps, sequence)
            .SetLoops(Tween.Endless)
            .OnKill(() => giftShakeUISfxPlayer?.Stop());
    }

    public void StopAttractAnimation()
    {
        Tweens.Kill(this);
        // A kill can catch the box in the middle of a rock, so it is set upright again.
        _giftFilling.LocalRotation = Quaternion.Identity;
    }

    public Sequence OpenAnimation(Sequence sequence, GiftPanelOpeningSection opening) =>
        _giftFilling
            .ShakeLocalPositionX(RattleDistance, RattleStep, ShakeSteps, sequence)
            .AppendCallback(() =>
            {
                opening.SceneObject.SetActive(true);
                opening._rtIcon.SceneObject.SetActive(true);
            })
            .Append(_group.TweenFade(0, BurstDuration))
            .Join(_giftFilling.TweenScale(BurstScale, BurstDuration))
            .Join(opening._rtIcon.TweenScale(1, BurstDuration))
            .Join(opening._canvasGroup.TweenFade(1, BurstDuration))
            .AppendCallback(() =>
            {
                // The box is switched off only after its fade, and the effects wait until the
                // vehicle is fully there.
                SceneObject.SetActive(false);
                opening._vfx.Play();
                opening._wobbleAnimation.Play();
            });
}

/// <summary>The vehicle that was in the box.</summary>
public class GiftPanelOpeningSection : Component
{
    internal CanvasGroup _canvasGroup = null!;
    internal TweenAnimation _wobbleAnimation = null!;
    internal RectTransform _rtIcon = null!;
    internal UiText _txtCaption = null!;
    internal UiText _txtName = null!;
    internal UiParticles _vfx = null!;

    public void Init(string giftName, Sprite? giftIcon)
    {
        _vfx.SceneObject.SetActive(false);
        // The zero alpha and zero icon scale are the starting values that OpenAnimation tweens up
        // to 1. Without them the vehicle would be there at once instead of growing.
        _canvasGroup.Alpha = 0;
        _rtIcon.SceneObject.SetActive(false);
        _rtIcon.LocalScale = Vector3.Zero;
        _rtIcon.Require<UiImage>().Sprite = giftIcon;
        _txtName.Text = giftName;
    }
}
