namespace Carpool.Framework;

/// <summary>An arrow that swings across sectors, each with a multiplier.</summary>
public class RVOfferMultiplierBar : Component
{
    private const float SelectedScale = 3;
    private const float SwellDuration = 0.5f;
    private const float HoldDuration = 0.25f;

    internal RectTransform _rtArrow = null!;
    internal List<Sector> _sectors = [];

    /// <summary>The ends of the arrow's anchored x.</summary>
    internal Vector2 _arrowRange = default;

    /// <summary>In radians of the swing a second.</summary>
    internal float _speed = 1;

    private Sector? _selectedSector;
    private float _time;
    private bool _playing;

    /// <summary>Carries the multiplier of the sector that the arrow has entered.</summary>
    public TheSignalFloat onChange { get; } = new();

    public float x => _selectedSector?.x ?? 1;

    public void Play() => _playing = true;

    public void Stop() => _playing = false;

    /// <summary>Selects and lights the sector under the arrow. Between sectors the selection stays.</summary>
    public void Validate()
    {
        foreach (var sector in _sectors)
        {
            var point = sector.rectTransform.AnchoredPosition with { X = _rtArrow.AnchoredPosition.X };
            var underArrow = sector.rectTransform.Contains(point);
            sector.text.Color = underArrow ? Color.White : Color.Black;
            if (!underArrow)
                continue;
            if (sector != _selectedSector)
                onChange.Dispatch(sector.x);
            _selectedSector = sector;
        }
    }

    public Sequence PlaySelectAnimation(Sequence? seq = null)
    {
        seq ??= Tweens.Sequence().SetLink(this);
        if (_selectedSector?.text.Transform is not { } label)
            return seq;
        // Moved up to the bar, so that it is drawn over the neighbouring sectors.
        return seq.AppendCallback(() => label.SetParent(Transform))
            .Append(label.TweenScale(SelectedScale, SwellDuration).SetEase(Ease.OutBack))
            .AppendInterval(HoldDuration)
            .Append(label.TweenScale(1, SwellDuration).SetEase(Ease.Linear));
    }

    protected override void OnStart()
    {
        _time = MathF.Asin(Math.Clamp(_rtArrow.AnchoredPosition.X.Remap(_arrowRange, -1, 1), -1, 1));
        foreach (var sector in _sectors)
            sector.text.Text = $"x{sector.x}";
    }

    protected override void OnFrame()
    {
        if (!_playing)
            return;
        _time += Time.Delta * _speed;
        _rtArrow.AnchoredPosition = _rtArrow.AnchoredPosition with { X = MathF.Sin(_time).Remap(-1, 1, _arrowRange) };
        Validate();
    }

    [Authored]
    public class Sector
    {
        public float x;
        public RectTransform rectTransform = null!;
        public UiText text = null!;
    }
}
