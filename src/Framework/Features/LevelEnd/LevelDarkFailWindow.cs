/*
 * Picks one of two offer panels by the revive setting, then shows and wires only that one.
 * ShowContent presents it as an offer, as an offer with an extra skip button, or as a plain
 * Continue. An earned video ends in OnRvEarn, which revives or skips by the same setting.
 */
namespace Carpool.Framework;

/// <summary>Offers a revive where those are on, and a skip beside it or in its place.</summary>
public class LevelDarkFailWindow : FailWindow
{
    internal RVOfferPanel _skipRvOfferPanel = null!;
    internal RVOfferPanel _reviveRvOfferPanel = null!;
    internal UiButton _btnSkipInRevivePanel = null!;

    [Inject(Optional = true)]
    public IButtonUiClickSfxPlayer? buttonUiClickSfxPlayer { get; private set; }

    [Inject(Optional = true)]
    public ReviveController? reviveController { get; private set; }

    private static bool Revives => Settings.revive.enable.value;
    private static bool Skips => Settings.levels.enableSkip.value;
    private RVOfferPanel Panel => Revives ? _reviveRvOfferPanel : _skipRvOfferPanel;

    /// <summary>
    /// A missing reviveController denies nothing, since null != true holds. A denial withdraws the
    /// skip offer too, because makesOffer governs both.
    /// </summary>
    public override bool IsRvAvailable() => base.IsRvAvailable() && reviveController?.denyRevive != true;

    public override void Init()
    {
        base.Init();
        foreach (var panel in (RVOfferPanel[])[_skipRvOfferPanel, _reviveRvOfferPanel])
        {
            panel.Init();
            panel.SceneObject.SetActive(panel == Panel);
        }
        _btnSkipInRevivePanel.SceneObject.SetActive(false);
        _btnSkipInRevivePanel.Transform.LocalScale = Vector3.Zero;

        var placements = Settings.ads.placementNames;
        Wire(Panel, Revives ? placements.rvRevive : placements.rvLevelFail, OnRvEarn);
        // This button runs its own video with level.Skip as the reward; going through OnRvEarn
        // would revive instead, as Revives is true here.
        if (makesOffer && Revives && Skips)
            _btnSkipInRevivePanel.Clicked += () =>
            {
                buttonUiClickSfxPlayer?.Play();
                rvRunner!.RunForReward(placements.rvLevelFail, level.Skip);
            };
    }

    public void OnRvEarn()
    {
        if (!Revives)
        {
            level.Skip();
            return;
        }
        Hide(0);
        hub.Get<TCSgnl.ReviveSignals.Apply>().Dispatch();
    }

    protected override void ShowContent(Sequence seq)
    {
        if (makesOffer)
            AllowTapsLater();
        // && binds tighter than ||, so Continue appears without an offer, or when revive and skip
        // are both off. With just one of the two on, the last branch plays the plain offer.
        if (!makesOffer || !Revives && !Skips)
            Panel.AppearContinueAnimation();
        else if (Revives && Skips)
            Panel.AppearOfferAnimation(Tweens.Sequence().SetLink(this).AppendCallToAction(_btnSkipInRevivePanel));
        else
            Panel.AppearOfferAnimation();
    }
}
