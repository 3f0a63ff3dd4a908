/*
 * Build sets out one row for each entry of Rows, with two counters side by side that fill the
 * road's width. The row's CountersRow receives the two values, while AddCounter makes the parts
 * that show a value and sense the racer. Behind a row come crates at the cost with the same index
 * in CrateCosts, or the dead end once the costs run out. BuildText makes the screen text that the
 * view keeps as its multiplier template.
 */
namespace Carpool.Content;

/// <summary>Pairs of counters, each followed by crates that take riders: a fuller bus gets further.</summary>
internal static class CountersTemplate
{
    /// <summary>
    /// Rows stand at 16, 35, 54, 73, 92 and 111. Crates follow 9 behind, which leaves 10 to the
    /// next row.
    /// </summary>
    private const float FirstRow = 16;
    private const float RowSpacing = 19;
    private const float CratesAfter = 9;
    private const float Height = 3;

    // Soon, for a passed row would hide the vehicle as it meets the crates.
    private const float GoneAfter = 2.5f;

    private static readonly float[][] Rows =
    [
        [0.5f, 0.2f],
        [0.5f, -0.3f],
        [0.7f, 0.2f],
        [0.8f, -0.5f],
        [1, 0.3f],
        [1.5f, -0.5f],
    ];

    // The emptiest bus reaches four rows and the fullest all six.
    private static readonly int[] CrateCosts = [1, 2, 4, 7, 2];

    /// <summary>
    /// Half the road wide, so two counters centred at plus and minus Face.X / 2 meet in the middle
    /// and leave no way round.
    /// </summary>
    private static readonly Vector2 Face = new(Road.Width / 2, Height);

    public static CountersEndGameView Build()
    {
        var view = EndGameTemplates.Root<CountersEndGameView, CountersEndGameInstaller>("Counters");
        view._vCam = view.SceneObject.AddChaseCamera("Camera", fartherBy: 3.5f);
        view.multiplierTextTemplate = BuildText();
        foreach (var (i, values) in Rows.Index())
        {
            var z = FirstRow + i * RowSpacing;
            var row = view.AddRow(z);
            row.Add(new CountersRow { _possibleXes = values });
            AddCounter(row, -Face.X / 2);
            AddCounter(row, Face.X / 2);
            CrumbleBehind.AddTo(row, GoneAfter);
            // CrateCosts must stay shorter than Rows: only a row without a cost gets the dead end.
            // Here that is row 5, at 111, with the wall at 120.
            if (i < CrateCosts.Length)
                // The counters' middle posts stand in front of the crates' face.
                new CrateRow
                {
                    crates = [CrateCosts[i]],
                    height = 1.3f,
                    LabelOnTop = true,
                }.AddTo(view.AddRow(z + CratesAfter));
            else
                view.AddDeadEnd(z + CratesAfter);
        }
        return view;
    }

    private static void AddCounter(SceneObject row, float x)
    {
        var counter = row.AddChild("Counter", new Vector3(x, 0, 0));
        var glow = new Material { Blend = Blend.Alpha, Unlit = true };
        // Slightly smaller than Face, so that it hangs inside the frame, and centred at half
        // height because a quad's origin is its middle.
        var curtain = counter.AddMesh(
            "Curtain",
            Meshes.Quad(Face.X - 0.3f, Height - 0.1f),
            glow,
            new(0, Height / 2, 0)
        );
        // The order of the colours matters, as they are told apart by index: helpful first,
        // harmful second.
        counter.Add(
            new MaterialPropertyBlockColorSetter
            {
                _renderers = [curtain],
                _colors = [ItemColors.Helpful.WithAlpha(0.6f), ItemColors.Harmful.WithAlpha(0.6f)],
            }
        );
        counter.Add<ColorSetterController>();
        counter.Add(
            new CounterMultiplier
            {
                _model = counter.AddMesh("Frame", GateFrames.Of(Face), ItemColors.Warning).Transform,
                _color = ItemColors.Warning,
                _prefix = "",
                _txtX = counter.AddLabel(new(0, Height / 2 + 0.2f, -0.06f), 1.5f),
                _sensor = counter.AddChoiceSensor(Face, Vector2.UnitX, z: 0.8f),
            }
        );
    }

    private static MultiplierText BuildText()
    {
        var rect = RectTransform.Create("Multiplier");
        // Equal anchors pin the text to one point, the top centre of its parent, so the position
        // below is an offset from there and the extra size is the whole size.
        rect.AnchorMin = rect.AnchorMax = new Vector2(0.5f, 1);
        (rect.AnchoredPosition, rect.ExtraSize) = (new Vector2(0, -228), new Vector2(340, 130));
        var text = rect.SceneObject.Add(new UiText { FontSize = 96, Color = ItemColors.Warning });
        return rect.SceneObject.Add(new MultiplierText { _multiplier = rect, _txtMultiplier = text });
    }
}
