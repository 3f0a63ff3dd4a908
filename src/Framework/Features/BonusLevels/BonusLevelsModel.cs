namespace Carpool.Framework;

/// <summary>What must survive the scene reload that starts a bonus level.</summary>
public class BonusLevelsModel : CoreModel
{
    public bool isCurrLevelBonus { get; set; }

    /// <summary>The bonus level that is queued or being played. It stays set until that level is won.</summary>
    public AssetReference? levelRefToPlay { get; set; }

    public bool IsLevelGoingToBeBonus() => levelRefToPlay != null;
}
