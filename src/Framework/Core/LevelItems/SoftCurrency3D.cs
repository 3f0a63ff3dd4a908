namespace Carpool.Framework;

/// <summary>Something that picks up gems. The colliders on its object and below count as its own.</summary>
public interface ISoftCurrencyPicker
{
    Transform transform { get; }

    bool canPickUpSoftCurrency { get; }

    bool useSoftCurrencyAmountDisplay { get; }

    void AddSoftCurrency();
}

/// <summary>Currency that lies in the world, waiting to be picked up.</summary>
public abstract class SoftCurrency3D : LevelItem
{
    public bool returnToPoolOnPickUp = true;

    /// <summary>Whoever dropped it, and may not pick it up again.</summary>
    [Transient]
    public ISoftCurrencyPicker? spawnedBy;

    public class Pool : ComponentPool<SoftCurrency3D>;

    /// <summary>Makes one from the template it is given.</summary>
    public class Factory : Factory<SoftCurrency3D, SoftCurrency3D>;
}
