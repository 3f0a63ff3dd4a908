namespace Carpool.Game;

// Prices, and the video that pays gems.
public partial class StoreController
{
    private const int MinFlyingIcons = 10;
    private const int MaxFlyingIcons = 15;
    private const float PulseScale = 1.25f;
    private const float PulseDuration = 0.1f;
    private const float PopUpFontSize = 36;
    private const float PopUpPadding = 30;
    private const float PopUpRise = 150;

    /// <summary>None when the game has no gems.</summary>
    [Inject(Optional = true)]
    public SoftCurrencyController? softCurrencyController { get; private set; }

    [Inject]
    public FlyingBunchIconsAnimationPresenter flyingBunchIconsAnimationPresenter { get; private set; } = null!;

    [Inject(Optional = true)]
    public PopUpsController? popUpsController { get; private set; }

    private static int videoReward => GameCoreSettings.def.ads.addSoftCurrencyRV.value;

    /// <summary>Brings the button of the gem video up to date.</summary>
    public void ValidateWindow()
    {
        if (_window == null)
            return;
        _window._btnRVAddGems.SceneObject.SetActive(rvRunner != null && softCurrencyController != null);
        _window._btnRVAddGems.Interactable = rvRunner?.IsAvailable() ?? false;
    }

    public void OnAddGemsClick()
    {
        if (softCurrencyController is { } gems && rvRunner?.TryRun(GCStr.Placement_Shop_Money) is { } result)
        {
            // Saved at once, so that leaving or quitting loses nothing; the counter hears of it when the icons land.
            result.onEarn.Once(() => gems.earned = int.CreateSaturating((long)gems.earned + videoReward));
            result.onClose.Once(() => FlyGems(gems.onChange.Dispatch)).When(() => result.isEarn);
        }
        PlayClick();
        hapticService?.Success();
    }

    /// <summary>Tells a player who is short of gems where to get more.</summary>
    public void SpawnGetMoreGems()
    {
        var button = window._btnRVAddGems;
        Tweens.Kill(button);
        button.Transform.LocalScale = Vector3.One;
        button
            .Transform.TweenScale(PulseScale, PulseDuration)
            .SetEase(Ease.Linear)
            .SetLoops(2, LoopType.Yoyo)
            .SetId(button);

        if (popUpsController?.SpawnForUI<TextPopUpView>() is not { } popUp)
            return;
        popUp.Transform.Position = new Vector3(Pointers.MousePosition, 0);
        popUp.text.Text = "GET MORE GEMS";
        popUp.text.Color = Color.White;
        popUp.text.FontSize = PopUpFontSize;
        // It may come up over the tabs or a card's edge.
        popUp.backed = true;
        RectTransformUtils.KeepInsideParent(popUp.rectTransform, forceRebuildLayoutImmediate: true, PopUpPadding);
        popUp.AnimateVar1(PopUpRise);
    }

    private void OnWindowCreated_Gems()
    {
        window._txtAddGemsRV.Text = $"+{videoReward}";
        window._btnRVAddGems.Clicked += OnAddGemsClick;
        softCurrencyController?.onChange.On(ValidateWindow).OffWhen(() => _window == null, late: false);

        // The next video may finish loading only after the last one's gems have landed.
        Action<bool> onAvailabilityChange = _ => ValidateWindow();
        rvRunner?.onAvailabilityChange.On(onAvailabilityChange);
        window.onDestroy.On(() => rvRunner?.onAvailabilityChange.Off(onAvailabilityChange));
        ValidateWindow();
    }

    private void FlyGems(Action landed)
    {
        var bunch = flyingBunchIconsAnimationPresenter.Spawn(
            TCStr.Gems,
            Rng.Range(MinFlyingIcons, MaxFlyingIcons + 1),
            window.flyingIconsAnimationStartPoint.Position,
            window.flyingIconsAnimationEndPoint.Position
        );
        bunch.onChange.On(code =>
        {
            if (code == FlyingBunchIconsAnimationModel.Complete)
                landed();
        });
    }

    private bool CanAfford(int price) => softCurrencyController?.earned >= price;

    private void ShowPrice(StoreButtonWrapper btn, int price)
    {
        btn.gridButton.SetNeedToBuy(true);
        btn.gridButton.SetPrice(price.ToAmountText(), tweaks.storeNoGemsPopUp.value || CanAfford(price));
    }

    /// <param name="handOver">Saves the purchase. It runs before the payment, so a crash between them costs the player nothing.</param>
    private bool TryBuy(StoreButtonWrapper btn, int price, Action handOver)
    {
        if (!CanAfford(price))
        {
            SpawnGetMoreGems();
            return false;
        }
        handOver();
        softCurrencyController!.Use(price);
        Celebrate(btn);
        return true;
    }
}
