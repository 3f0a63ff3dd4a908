namespace Carpool.Game;

/// <summary>What both ways of getting a colour share: they cost the same, and a game without gems offers neither.</summary>
public abstract class CharacterColorRoulettePresenter<TView, TController>
    : PresenterMVC<CharacterColorRouletteModel, TView, TController>
{
    [Inject(Optional = true)]
    public SoftCurrencyController? softCurrencyController { get; private set; }

    [Inject(Optional = true)]
    public IButtonUiClickSfxPlayer? buttonUiClickSfxPlayer { get; private set; }

    [Inject(Optional = true)]
    public IHapticService? hapticService { get; private set; }

    protected static CharacterSettings settings => CharacterSettings.def;

    protected int gems => softCurrencyController?.earned ?? 0;

    protected void Pay()
    {
        softCurrencyController?.Use(settings.spinPrice);
        buttonUiClickSfxPlayer?.Play();
        hapticService?.Selection();
    }
}
