using System.Collections;

namespace Carpool.Framework;

/// <summary>Runs the loading scene: waits for the publisher's SDK, loads the game scene and fades away once a level runs.</summary>
public class LoadGameScene : Component
{
    public const string GameSceneName = "GameScene";

    private const float PauseSeconds = 0.1f;
    private const float FadeSeconds = 0.3f;

    /// <summary>Takes the pointer for the loading scene until the game scene is let in.</summary>
    internal SceneObject _eventSystem = null!;
    internal UiSlider _progress = null!;

    private CanvasGroup? _groupCached;

    public CanvasGroup group => _groupCached ??= Require<CanvasGroup>();

    private static IPublisherSdk Sdk => Runtime.Current.Service<IPublisherSdk>();

    protected override void OnCreate()
    {
        Sdk.Loaded += OnSdkLoaded;
        Sdk.Ready += OnSdkReady;
    }

    protected override void OnStart()
    {
        _progress.Value = 0;
        Sdk.Initialize();
    }

    protected override void OnDestroy()
    {
        Sdk.Loaded -= OnSdkLoaded;
        Sdk.Ready -= OnSdkReady;
    }

    private static void OnSdkLoaded(bool success) => Log.Info($"Quendra. Loaded success: {success}");

    private void OnSdkReady() => StartRoutine(Load());

    private IEnumerator Load()
    {
        var scenes = Runtime.Current.Scenes;
        yield return Wait.Seconds(PauseSeconds);

        var load = scenes.Load(GameSceneName, SceneLoadMode.Additive);
        load.MayActivate = false;
        while (load.Progress < SceneLoad.ReadyProgress)
        {
            _progress.Value = load.Progress;
            yield return null;
        }
        yield return Wait.Seconds(PauseSeconds);

        _eventSystem.Destroy();
        _progress.Value = SceneLoad.ReadyProgress;
        load.MayActivate = true;
        yield return load;
        _progress.Value = 1;
        yield return Wait.Until(() => LevelManager.initialized && LevelManager.instance.started);

        scenes.Active = scenes.Named(GameSceneName)!;
        if (GameCoreSettings.def.themes.useThemes)
            LevelManager.instance.sceneContext.Container.Resolve<LevelThemeController>().theme?.ApplyRenderSettings();

        // In real time: the first level may pause the game at once, behind a dialog that this screen would cover.
        yield return group.TweenFade(0, FadeSeconds).SetEase(Ease.Linear).SetUnscaled();
        scenes.Unload(SceneObject.Scene!);
    }
}
