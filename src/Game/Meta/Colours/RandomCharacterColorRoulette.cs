/*
 * Lets the player pay gems for a random colour and shows the draw as a turning wheel. The
 * presenter pays, draws an index from the controller, saves it in the model and has the view turn
 * to that sector; the colour itself is applied when the turn ends. The view knows nothing of
 * prices or saving beyond showing the price, and reports clicks through onClick.
 */
namespace Carpool.Game;

/// <summary>Sells spins of the start screen's wheel.</summary>
public class RandomCharacterColorRoulettePresenter
    : CharacterColorRoulettePresenter<RandomCharacterColorRouletteView, RandomCharacterColorRouletteController>
{
    /// <summary>
    /// True from the draw until EndSpin; it tells the destroy handler whether a colour is still
    /// waiting to be applied.
    /// </summary>
    private bool _spinning;

    public override void Construct()
    {
        // Runs before the check below, so the saved colour is worn even when no wheel is offered.
        controller.ValidateColor();
        if (softCurrencyController == null)
            return;

        view.SceneObject.SetActive(true);
        view.SetSector(model.currIndex);
        Validate();
        softCurrencyController.onChange.On(Validate).OffWhen(() => view.isDestroyed, late: false);
        view.onClick.On(Spin);
        // A race that starts while the wheel turns takes the wheel away, but not the colour that was paid for.
        view.onDestroy.On(EndSpin).When(() => _spinning);
    }

    private void Validate() => view.SetEnable(settings.spinPrice < gems);

    private void Spin()
    {
        Pay();
        // Draw first, save second: a reshuffle inside GetNewIndex puts the colour still saved in
        // the model last, so that a new round does not open with it.
        var index = controller.GetNewIndex();
        model.SetIndex(index);
        _spinning = true;
        view.Spin(index).OnComplete(EndSpin);
    }

    private void EndSpin()
    {
        _spinning = false;
        controller.ValidateColor();
    }
}

/// <summary>A wheel of eight sectors that run clockwise from the pointer at its top.</summary>
public class RandomCharacterColorRouletteView : CoreView
{
    public const int SectorCount = 8;
    public const float SectorDegrees = 360f / SectorCount;

    internal UiButton _btn = null!;
    internal Transform _spin = null!;
    internal List<UiImage> _sectors = [];
    internal UiText _txtPrice = null!;
    internal float _durationPerSpin = 1;
    internal Ease _spinEase = Ease.OutQuint;

    /// <summary>Full turns in one spin.</summary>
    internal int _spinsAmount = 1;

    public TheSignal onClick { get; } = new();

    /// <summary>
    /// Gives the middle of a sector, clockwise being negative: sector 0 lies at -22.5 degrees,
    /// sector 3 at -157.5.
    /// </summary>
    public static float GetAngle(int sector) => -SectorDegrees * (sector + 0.5f);

    public void SetEnable(bool value) => _btn.Interactable = value;

    public void SetSector(int sector) => _spin.LocalEulerAngles = new Vector3(0, 0, -GetAngle(sector));

    public Tween Spin(int sector) => Spin(sector, _spinsAmount);

    public Tween Spin(int sector, int spins) => Spin(GetAngle(sector), spins);

    public Tween Spin(float angle, int spins)
    {
        // Ends a turn still in progress, so that two tweens do not pull at the same wheel.
        Tweens.Kill(_spin);
        // Ends at the angle SetSector would give, less whole turns. For sector 3 and one spin,
        // -(360 - 157.5) is -202.5, the same position as 157.5.
        return _spin
            .TweenLocalRotate(new Vector3(0, 0, -(spins * 360 + angle)), _durationPerSpin * spins, RotateMode.FullTurns)
            .SetEase(_spinEase)
            .SetLink(this);
    }

    protected override void OnCreate()
    {
        var settings = CharacterSettings.def;
        // Zip stops at the shorter list, so extra sectors keep their colour and extra colours are
        // not shown.
        foreach (var (sector, color) in _sectors.Zip(settings.rouletteSettings.colors))
            sector.Color = color;
        _txtPrice.Text = $"{settings.spinPrice}";
        _btn.Clicked += onClick.Dispatch;
    }
}
