/*
 * Shows an amount of gems and pulses when it changes. On Construct a counter registers with the
 * presenter, which sets its first amount and updates it after every change; without a presenter it
 * switches itself off. Animated changes only raise the scale field, and OnFrame caps it, lets it
 * shrink back to 1 and applies it.
 */
namespace Carpool.Framework;

public enum SoftCurrencyDisplayType
{
    /// <summary>All the player's gems, this level's included.</summary>
    Earned,

    /// <summary>This level's gems alone.</summary>
    Collected,
}

/// <summary>A gem counter. It swells when its number changes, and more in a run of changes.</summary>
public class SoftCurrencyDisplay : CoreView
{
    /// <summary>
    /// Bumps at the shortest interval add 0.1 while 0.05 shrinks away, so a run of changes gains
    /// about 0.05 each time until it meets the cap.
    /// </summary>
    private const float Bump = 0.1f;
    private const float SecondsBetweenBumps = 0.1f;
    private const float MaxScale = 1.25f;
    private const float ShrinkPerSecond = 0.5f;
    private const float HideSeconds = 0.1f;

    internal SoftCurrencyDisplayType _type;
    internal UiImage _imgIcon = null!;
    internal UiText _txtAmount = null!;

    private int _currAmount;
    private float _scale = 1;
    private float _lastTimeScaleAdd;

    [Inject(Optional = true)]
    public SoftCurrencyPresenter? presenter { get; private set; }

    public SoftCurrencyDisplayType type => _type;
    public UiImage imgIcon => _imgIcon;

    public override void Construct()
    {
        if (presenter != null)
            presenter.AddDisplay(this);
        else
            SceneObject.SetActive(false);
    }

    /// <summary>
    /// Writes without comparing, so that a first amount of 0 also gets its text.
    /// </summary>
    public void SetAmount(int value)
    {
        _currAmount = value;
        _txtAmount.Text = value.ToAmountText();
    }

    public void SetAmount(int value, bool animate)
    {
        if (value == _currAmount)
            return;
        SetAmount(value);
        // A change that comes too soon after a bump still updates the number, but adds no
        // swelling.
        if (animate && Time.Real - _lastTimeScaleAdd > SecondsBetweenBumps)
        {
            _scale += Bump;
            _lastTimeScaleAdd = Time.Real;
        }
    }

    public void Hide() =>
        Require<CanvasGroup>().TweenFade(1, HideSeconds).OnComplete(() => SceneObject.SetActive(false));

    protected override void OnFrame()
    {
        // Unscaled time lets the counter shrink back even while the game is paused.
        _scale = Math.Clamp(_scale - ShrinkPerSecond * Time.UnscaledDelta, 1, MaxScale);
        if (Transform.LocalScale.X != _scale)
            Transform.LocalScale = new Vector3(_scale);
    }
}
