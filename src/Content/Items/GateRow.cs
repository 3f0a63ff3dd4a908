/*
 * Turns a list of texts such as "+3" into a row or a stack of gates, and clears the whole row away
 * when one is passed. Check throws on a text that Parse can't read; Build uses the same Parse,
 * gives each gate its model, sensor and Multiplier, and then tells each about the others. A
 * GatePop on each gate waits for the racer and folds the other gates through the Multiplier's
 * _siblings, so that list has to be filled before the first hit.
 */
using R3;

namespace Carpool.Content;

/// <summary>Math gates side by side, or one above another, of which the racer passes one.</summary>
public sealed class GateRow : TrackItem
{
    private const float RowHeight = 3.2f;

    /// <summary>Tall enough that no aircraft gets over it.</summary>
    private const float StackHeight = 9;
    private const float StackWidth = 5.5f;

    /// <summary>Such as "+3", "-2", "x2" or "/2", from the left or from the bottom. An empty text leaves a way round.</summary>
    public List<string> gates = [];
    public float? width;

    /// <summary>One above another, for aircraft.</summary>
    public bool stacked;

    protected override string Name => "Gates";

    public override void Check(DataNode node)
    {
        base.Check(node);
        foreach (var gate in node["gates"].Items.Where(gate => gate.As<string>() != ""))
            _ = Parse(gate.As<string>()) ?? throw gate.Expected("a gate such as \"+3\", \"-2\", \"x2\" or \"/2\"");
    }

    protected override void Build(SceneObject root)
    {
        root.Add<MultipliersGroup>();
        var across = width ?? (stacked ? StackWidth : Road.Width);
        var size = stacked
            ? new Vector2(across, StackHeight / gates.Count)
            : new Vector2(across / gates.Count, RowHeight);
        List<Multiplier> row = [];
        // Empty texts count in the index and keep their slot: with "+3", "" and "x2" across 12
        // units, the gates stand at -4 and 4 and leave the middle 4 units open.
        foreach (var (index, text) in gates.Index())
        {
            var place = stacked
                ? new Vector3(0, index * size.Y, 0)
                : new Vector3(ItemParts.Lane(index, gates.Count, across), 0, 0);
            if (Parse(text) is var (operation, operand))
                row.Add(BuildGate(root.AddChild("Gate", place), operation, operand, size));
        }
        // A second pass, since all gates must exist first; a lone gate gets an empty list.
        foreach (var gate in row)
            gate._siblings = row.FindAll(other => other != gate);
    }

    private static (MathOperation, byte)? Parse(string text)
    {
        MathOperation? operation = text switch
        {
            ['+', ..] => MathOperation.Add,
            ['-', ..] => MathOperation.Sub,
            ['x', ..] => MathOperation.Multiply,
            ['/', ..] => MathOperation.Divide,
            _ => null,
        };
        // The operand is 1 to 255: "x0" and "+256" give null, and so does a bare "+". The test for
        // null comes first, as slicing an empty text from 1 would throw.
        return operation != null && byte.TryParse(text.AsSpan(1), out var operand) && operand > 0
            ? (operation.Value, operand)
            : null;
    }

    private Multiplier BuildGate(SceneObject gate, MathOperation operation, byte operand, Vector2 size)
    {
        var model = gate.AddChild("Model");
        var frame = model.AddMesh("Frame", GateFrames.Of(size, hasSill: stacked || y > 0), Color.White);

        var sign = model.AddChild("Sign", new(0, size.Y / 2, 0));
        var glow = new Material
        {
            Blend = Blend.Alpha,
            Unlit = true,
            DoubleSided = true,
        };
        var opening = size - new Vector2(2, 1) * GateFrames.PostRadius;
        var curtain = sign.AddMesh("Curtain", Curtain, glow, scale: new(opening, 1));
        var label = sign.AddLabel(new(0, 0.3f, -0.06f), 1.9f);
        label.MaxWidth = size.X - 0.7f;

        Tint(gate, [frame], alpha: 1);
        Tint(gate, [curtain], alpha: 0.85f);
        // The sensor's steps narrow along the axis on which the gates are ranged, to 1 - 3 / 3.5 =
        // 1/7 of the size at the end that meets the racer.
        var multiplier = gate.Add(
            new Multiplier
            {
                _mathOperation = operation,
                _operand = operand,
                _collider = gate.AddChoiceSensor(size, stacked ? Vector2.UnitY : Vector2.UnitX, z: 0.8f),
                _txtAmount = label,
                _colorSetterController = gate.Add<ColorSetterController>(),
                _colorIndexPositive = 0,
                _colorIndexNegative = 1,
            }
        );
        // Added after the Multiplier, which GatePop requires when it is created.
        gate.Add(new GatePop { Model = model.Transform, Sign = sign.Transform });
        multiplier.Validate();
        return multiplier;
    }

    /// <summary>A sheet that fades out towards the road, so that what stands behind a gate shows.</summary>
    private static Mesh Curtain { get; } =
        Meshes.Quad().Select(vertex => vertex with { Color = Color.White.WithAlpha(vertex.Position.Y > 0 ? 1 : 0.4f) });

    /// <summary>
    /// The order of the colours matters: helpful is at 0 and harmful at 1, the indices given to the
    /// Multiplier in BuildGate.
    /// </summary>
    private static void Tint(SceneObject gate, List<Renderer> renderers, float alpha) =>
        gate.Add(
            new MaterialPropertyBlockColorSetter
            {
                _colors = [ItemColors.Helpful.WithAlpha(alpha), ItemColors.Harmful.WithAlpha(alpha)],
                _renderers = renderers,
                _materialPropertyNameId = "_BaseColor",
            }
        );
}

/// <summary>Pops the sign of a gate that is passed, and folds its whole row flat, out of the camera's way.</summary>
public sealed class GatePop : Component
{
    private const float Duration = 0.25f;

    public Transform Model = null!;
    public Transform Sign = null!;

    protected override void OnCreate()
    {
        var gate = Require<Multiplier>();
        // The filters stand before Take, so that an entry by something else, or while the gate is
        // disabled, doesn't use up the single pop.
        gate._collider.TriggerEnters()
            .Where(_ => !gate.disabled)
            .OfRacer<PlayerView>()
            .Take(1)
            .Subscribe(_ =>
            {
                Sign.TweenScale(0, Duration).SetEase(Ease.InBack);
                Fold(after: Duration / 2);
                foreach (var sibling in gate._siblings)
                    sibling.Require<GatePop>().Fold(after: 0);
            });
    }

    /// <summary>
    /// Flattens the model to its foot and then switches it off. For the passed gate this runs from
    /// 0.125 to 0.375 seconds, which gives its sign a head start; the siblings fold at once.
    /// </summary>
    private void Fold(float after) =>
        Model
            .TweenScale(new Vector3(1, 0, 1), Duration)
            .SetDelay(after)
            .OnComplete(() => Model.SceneObject.SetActive(false));
}
