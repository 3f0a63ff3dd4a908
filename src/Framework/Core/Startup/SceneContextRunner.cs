namespace Carpool.Framework;

/// <summary>Hands the scene's context to the level manager, which runs it once the level object exists.</summary>
public class SceneContextRunner : Component
{
    protected override bool RunsInHeldScene => true;

    protected override void OnStart()
    {
        PreProjectContext.instance.Initialize();
        LevelManager.instance.StartScene(Require<SceneContext>());
    }
}
