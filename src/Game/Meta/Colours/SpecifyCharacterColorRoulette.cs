/*
 * Runs the colour shop: a small wheel on the start screen opens a dialog with a wheel of its own.
 * Choosing a sector goes through Select, which always previews the colour but saves it only if it
 * is bought; Buy marks the selected one as bought and selects it again. Closing the dialog
 * reapplies the saved colour and brings the small wheel up to date.
 */
namespace Carpool.Game;

/// <summary>Opens a dialog in which any colour can be tried on, bought, and chosen again for free.</summary>
public class SpecifyCharacterColorRoulettePresenter
    : CharacterColorRoulettePresenter<SpecifyCharacterColorRouletteButton, SpecifyCharacterColorRouletteController>
{
    /// <summary>The binding id of <see cref="camera"/>.</summary>
    public const string PreviewCameraId = "ColorPreview";

    /// <summary>
    /// Set before the window is requested and cleared when it closes, so a second tap cannot open
    /// another dialog, even while the first is being created.
    /// </summary>
    private bool _busy;
    /// <summary>
    /// The sector last passed to Select, which is what Buy sells.
    /// </summary>
    private int _selectedIndex;

    [Inject]
    public UIWindowFactory windowFactory { get; private set; } = null!;

    [Inject]
    public CharacterColorsSaveData characterColorsSaveData { get; private set; } = null!;

    /// <summary>Shows the characters in the dialog.</summary>
    [Inject(Id = PreviewCameraId)]
    public Camera camera { get; private set; } = null!;

    [Inject(Optional = true)]
    public BonusLevelsModel? bonusLevelsModel { get; private set; }

    public override void Construct()
    {
        controller.ValidateColor();
        // Without a bonus levels model the pattern does not match, and the level counts as an
        // ordinary one.
        if (softCurrencyController == null || bonusLevelsModel is { isCurrLevelBonus: true })
            return;

        view.Show();
        Build(view.roulette);
        view.onClick.On(Open);
    }

    private void Build(ColorRouletteView roulette)
    {
        roulette.CreateRoulette(settings.rouletteSettings);
        roulette.SetSelectedSectorIndex(model.currIndex, animate: false);
        roulette.SetMarkers(IsBought);
    }

    private bool IsBought(int index) => characterColorsSaveData.value.IsBought(index);

    private void Open()
    {
        if (_busy)
            return;
        _busy = true;
        windowFactory.Create<ColorRouletteDialog>(settings.rouletteDialogId, OnDialogCreated);
        buttonUiClickSfxPlayer?.Play();
    }

    private void OnDialogCreated(ColorRouletteDialog dialog)
    {
        camera.SceneObject.SetActive(true);
        Build(dialog.roulette);
        dialog.roulette.onSectorClick.On(sector =>
        {
            Select(dialog, sector.index);
            buttonUiClickSfxPlayer?.Play();
        });
        dialog.txtPrice.Text = $"{settings.spinPrice}";
        // Starts from the saved colour, which replaces a selection left by an earlier dialog and
        // sets the buy button before the dialog shows.
        Select(dialog, model.currIndex);
        dialog.btnBuy.Clicked += () => Buy(dialog);
        dialog.onCloseClick.On(OnDialogClosed);
        dialog.Show();
    }

    /// <summary>A bought colour is chosen at once; any other is only tried on.</summary>
    private void Select(ColorRouletteDialog dialog, int index)
    {
        _selectedIndex = index;
        if (IsBought(index))
            model.SetIndex(index);
        // For an unbought colour this is a mere preview: the model keeps the old index, and
        // OnDialogClosed returns to it.
        controller.SetColor(index);
        dialog.btnBuy.Interactable = !IsBought(index) && gems >= settings.spinPrice;
    }

    private void Buy(ColorRouletteDialog dialog)
    {
        // Has to precede Select, which then finds the colour bought, saves it as the current one
        // and turns the buy button off.
        characterColorsSaveData.value.SetBought(_selectedIndex);
        Pay();
        Select(dialog, _selectedIndex);
        dialog.roulette.SetMarkers(IsBought);
    }

    private void OnDialogClosed()
    {
        _busy = false;
        camera.SceneObject.SetActive(false);
        // Takes off a colour that was tried on but not bought.
        controller.ValidateColor();
        view.roulette.SetSelectedSectorIndex(model.currIndex, animate: true);
        view.roulette.SetMarkers(IsBought);
    }
}

/// <summary>A small wheel on the start screen that opens the colour dialog.</summary>
public class SpecifyCharacterColorRouletteButton : CoreUIView
{
    public ColorRouletteView roulette = null!;

    public TheSignal onClick { get; } = new();
    public UiButton button => field ??= Require<UiButton>();

    protected override void OnCreate() => button.Clicked += onClick.Dispatch;
}
