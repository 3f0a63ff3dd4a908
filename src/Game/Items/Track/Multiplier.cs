/*
 * Offers the player a sum to drive through. ValidateInternal writes the label and colour from the
 * operation and operand, Construct waits for the first touch, and Pass disables the listed
 * siblings before it announces the operation. MultipliersGroup gathers the gates below it and
 * answers questions about them as a set.
 */
using R3;

namespace Carpool.Game;

/// <summary>A math gate. Of a group of siblings, only the first one touched acts.</summary>
public sealed class Multiplier : LevelItem
{
    internal List<Multiplier> _siblings = [];
    internal ColorSetterController _colorSetterController = null!;
    internal Collider _collider = null!;
    internal byte _operand;
    internal MathOperation _mathOperation;
    internal WorldLabel _txtAmount = null!;
    internal int _colorIndexPositive;
    internal int _colorIndexNegative;

    public bool disabled { get; private set; }
    public byte operand => _operand;
    public MathOperation mathOperation => _mathOperation;

    public override void Construct()
    {
        if (_operand == 0)
        {
            Log.Error("Multiplier can't be zero");
            return;
        }
        // The flag is read at each touch, not when subscribing, so a gate that a sibling disables
        // later stays silent. Take(1) keeps the gate from acting twice.
        _collider.TriggerEnters().Where(_ => !disabled).OfRacer<PlayerView>().Take(1).Subscribe(_ => Pass());
    }

    public void Disable() => disabled = true;

    protected override void ValidateInternal()
    {
        // An addition of 5 reads "+5" in the positive colour, a division by 2 reads "÷2" in the
        // negative one. An operation without a case here throws.
        var (sign, colorIndex) = _mathOperation switch
        {
            MathOperation.Add => ("+", _colorIndexPositive),
            MathOperation.Sub => ("-", _colorIndexNegative),
            MathOperation.Multiply => ("×", _colorIndexPositive),
            MathOperation.Divide => ("÷", _colorIndexNegative),
            _ => throw new ArgumentOutOfRangeException(nameof(mathOperation)),
        };
        _txtAmount.Text = $"{sign}{_operand}";
        _colorSetterController.SetColor(colorIndex);
    }

    private void Pass()
    {
        _siblings.ForEach(sibling => sibling.Disable());
        hub.Get<GCSgnl.GCLevelItemSignals.Multiplier>().Dispatch(_mathOperation, _operand);
    }
}

public sealed class MultipliersGroup : LevelItem
{
    /// <summary>
    /// Collected at the first read and then kept, so gates added later are not seen.
    /// </summary>
    public IReadOnlyList<Multiplier> multipliers => field ??= GetAllInChildren<Multiplier>();

    /// <summary>Whether the gates stand one above another, so that a vehicle on the ground reaches only the lowest.</summary>
    public bool isStacked => multipliers.Count > 1 && multipliers.All(gate => gate.Transform.LocalPosition.X == 0);

    /// <summary>
    /// Compares the bare operands, so gates of +5 and ×3 give 5. Max throws when the group holds no
    /// gates.
    /// </summary>
    public int GetPositiveMax() => multipliers.Max(gate => gate.operand);
}
