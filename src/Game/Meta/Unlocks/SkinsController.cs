namespace Carpool.Game;

/// <summary>Which skins are open, bought and chosen. The first skin of the list is always open and owned.</summary>
public class SkinsController : InSceneController
{
    [Inject]
    public LevelManager levelManager { get; private set; } = null!;

    [Inject]
    public GCStoryLevelsCollection storyLevelsCollection { get; private set; } = null!;

    [Inject]
    public SkinsSaveData saveData { get; private set; } = null!;

    /// <summary>The skin that this season has still to open.</summary>
    public CharacterDataConfig? characterToOpen { get; private set; }

    /// <summary>The skin of this season and loop, open or not.</summary>
    public CharacterDataConfig? characterToOpenInThisSeason { get; private set; }

    /// <summary>The level number at which its progress starts, counting on through the loops.</summary>
    public int characterToOpenStartLevelIndex { get; private set; }

    /// <summary>The level number whose win opens it.</summary>
    public int characterToOpenEndLevelIndex { get; private set; }

    private static List<CharacterDataConfig> skins => CharacterSettings.def.characters;

    private int completedLevels => levelManager.levelNumSaveProperty.value;

    public override void Construct()
    {
        var season = storyLevelsCollection.GetGroupByLevelIndex(levelManager.actualLevelIndex);
        if (season.charactersToOpen.Count < levelManager.loop)
            return;

        characterToOpenInThisSeason = season.charactersToOpen[levelManager.loop - 1].config;
        (characterToOpenStartLevelIndex, characterToOpenEndLevelIndex) = LevelsOfSkin(season, levelManager.loop);
        if (characterToOpenEndLevelIndex >= completedLevels)
            characterToOpen = characterToOpenInThisSeason;
    }

    public bool IsOpen(CharacterDataConfig config)
    {
        if (config == skins[0])
            return true;
        if (storyLevelsCollection.GetGroupForCharacterToOpen(config) is not { } season)
            return false;
        var loop = season.charactersToOpen.FindIndex(info => info.config == config) + 1;
        return LevelsOfSkin(season, loop).end < completedLevels;
    }

    /// <summary>A free skin needs no buying.</summary>
    public bool IsBought(CharacterDataConfig config) =>
        config == skins[0] || config.price <= 0 || saveData.value.IsBought(config.id);

    public void SetBought(CharacterDataConfig config) => saveData.value.SetBought(config.id);

    public void SetSelected(CharacterDataConfig config) => saveData.value.SetSelected(skins.IndexOf(config));

    /// <summary>The saved skin when the player may wear it, otherwise the first.</summary>
    public CharacterDataConfig GetSelected()
    {
        var saved = skins[saveData.value.GetSelected().Clamp(0, skins.Count - 1)];
        return IsOpen(saved) && IsBought(saved) ? saved : skins[0];
    }

    public Character GetTemplate() => GetSelected().template;

    private (int start, int end) LevelsOfSkin(LevelsGroup season, int loop)
    {
        var (first, last) = storyLevelsCollection.GetLevelIndexesForGroup(season);
        var start = levelManager.ConvertLevelNumToLoopedLevelNum(first, loop);
        var openAtLevel = season.charactersToOpen[loop - 1].openAtLevel;
        return (start, start + (openAtLevel < 0 ? last - first : openAtLevel));
    }
}
