/*
 * Runs a charge through a cycle of states. In the Gain state each call to Gain adds to amount and
 * Tick leaks it; on reaching amountMax the state turns to Fever, where a tween drains the charge
 * and then returns to Gain. Finishing or winning a level sets Stop. Views and signals hear of
 * changes through the amount and state setters, so write to those and not to the fields behind
 * them.
 */
namespace Carpool.Framework;

public class FeverSettings : Settings<FeverSettings>
{
    public float coolingTime = 2;
    public float gainFactor = 0.1f;
    /// <summary>
    /// With the defaults a charge of 0.5 is gone after 2.5 s, and one gain of 0.1 makes up for half
    /// a second of leaking.
    /// </summary>
    public float loseFactorPerSec = 0.2f;
    public float amountMin = 0;
    public float amountMax = 1;
}

public enum FeverState
{
    Stop,
    Gain,
    Fever,
}

public class FeverStateSignal : ASignal<FeverState>;

public interface IFeverView
{
    void SetAmount(float value, float min, float max);
    void SetState(FeverState value);
}

/// <summary>A charge that leaks away. Once it is full, fever runs until it has drained.</summary>
public class FeverController : InSceneController, ITickable, IDisposable
{
    private FeverState _state;
    private float _amount;

    [Inject]
    public List<IFeverView> views { get; private set; } = null!;

    public TheSignalFloat onChangeAmount { get; } = new();
    public FeverStateSignal onChangeState { get; } = new();

    public FeverState state
    {
        get => _state;
        set
        {
            _state = value;
            // The drain carries this object as its id. Left running after a stop, it would go on
            // lowering amount and at its end set the state back to Gain.
            if (value == FeverState.Stop)
                Tweens.Kill(this);
            foreach (var view in views)
                view.SetState(value);
            onChangeState.Dispatch(value);
        }
    }

    public float amount
    {
        get => _amount;
        set
        {
            _amount = Maths.Clamp(value, settings.amountMin, settings.amountMax);
            foreach (var view in views)
                view.SetAmount(_amount, settings.amountMin, settings.amountMax);
            onChangeAmount.Dispatch(_amount);
        }
    }

    private static FeverSettings settings => FeverSettings.def;

    public override void Construct()
    {
        amount = settings.amountMin;
        state = FeverState.Gain;
        hub.Get<TCSgnl.LevelSignals.Finish>().On(_ => state = FeverState.Stop);
        hub.Get<TCSgnl.LevelSignals.Win>().On(_ => state = FeverState.Stop);
    }

    public void Tick()
    {
        if (state == FeverState.Gain)
            amount -= settings.loseFactorPerSec * Time.Delta;
    }

    public void Gain()
    {
        if (state != FeverState.Gain)
            return;
        amount += settings.gainFactor;
        if (amount < settings.amountMax)
            return;
        state = FeverState.Fever;
        // The tween aims at 0, but the setter holds amount at amountMin or above.
        Tweens
            .Value(amount, 0, settings.coolingTime, value => amount = value)
            .SetEase(Ease.Linear)
            .SetId(this)
            .OnComplete(() => state = FeverState.Gain);
    }

    // The drain would otherwise outlive the scene and write to its destroyed views.
    public void Dispose() => Tweens.Kill(this);
}
