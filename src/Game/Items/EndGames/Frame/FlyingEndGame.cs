namespace Carpool.Game;

/// <summary>The root of an end game in the air, whose far walls are veiled by a plane of fog.</summary>
public abstract class FlyingEndGameView : EndGameView<EndGameController>
{
    internal Transform _fakeFog = null!;
    internal Material _fakeFogMat = null!;
    internal float _fakeFogDst = 50;
}

/// <summary>An end game whose cells pay gems straight into what the level has collected.</summary>
public abstract class FlyingEndGameController<T> : DrivingEndGameController<T>, ITickable
    where T : FlyingEndGameView
{
    private const float IconSpread = 0.1f;
    private const float FogAlpha = 0.35f;
    private const float FogFadeSeconds = 0.5f;

    [Inject(Optional = true)]
    public SoftCurrencyPresenter? softCurrencyPresenter { get; private set; }

    [Inject(Optional = true)]
    public LevelThemeController? levelThemeController { get; private set; }

    protected abstract Axis2D steering { get; }

    // The material is the template's, and still has the colour of the last run.
    public override void Construct() => view._fakeFogMat.Color = Color.Clear;

    public void Tick()
    {
        var ahead = playerView.Transform.Position.AddZ(view._fakeFogDst);
        var start = view.Transform.Position.Z;
        view._fakeFog.Position = start > ahead.Z ? ahead.SetZ(start + view._fakeFogDst) : ahead;
    }

    protected override void Play()
    {
        Drive(steering);
        onTouchMultiplier.On(Pay);
        FadeFogIn();
    }

    protected virtual int GemsOf(EndGameMultiplier cell) => (int)cell.x;

    private void Pay(EndGameMultiplier cell)
    {
        var amount = GemsOf(cell);
        softCurrencyController?.Collect(amount);
        softCurrencyPresenter?.SpawnIcons(cell.Transform.Position, amount, IconSpread);
    }

    private void FadeFogIn()
    {
        if (levelThemeController?.theme is not GCTheme theme)
            return;
        var fog = view._fakeFogMat;
        Tweens
            .To(() => fog.Color, color => fog.Color = color, theme.fogColor.WithAlpha(FogAlpha), FogFadeSeconds)
            .From(theme.fogColor.WithAlpha(0))
            .SetLink(view);
    }
}
