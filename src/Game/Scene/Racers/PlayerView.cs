namespace Carpool.Game;

/// <summary>The root of one racer, the user's or a bot's.</summary>
public abstract class PlayerView : LevelItem, ISoftCurrencyPicker, IFinisher
{
    [Transient]
    public bool canPickUpSoftCurrency { get; set; } = true;

    /// <summary>Set while a shield is up: traps and barriers take nobody.</summary>
    [Transient]
    public bool invulnerable { get; set; }

    /// <summary>The vehicle being driven. There is none before the vehicle controller has made the first.</summary>
    [Transient]
    public VehicleDummy vehicleDummy
    {
        get => field ??= GetInChildren<VehicleDummy>(includeInactive: true)!;
        set;
    }

    public RigidBody rigidbody => field ??= Require<RigidBody>();
    public Transform transform => Transform;
    public Color color { get; set; } = Color.White;
    public abstract bool useSoftCurrencyAmountDisplay { get; }

    public abstract void AddSoftCurrency();
}

public sealed class UserPlayerView : PlayerView
{
    [Inject]
    public GemXUpgradeModel gemXModel { get; private set; } = null!;

    /// <summary>None when the game has no gems.</summary>
    [Inject(Optional = true)]
    public SoftCurrencyController? softCurrencyController { get; private set; }

    public override bool useSoftCurrencyAmountDisplay => true;

    public void SetColor(Color value) => color = value;

    public override void AddSoftCurrency() => softCurrencyController?.Collect(gemXModel.level);
}

/// <summary>A bot takes gems off its track, but they are nobody's.</summary>
public sealed class BotPlayerView : PlayerView
{
    public override bool useSoftCurrencyAmountDisplay => false;

    public override void AddSoftCurrency() { }
}
