/*
 * Composes the level caption once, at Construct, in one of three forms: the bonus level's number,
 * the running total, or season and level. Each form adds one to a stored index.
 */
namespace Carpool.Framework;

/// <summary>The caption that says which level is being played.</summary>
public class LevelDisplay : CoreView
{
    internal string _prefix = "";
    internal string _prefixBonusLevel = "";
    internal UiText _txtLevel = null!;

    [Inject]
    public LevelManager levelManager { get; private set; } = null!;

    [Inject(Optional = true)]
    public BonusLevelsController? bonusLevelsController { get; private set; }

    public override void Construct() => SetText(Caption());

    public void SetText(string value) => _txtLevel.Text = value;

    private string Caption()
    {
        // The pattern also fails on a null controller, so a game without bonus levels falls
        // through to the ordinary captions.
        if (bonusLevelsController is { model.isCurrLevelBonus: true })
            return $"{_prefixBonusLevel} {bonusLevelsController.bonusLevelIndex + 1}";

        var levels = GameCoreSettings.def.levels;
        if (levels.enableSeasons.value && levels.useTotalLevelNumWithSeasons.value)
            return $"{_prefix} {levelManager.levelNumSaveProperty.value + 1L}";

        var (collection, index) = (levelManager.collection, levelManager.actualLevelIndex);
        // Season index 1 and level index 4 read as "2-5" after the prefix.
        return $"{_prefix} {collection.GetSeasonIndex(index) + 1}-{collection.GetLevelIndexInSeason(index) + 1}";
    }
}
