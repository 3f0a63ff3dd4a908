namespace Carpool.Framework;

/// <summary>A wheel with one clickable sector for each colour, and a selector that turns to the chosen one.</summary>
public class ColorRouletteView : CoreUIView
{
    private const float TurnDuration = 0.25f;

    internal Transform _sectorsContainer = null!;
    internal Transform _selector = null!;

    [Transient]
    public List<ColorRouletteSector> sectors { get; private set; } = [];
    public TheSignalSector onSectorClick { get; } = new();

    public void CreateRoulette(ColorRouletteSettings settings)
    {
        sectors = [];
        foreach (var (index, color) in settings.colors.Index())
        {
            var sector = settings.sectorTemplate.Instantiate(_sectorsContainer);
            sector.index = index;
            sector.SetColor(color);
            sector.Transform.LocalEulerAngles = new Vector3(0, 0, index * 360f / settings.colors.Length);
            sector.onClick.On(() =>
            {
                onSectorClick.Dispatch(sector);
                SetSelectedSectorIndex(index, animate: true);
            });
            sectors.Add(sector);
        }
    }

    public void SetSelectedSectorIndex(int index, bool animate)
    {
        var angles = sectors[index.Clamp(0, sectors.Count - 1)].Transform.LocalEulerAngles;
        Tweens.Kill(_selector);
        if (animate)
            _selector.TweenLocalRotate(angles, TurnDuration, RotateMode.Shortest).SetId(_selector);
        else
            _selector.LocalEulerAngles = angles;
    }

    /// <param name="isMarked">Is given each sector's index.</param>
    public void SetMarkers(Func<int, bool> isMarked)
    {
        foreach (var sector in sectors)
            sector.SetMarker(isMarked(sector.index));
    }

    public class TheSignalSector : ASignal<ColorRouletteSector>;
}

public class ColorRouletteSector : CoreUIView
{
    internal UiButton _btn = null!;
    internal UiImage _image = null!;
    internal SceneObject _marker = null!;

    public TheSignal onClick { get; } = new();

    /// <summary>Its position in the wheel.</summary>
    [Transient]
    public int index { get; set; }

    public void SetColor(Color color) => _image.Color = color;

    public void SetMarker(bool value) => _marker.SetActive(value);

    protected override void OnCreate()
    {
        // Every sector's rectangle covers the whole wheel; only its wedge may take the click.
        _image.AlphaHitThreshold = 1;
        _btn.Clicked += onClick.Dispatch;
    }
}

/// <summary>The wheel in a dialog, with a button that buys the selected colour.</summary>
public class ColorRouletteDialog : UIDialogWindow
{
    internal ColorRouletteView _roulette = null!;
    internal UiButton _btnBuy = null!;
    internal UiText _txtPrice = null!;

    public ColorRouletteView roulette => _roulette;
    public UiButton btnBuy => _btnBuy;
    public UiText txtPrice => _txtPrice;
}
