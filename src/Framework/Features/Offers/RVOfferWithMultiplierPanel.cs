/*
 * Adds a swinging multiplier bar to the video offer. The bar's onChange rewrites the button's
 * texts through SetMultiplier, and a click on any of the three buttons stops the arrow. Call
 * SetCollectedSoftCurrency before the offer plays, since the texts multiply that amount.
 */
namespace Carpool.Framework;

/// <summary>An offer to multiply the level's gems by whatever the bar's arrow is on when the button is pressed.</summary>
public class RVOfferWithMultiplierPanel : RVOfferPanel
{
    internal RVOfferMultiplierBar _multiplierBar = null!;

    private int _collectedSC;

    [Inject(Optional = true)]
    public IMultiplierTickUISfxPlay? multiplierTickUISfxPlay { get; private set; }

    [Inject(Optional = true)]
    public IHapticService? hapticService { get; private set; }

    public RVOfferMultiplierBar multiplierBar => _multiplierBar;

    public override void Init()
    {
        base.Init();
        _multiplierBar.Transform.LocalScale = Vector3.Zero;
        _multiplierBar.onChange.On(SetMultiplier);
        onRvClick.On(_multiplierBar.Stop);
        onContinueClick.On(_multiplierBar.Stop);
        onNoThanksClick.On(_multiplierBar.Stop);
    }

    public void SetCollectedSoftCurrency(int amount) => _collectedSC = amount;

    /// <summary>
    /// With 40 collected and an x of 1.5, the button reads "x1.5" and "60".
    /// </summary>
    public void SetMultiplier(float x)
    {
        _txtRVTop.Text = $"x{x}";
        _txtRVBottom.Text = $"{_collectedSC * x}";
        multiplierTickUISfxPlay?.Play();
        hapticService?.LightImpact();
    }

    /// <summary>
    /// The bar's steps join the sequence before the base adds the video button, so the arrow is set
    /// swinging first and the button follows the bar.
    /// </summary>
    public override Sequence AppearOfferAnimation(Sequence? seq = null) =>
        base.AppearOfferAnimation(
            (seq ?? NewSequence())
                .AppendCallback(_multiplierBar.Play)
                .Append(_multiplierBar.Transform.TweenScale(1, PopDuration))
        );

    public override Sequence AppearContinueAnimation(Sequence? seq = null)
    {
        _multiplierBar.SceneObject.SetActive(false);
        return base.AppearContinueAnimation(seq);
    }
}
