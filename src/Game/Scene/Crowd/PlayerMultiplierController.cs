/*
 * Turns a gate's operation into a number of characters to add through Create or to remove through
 * Kill; both take a difference, not the crowd's new size.
 */
namespace Carpool.Game;

/// <summary>Applies a math gate to the crowd.</summary>
public class PlayerMultiplierController : GCController
{
    [Inject]
    public PlayerCaptureController captureController { get; private set; } = null!;

    [Inject]
    public PlayerKillController killController { get; private set; } = null!;

    public override void Construct() => hub.Get<GCSgnl.GCLevelItemSignals.Multiplier>().On(Apply);

    private void Apply(MathOperation mathOperation, byte operand)
    {
        var crowd = captureController.characters.Count;
        switch (mathOperation)
        {
            case MathOperation.Add:
                captureController.Create(operand);
                break;
            case MathOperation.Sub:
                killController.Kill(operand);
                break;
            case MathOperation.Multiply:
                // The characters already there are subtracted: a crowd of 4 at times 3 needs 12 -
                // 4 = 8 more.
                captureController.Create(operand * crowd - crowd);
                break;
            case MathOperation.Divide:
                // The cast keeps the fraction for rounding: 8 divided by 3 is 2.67, so 3 stay and
                // 5 are killed.
                killController.Kill(crowd - Maths.RoundToInt(crowd / (float)operand));
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(mathOperation));
        }
    }
}
