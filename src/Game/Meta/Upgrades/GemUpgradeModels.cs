namespace Carpool.Game;

/// <summary>An upgrade whose curves are in <see cref="CharacterSettings"/>.</summary>
public abstract class GemUpgradeModel(string saveKey) : UpgradePropertyModel
{
    protected abstract CharacterSettings.Upgrade settings { get; }

    public void Construct()
    {
        saveProperty = new UpgradePropertySaveProperty(saveKey);
        maxLevel = settings.maxLevel;
        priceConfig = settings.priceConfig;
        milestoneConfig = settings.milestoneConfig;
        Validate();
    }
}

/// <summary>Each gem picked up counts as many gems as this upgrade's level.</summary>
public class GemXUpgradeModel() : GemUpgradeModel("DenominationUpgrade")
{
    public override string id => "GemX";

    protected override CharacterSettings.Upgrade settings => CharacterSettings.def.upgradeGemX;
}

/// <summary>The gem magnet reaches further with each level.</summary>
public class GemMagnetUpgradeModel() : GemUpgradeModel("GemMagnetUpgrade")
{
    public override string id => "GemMagnet";

    protected override CharacterSettings.Upgrade settings => CharacterSettings.def.upgradeGemMagnet;
}
