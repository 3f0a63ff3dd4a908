/*
 * Shows one booster's icon, texts and the amount a video earns, along with a panel of choices. The
 * caller fills it with SetDataConfig and sets offersVideo, then shows it; the clicks are wired
 * from outside through rvOfferPanel.
 */
namespace Carpool.Framework;

public class EarnBoosterDialog : UIDialogWindow
{
    internal UiImage _imgIcon = null!;
    internal UiText _txtDescription = null!;
    internal UiText _txtAmount = null!;
    internal RVOfferPanel _rvOfferPanel = null!;

    public RVOfferPanel rvOfferPanel => _rvOfferPanel;

    /// <summary>Set before the dialog shows. Without a video to watch it offers only a way back.</summary>
    public bool offersVideo { get; set; } = true;

    public void SetDataConfig(BoosterDataConfig dataConfig)
    {
        _imgIcon.Sprite = dataConfig.icon;
        txtCaption?.Text = dataConfig.label;
        _txtDescription.Text = dataConfig.description;
        _txtAmount.Text = $"x{dataConfig.earnAmount}";
    }

    protected override void ShowContent(Sequence sequence)
    {
        // With no video to offer, the panel goes straight to its continue animation, and the
        // return keeps the offer animation out of the same sequence.
        if (!offersVideo)
        {
            _rvOfferPanel.AppearContinueAnimation(sequence);
            return;
        }
        _rvOfferPanel.delayForNoThanksButtonAppear = 0;
        _rvOfferPanel.AppearOfferAnimation(sequence);
    }
}
