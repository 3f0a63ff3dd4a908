namespace Carpool.Framework;

/// <summary>Hands the scene's context to the level manager, which runs it once the level object exists.</summary>
public class SceneContextRunner : Component
{
    protected override bool RunsInHeldScene => true;

    protected override void OnStart()
    {
        PreProjectContext.instance.Initialize();
        var levelManager = LevelManager.instance;
        // A project service resets the progress, and that must happen before the first level is chosen by it.
        if (GameCoreSettings.def.levels.resetProgressOfLoopedLevels.value)
            ProjectContext.EnsureBuilt();
        levelManager.StartScene(Require<SceneContext>());
    }
}
