namespace Carpool.Game;

/// <summary>An obstacle that costs a racer a fixed number of characters when it is rammed.</summary>
public abstract class Barrier : LevelItem
{
    internal WorldLabel? _txtSacrificeAmount;
    internal List<Collider> _colliders = [];
    internal BoxCollider _sensor = null!;
    internal int _sacrificeAmount;
    internal List<Barrier> _disableWhenBrake = [];

    public int sacrificeAmount => _sacrificeAmount;
    public List<Barrier> disableWhenBrake => _disableWhenBrake;
    public bool broken { get; private set; }
    public bool disabled { get; private set; }

    public override void Construct() => Validate();

    public void SetSacrificeAmount(int value)
    {
        _sacrificeAmount = value;
        ValidateInternal();
    }

    public void Brake()
    {
        _txtSacrificeAmount?.SceneObject.SetActive(false);
        broken = true;
    }

    /// <summary>Lets racers drive through the barrier for free.</summary>
    public void Disable()
    {
        if (disabled)
            return;
        disabled = true;
        DisableInternal();
    }

    protected virtual void DisableInternal()
    {
        _sensor.SceneObject.SetActive(false);
        _colliders.ForEach(collider => collider.Enabled = false);
    }

    protected override void ValidateInternal() => _txtSacrificeAmount?.Text = $"-{_sacrificeAmount}";
}

public sealed class TheSignalBarrier : ASignal<Barrier>;

public sealed class Block : Barrier;

/// <summary>A barrier that is replaced by its flying pieces when it is crashed.</summary>
public sealed class Destructible : Barrier
{
    internal bool _canBeCrashed = true;
    internal List<SceneObject> _destructed = [];

    public bool canBeCrashed => _canBeCrashed;

    /// <summary>Templates of its broken pieces, of which one is picked.</summary>
    public List<SceneObject> destructed => _destructed;
    public TheSignal<Destructible> onDestruct { get; } = new();
}

/// <summary>Tells the difficulty watchers that a destructible is a pane of glass.</summary>
public sealed class Glass : Component
{
    public Destructible destructible => field ??= Require<Destructible>();
}
