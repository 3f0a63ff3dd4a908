namespace Carpool.Framework;

/// <summary>
/// Keeps the bias, 0 to 1: how well the player has been doing. A win moves it halfway to the share of the level's
/// points that was collected, and a fail takes a fixed fraction off it.
/// </summary>
public sealed class GameComplexityTunerCalculateController : InSceneController
{
    private const int Decimals = 3;
    private const string Tag = "<b>[GCT Calculate]</b> ";

    private readonly List<IWatcherGameComplexityTuner> _watchers = [];

    [Inject]
    public GameComplexityTunerBiasSaveProperty biasSaveProperty { get; private set; } = null!;

    public float bias => Maths.Clamp01(biasSaveProperty.value);

    public override void Construct()
    {
        hub.Get<TCSgnl.LevelSignals.Win>().On(OnLevelWin);
        hub.Get<TCSgnl.LevelSignals.Fail>().On(OnLevelFail);
    }

    public void RegisterWatcher(IWatcherGameComplexityTuner watcher) => _watchers.Add(watcher);

    public void SetBias(float value) => biasSaveProperty.value = Round(Maths.Clamp01(value));

    public void OnLevelWin(Level level)
    {
        var points = _watchers.ConvertAll(watcher => watcher.GetPoints());
        var possible = points.Sum(point => point.possible);
        var old = bias;
        // A level without anything to score says nothing about the player.
        var share = possible > 0 ? points.Sum(point => point.collected) / possible : old;
        SetBias((share + old) * 0.5f);
        Log.Info(
            $"{Tag}Win. Level Bias: <color=#61BBFF>{Round(share)}</color>; Bias: <color=#FFDC4C>{old} -> {bias}</color>"
        );
    }

    public void OnLevelFail(Level level)
    {
        var old = bias;
        SetBias((1 - GameCoreSettings.def.gameComplexityTuner.levelFailReduction.value) * old);
        Log.Info($"{Tag}Fail. Bias: <color=#FF3963>{old} -> {bias}</color>");
    }

    private static float Round(float value) => (float)Math.Round(value, Decimals);
}
