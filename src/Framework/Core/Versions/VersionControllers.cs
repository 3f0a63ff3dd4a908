/*
 * Compares the version saved by the last run with the running one, and lets two other controllers
 * act on the answer: one backs up the saves, the other may lower the level progress. Both read
 * isLastRunAppVersionLower in their own Construct, so LastRunAppVersionController has to be
 * constructed before them.
 */
namespace Carpool.Framework;

public class LastRunAppVersionSaveProperty : SaveProperty<string>
{
    public override string key => "LastRunAppVersion";
    /// <summary>
    /// With nothing saved the two versions are equal, so a fresh install does not count as an
    /// update.
    /// </summary>
    public override string defaultValue => AppVersion.version;
}

/// <summary>Finds out, once at start, whether this run is the first after an update.</summary>
public class LastRunAppVersionController : CoreController
{
    [Inject]
    public LastRunAppVersionSaveProperty lastRunAppVersionSaveProperty { get; private set; } = null!;

    public bool isLastRunAppVersionLower { get; private set; }

    public override void Construct()
    {
        // The comparison must precede the overwrite below, or the versions would always match.
        // Going from 1.9.0 to 1.10.0 gives true, since 9 is below 10 as a number; a downgrade
        // gives false.
        isLastRunAppVersionLower =
            AppVersion.Compare(lastRunAppVersionSaveProperty.value, AppVersion.version) == AppVersion.LOWER;
        lastRunAppVersionSaveProperty.value = AppVersion.version;
    }
}

public class SavesBackupController : CoreController
{
    [Inject]
    public LastRunAppVersionController lastRunAppVersionController { get; private set; } = null!;

    public override void Construct()
    {
        if (!lastRunAppVersionController.isLastRunAppVersionLower)
            return;
        Log.Info("Last run version is lower. Creating backup...");
        SaveStore.Current.Backup();
    }
}

/// <summary>After an update that adds levels, brings players who were already looping back to the first new one.</summary>
public class ResetProgressOfLoopedLevelsController : CoreController
{
    [Inject]
    public LastRunAppVersionController lastRunAppVersionController { get; private set; } = null!;

    [Inject]
    public LevelNumSaveProperty levelNumSaveProperty { get; private set; } = null!;

    private static GameCoreSettings settings => GameCoreSettings.def;

    public override void Construct()
    {
        // An update alone is not enough: the running version must also equal the one in the
        // settings, so that setting has to move along with each release that uses the feature.
        if (!lastRunAppVersionController.isLastRunAppVersionLower)
            Log.Info("No need to reset progress.");
        else if (
            AppVersion.Compare(AppVersion.version, settings.levels.resetProgressForAppVersion.value) != AppVersion.EQUAL
        )
            Log.Error(
                "Reset progress for app version in GameCoreSettings is not the same. Set correct version or disable the feature"
            );
        else
            ResetTo(settings.levels.resetProgressToLevel.value - 1);
    }

    /// <summary>
    /// The target counts from 0 while the setting counts from 1. Progress is only ever lowered:
    /// target 30 replaces a saved 42 but leaves a saved 25 alone.
    /// </summary>
    private void ResetTo(int target)
    {
        Log.Info("Resetting progress for looped levels...");
        if (target < 0 || target > settings.levels.storyLevelsCollection.levelsRef.Count)
            Log.Error($"Can't reset to level {target}. It isn't levels' range.");
        else if (target >= levelNumSaveProperty.value)
            Log.Info("Didn't reset levels, curr level is lower.");
        else
        {
            levelNumSaveProperty.value = target;
            Log.Info("Resetting is done.");
        }
    }
}
