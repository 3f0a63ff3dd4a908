namespace Carpool.Framework;

/// <summary>
/// A saved level that is raised by buying its milestones one by one. It takes no payment: the caller does. A concrete
/// model sets its save property, curves and maximum, then calls <see cref="Validate"/>.
/// </summary>
public abstract class UpgradePropertyModel
{
    public abstract string id { get; }

    public UpgradePropertySaveProperty saveProperty { get; protected set; } = null!;
    public UpgradePropertyConfig priceConfig { get; protected set; } = null!;

    /// <summary>Milestones by level; without it every upgrade raises the level.</summary>
    public UpgradePropertyConfig? milestoneConfig { get; protected set; }

    /// <summary>-1 for no limit.</summary>
    public int maxLevel { get; protected set; } = -1;
    public int maxMilestone { get; private set; }

    /// <summary>Of the next upgrade.</summary>
    public double price { get; private set; }

    public TheSignal onUpgrade { get; } = new();
    public TheSignal onLevelUp { get; } = new();

    public int level => maxLevel > 0 ? Math.Min(saveProperty.value.level, maxLevel) : saveProperty.value.level;
    public int milestone => saveProperty.value.milestone;
    public bool isMaxLevel => maxLevel > 0 && level >= maxLevel;
    public bool isMaxMilestone => milestone >= maxMilestone;

    public void Validate()
    {
        if (milestoneConfig != null)
            maxMilestone = (int)milestoneConfig.Calculate(level);
        price = priceConfig.Calculate(level);
    }

    /// <summary>Adds a milestone or, when they are full, a level.</summary>
    public bool TryUpgrade()
    {
        if (isMaxLevel)
        {
            Log.Error($"Reached max level for {id}");
            return false;
        }

        if (isMaxMilestone)
        {
            saveProperty.value.StartLevel(level + 1);
            Validate();
            onLevelUp.Dispatch();
        }
        else
        {
            saveProperty.value.milestone++;
        }
        onUpgrade.Dispatch();
        return true;
    }
}
