/*
 * Displays what the controller feeds it, the time left as a number and as a share of the ring, and
 * exposes the offer panel so that the controller can listen to its buttons.
 */
namespace Carpool.Framework;

/// <summary>A revive offer against the clock, run by the <see cref="ReviveController"/>.</summary>
public class ReviveWindow : GlassUIWindow
{
    internal UiText _txtTimer = null!;
    internal UiImage _imgCountdown = null!;
    internal RVOfferPanel _rvOfferPanel = null!;

    public RVOfferPanel rvOfferPanel => _rvOfferPanel;

    public override void Init()
    {
        base.Init();
        _rvOfferPanel.Init();
    }

    public void SetTimer(float sec) => _txtTimer.Text = $"{sec:0.0}";

    /// <summary>
    /// Expects the share of time left, from 1 down to 0.
    /// </summary>
    public void SetCountdown(float value) => _imgCountdown.FillAmount = value;

    protected override void ShowContent(Sequence seq) => _rvOfferPanel.AppearOfferAnimation();
}
