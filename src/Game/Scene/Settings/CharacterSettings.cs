namespace Carpool.Game;

public class CharacterSettings : Settings<CharacterSettings>
{
    /// <summary>The skins in store order. The first is everyone's default.</summary>
    [Mandatory]
    [Distinct]
    public List<CharacterDataConfig> characters = [];
    public float distanceToTargetToShootMissile = 10;
    public float missileSpeed = 10;

    [Mandatory]
    public ShieldBooster shieldBoosterTemplate = null!;

    /// <summary>The window id of the dialog in which a colour is picked and bought.</summary>
    public string rouletteDialogId = "";

    /// <summary>Gems for one spin of the colour wheel, or for one colour.</summary>
    public int spinPrice = 50;

    [Mandatory]
    public ColorRouletteSettings rouletteSettings = null!;

    /// <summary>The gem magnet's radius at the first and at the last level of its upgrade.</summary>
    public Vector2 magnetRadiusMinMax = new(1, 5);

    /// <summary>The speed at which the magnet pulls a gem.</summary>
    public float magnetForce = 10;

    [Mandatory]
    public Upgrade upgradeGemMagnet = null!;

    [Mandatory]
    public Upgrade upgradeGemX = null!;

    public class Upgrade : IChecksData
    {
        public int maxLevel;

        [Mandatory]
        public UpgradePropertyConfig priceConfig = null!;

        [Mandatory]
        public UpgradePropertyConfig milestoneConfig = null!;

        void IChecksData.Check(DataNode node)
        {
            node.Require(maxLevel > 1, nameof(maxLevel), "a number above 1");
            node.Require(
                Enumerable.Range(1, maxLevel).All(level => milestoneConfig.Calculate(level) >= 1),
                nameof(milestoneConfig),
                "a curve that gives every level at least one milestone"
            );
        }
    }
}
