namespace Carpool.Content;

/// <summary>What every level is played in. The level object itself is added under the context when the scene starts.</summary>
internal static class GameScene
{
    public static SceneObject Build()
    {
        var scene = new SceneObject(LoadGameScene.GameSceneName);
        var installer = AddContext(scene);

        // Cameras
        GameCameras.AddTo(scene, installer);
        ColourWheels.AddPreviewCamera(scene);

        Themes.AddFakeFog(scene);

        // The canvas: pointer surface, HUD, start screen, windows
        installer._windowContainer = GameCanvas.AddTo(scene);

        return scene;
    }

    // The first root, so that the controllers are disposed before the objects that they use are destroyed.
    private static GameSceneInstaller AddContext(SceneObject scene)
    {
        var context = scene.AddChild("SceneContext");
        context.Add(new SceneContext { InstallerAssets = { new AppReviewSceneInstaller() } });
        context.Add<SceneContextRunner>();
        var installer = context.Add<GameSceneInstaller>();
        context.Add(new TarvoCoreVFXStackInstaller { _bindAllFromResources = true });
        context.Add<QuendraOrvantaMediatorSceneInstaller>();
        return installer;
    }
}
