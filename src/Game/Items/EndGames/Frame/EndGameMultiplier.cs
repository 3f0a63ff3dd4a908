using System.Globalization;
using R3;

namespace Carpool.Game;

/// <summary>A cell of an end game: it shows a value and reports, once, that it was touched.</summary>
public abstract class EndGameMultiplier : Component
{
    private const float FlashSeconds = 0.3f;

    internal Transform _model = null!;
    internal ILabel _txtX = null!;
    internal Collider _sensor = null!;
    internal Color _color = Color.White;
    internal float _x;
    internal string _prefix = "x";

    private Renderer? _rendererCached;
    private IDisposable? _disposable;

    public float x => _x;

    [Transient]
    public bool touched { get; set; }

    public Renderer renderer => _rendererCached ??= _model.Require<Renderer>();

    /// <summary>A value as the player reads it: 2, 1.5, 1.35.</summary>
    public static string Format(float value) => value.ToString("G7", CultureInfo.InvariantCulture);

    public virtual void Construct(SignalHub hub) =>
        _disposable = _sensor
            .TriggerEnters()
            .Where(other => !touched && IsPass(other))
            .Subscribe(_ =>
            {
                touched = true;
                AnimateTouch();
                hub.Get<GCSgnl.EndGameSignals.TouchMultiplier>().Dispatch(this);
            });

    public virtual void SetX(float value)
    {
        _x = value;
        _txtX.Text = _prefix + Format(value);
    }

    public void SetPrefix(string value)
    {
        _prefix = value;
        SetX(_x);
    }

    public void SetColor(Color value) => renderer.ColorOverride = _color = value;

    protected abstract bool IsPass(Collider col);

    protected virtual void AnimateTouch() => Flash(FlashSeconds);

    /// <summary>Turns the cell white and lets it settle back to its colour.</summary>
    protected Tween<float> Flash(float seconds) =>
        Tweens.Value(0, 1, seconds, t => renderer.ColorOverride = Color.Lerp(Color.White, _color, t)).SetLink(this);

    protected void StopListening() => _disposable?.Dispose();
}
