/*
 * Builds the step model of the current season once, at initialisation, by finding the season of
 * the current level and the level's place in it. Displays take their markers from that model, and
 * it stays null if the collection has no seasons.
 */
namespace Carpool.Framework;

/// <summary>Works out where the current level stands in its season.</summary>
public class SeasonsController : CoreController, IInitializable
{
    [Inject]
    public LevelManager levelManager { get; private set; } = null!;

    /// <summary>None when the level collection has no seasons.</summary>
    public StepModel? stepModel { get; private set; }

    public void Initialize()
    {
        if (levelManager.collection is not StoryLevelsCollectionWithSeasons collection)
        {
            Log.Error("Use LevelsCollectionWithSeasons or disable seasons feature.");
            return;
        }

        var index = levelManager.actualLevelIndex;
        var current = collection.levelsRef[index];
        var season = collection.GetLevelRefsBySeason(collection.GetSeasonForLevelIndex(index)!)!.ToList();
        stepModel = new StepModel();
        // Counted from 0 and matched by address: the third of five levels gives step 2 and total
        // 5.
        stepModel.step.Value = season.FindIndex(level => level.Address == current.Address);
        stepModel.total.Value = season.Count;
    }
}
