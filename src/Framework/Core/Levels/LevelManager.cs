using LoopType = Carpool.Framework.GameCoreSettings.Levels.LoopType;

namespace Carpool.Framework;

/// <summary>Owns the level progress, and at every start of the game scene selects, loads and runs a level.</summary>
public class LevelManager
{
    private AssetReference? _currLevelAR;
    private AssetReference? _prevLevelAR;
    private AssetReference? _requestedLevel;

    private LevelManager()
    {
        var settings = GameCoreSettings.def.levels;
        collection = settings.storyLevelsCollection;
        loopSelector = CreateLoopSelector(settings.levelsLoop.value);
        loopableLevelsRef = collection.GetLoopableLevelsRef();

        Container.Root.BindInstance(this);
        Container.Root.BindInstance(levelNumSaveProperty);
        Container.Root.BindInstance(levelPrevPlayedIndex);
        Container.Root.BindInstance(levelPrevPlayedIndexWin);
    }

    public static LevelManager instance => Shared.Instance ??= new LevelManager();
    public static bool initialized => Shared.Instance != null;
    public static TheSignalSceneContext onSceneStart => Shared.OnSceneStart;

    /// <summary>
    /// Raised when a level's container has been built, before its initialise phase. Services that outlive scenes
    /// use it to reach the new hub.
    /// </summary>
    public static TheSignalLevel onLevelRun => Shared.OnLevelRun;

    public LevelNumSaveProperty levelNumSaveProperty { get; } = new();
    public LevelPrevPlayedIndexSaveProperty levelPrevPlayedIndex { get; } = new();
    public LevelPrevPlayedIndexWinSaveProperty levelPrevPlayedIndexWin { get; } = new();
    public ILoopSelector loopSelector { get; }
    public StoryLevelsCollection collection { get; }
    public IReadOnlyList<AssetReference> loopableLevelsRef { get; }
    public IReadOnlyList<AssetReference> levelsRef => collection.levelsRef;
    public int count => levelsRef.Count;
    public int loopableCount => loopableLevelsRef.Count;

    /// <summary>The 1-based number of the level that the saved progress points at. A win raises it at once.</summary>
    public int levelNumber => levelNumSaveProperty.value + 1;

    /// <summary>True from the first level on.</summary>
    public bool started { get; private set; }
    public SceneContext sceneContext { get; private set; } = null!;
    public Level level { get; private set; } = null!;

    /// <summary>1 during the story, then one more for each pass over the loopable levels.</summary>
    public int loop { get; private set; }

    /// <summary>The index in the story list in loop 1, and in the loopable list afterwards.</summary>
    public int selectedLevelIndex { get; private set; }

    /// <summary>The index of the selected level in the story list.</summary>
    public int actualLevelIndex { get; private set; }

    private static Statics Shared => Runtime.Current.Get<Statics>();

    public void StartScene(SceneContext context)
    {
        sceneContext = context;
        var completed = levelNumSaveProperty.value;
        loop = completed < count ? 1 : (completed - count) / loopableCount + 2;
        Log.Info($"Levels loop: {loop}");
        onSceneStart.Dispatch(context);

        var reference = _requestedLevel ?? SelectLevel();
        _requestedLevel = null;
        Load(reference);
    }

    /// <summary>Makes the next scene start, and only that one, play this level.</summary>
    public void RequestLevelToLoadNext(AssetReference assetReference) => _requestedLevel = assetReference;

    public int ConvertLevelNumToLoopedLevelNum(int levelNum) => ConvertLevelNumToLoopedLevelNum(levelNum, loop);

    public int ConvertLevelNumToLoopedLevelNum(int levelNum, int loop)
    {
        if (levelNum <= count)
            return levelNum + loopableCount * (loop - 1);
        Log.Error("levelNum should be less count.");
        return -1;
    }

    private static ILoopSelector CreateLoopSelector(LoopType type)
    {
        if (type == LoopType.RandomAfterFirst)
            return new RandomLoopAfterFirstLoop();
        if (type != LoopType.Repeat)
            Log.Error($"Unknown type for loop type: {type}. Set Repeat Loop");
        return new RepeatLoop();
    }

    private AssetReference SelectLevel()
    {
        selectedLevelIndex = loopSelector.GetIndex(this);
        if (loop == 1)
        {
            actualLevelIndex = selectedLevelIndex;
            return levelsRef[selectedLevelIndex];
        }
        var reference = loopableLevelsRef[selectedLevelIndex];
        actualLevelIndex = collection.levelsRef.FindIndex(story => story.Address == reference.Address);
        return reference;
    }

    private void Load(AssetReference reference)
    {
        if (!reference.IsValid)
        {
            Log.Error("Is not valid runtime key.");
            return;
        }
        _prevLevelAR = _currLevelAR;
        _currLevelAR = reference;
        if (ReferenceEquals(reference, _prevLevelAR))
        {
            Log.Info("[LevelLoader] Same level. Start instantiating...");
            Instantiate(reference);
            return;
        }
        Log.Info("[LevelLoader] Start loading...");
        reference.Load(_ =>
        {
            Log.Info("[LevelLoader] Loading complete. Start instantiating...");
            Instantiate(reference);
        });
    }

    private void Instantiate(AssetReference reference) => reference.Instantiate(sceneContext.Transform, OnInstantiated);

    private void OnInstantiated(SceneObject levelObject)
    {
        Log.Info("[LevelLoader] Instantiating complete.");
        var oldLevel = level;
        level = levelObject.Require<Level>();

        sceneContext.AppendInstallers(levelObject.GetAll<Installer>());
        sceneContext.Run(whenResolved: () =>
        {
            started = true;
            onLevelRun.Dispatch(level);
        });

        if (_prevLevelAR == null || ReferenceEquals(_prevLevelAR, _currLevelAR))
            return;
        // The old level normally died with its scene.
        if (oldLevel.IsAlive())
            _prevLevelAR.ReleaseInstance(oldLevel.SceneObject);
        _prevLevelAR = null;
    }

    private sealed class Statics
    {
        public LevelManager? Instance { get; set; }
        public TheSignalSceneContext OnSceneStart { get; } = new();
        public TheSignalLevel OnLevelRun { get; } = new();
    }
}
