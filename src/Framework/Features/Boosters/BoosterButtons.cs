/*
 * Shows how many of one booster the player holds and turns clicks into calls on the boosters
 * controller. The base class finds the runner, wires the click and listens for the earn and run
 * signals; the subclasses supply the action and their own reactions. A click does not touch the
 * label itself, which is redrawn when a signal names this booster.
 */
namespace Carpool.Framework;

/// <summary>A button that shows the stack of one booster. It hides itself in a game without boosters.</summary>
public abstract class BoosterButton : CoreUIView
{
    internal UiText _txtAmount = null!;
    internal BoosterDataConfig _dataConfig = null!;

    private UiButton? _btnCached;
    private IBoosterRunner? _runner;

    [Inject(Optional = true)]
    public BoostersController? controller { get; private set; }

    [Inject(Optional = true)]
    public IButtonUiClickSfxPlayer? buttonUiClickSfxPlayer { get; private set; }

    [Inject(Optional = true)]
    public IHapticService? hapticService { get; private set; }

    public UiButton button => _btnCached ??= Require<UiButton>();

    protected IBoosterRunner? runner => _runner;
    protected string id => _dataConfig.id;
    protected int amount => controller?.GetAmount(id) ?? 0;

    /// <summary>What a click does.</summary>
    protected abstract Action action { get; }

    public override void Construct()
    {
        // Without a controller the setup ends here, so no click or signal handler is attached.
        SceneObject.SetActive(controller != null);
        if (controller == null)
            return;
        // The runner must be known before InitInternal, where BoosterRunButton subscribes to it,
        // and before the first ValidateInternal, which asks it for availability.
        _runner = controller.GetRunner(id);
        InitInternal();
        button.OnClick(action, buttonUiClickSfxPlayer);
        ValidateInternal();
        hub.Get<TCSgnl.BoosterSignals.Earn>().On(OnStackGrew);
        hub.Get<TCSgnl.BoosterSignals.Run>().On(OnStackShrank);
    }

    protected override void ValidateInternal() => _txtAmount.Text = $"x{amount}";

    protected virtual void InitInternal() { }

    protected virtual void OnEarn() { }

    private void OnStackGrew(string boosterId)
    {
        // The signals are shared by all boosters, so those with another id are ignored.
        if (boosterId != id)
            return;
        ValidateInternal();
        OnEarn();
    }

    private void OnStackShrank(string boosterId)
    {
        if (boosterId == id)
            ValidateInternal();
    }
}

public class BoosterEarnButton : BoosterButton
{
    internal UiParticles _earnFx = null!;

    [Inject(Optional = true)]
    public IUpgradeLevelUpSfxPlayer? levelUpSfxPlayer { get; private set; }

    /// <summary>
    /// The controller cannot be null here, because Construct attaches the click only after checking
    /// it.
    /// </summary>
    protected override Action action => () => controller!.Earn(id);

    protected override void OnEarn()
    {
        _earnFx.SceneObject.SetActive(true);
        _earnFx.Play();
        levelUpSfxPlayer?.Play();
    }
}

public class BoosterRunButton : BoosterButton
{
    protected override Action action => Run;

    /// <summary>
    /// Availability can change while the amount stays the same, so the stack signals alone would
    /// leave the button out of date.
    /// </summary>
    protected override void InitInternal() => runner?.onActivityChange.On(_ => ValidateInternal());

    protected override void ValidateInternal()
    {
        base.ValidateInternal();
        // A missing runner counts as unavailable: a stack of 3 then still reads x3, but the button
        // cannot be pressed.
        button.Interactable = amount > 0 && runner?.IsAvailable() == true;
    }

    private void Run()
    {
        controller!.Run(id);
        hapticService?.LightImpact();
    }
}
