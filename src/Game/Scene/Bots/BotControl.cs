/*
 * Construct picks one script at random and makes a queue of steps for each axis, with the next
 * step held outside it. While active, LateTick advances a clock, takes the steps that are due and
 * sends both axis controllers their current input every frame.
 */
using Part = Carpool.Game.BotMoveSequences.Part;

namespace Carpool.Game;

/// <summary>Steers a bot by replaying one of its scripts.</summary>
public class BotControl : GCControllerSwitchableByState, ILateTickable
{
    private Queue<Part> _xPattersQueue = [];
    private Queue<Part> _yPattersQueue = [];
    private float _xDelta;
    private float _yDelta;
    private Part? _xNext;
    private Part? _yNext;
    private float _time;

    [Inject]
    public List<BotMoveSequences> moveSequences { get; private set; } = null!;

    [Inject]
    public BotPlayerMoveAxisXController moveAxisXController { get; private set; } = null!;

    [Inject]
    public BotPlayerMoveAxisYController moveAxisYController { get; private set; } = null!;

    [Inject]
    public PlayerDefaultMoveAxisZController moveAxisZController { get; private set; } = null!;

    public override void Construct()
    {
        var script = moveSequences.Random()!;
        (_xPattersQueue, _yPattersQueue) = (new(script.x), new(script.y));
        (_xNext, _yNext) = (Take(_xPattersQueue), Take(_yPattersQueue));
        moveAxisZController.enableWindVfx = false;
        AddActivationStates(TCStr.Play);
        AddDeactivationStates(GCStr.Finish);
    }

    public void LateTick()
    {
        if (!isActive)
            return;

        // Only active frames count, so the script's moments are measured in active time and not
        // from the level's load.
        _time += Time.Delta;
        // At most one step an axis: those that a long frame passed over follow in the next ones.
        if (_time >= _xNext?.ts)
            (_xDelta, _xNext) = (_xNext.Value.d, Take(_xPattersQueue));
        // With no step left the comparison with null is false, so the last input holds on.
        if (_time >= _yNext?.ts)
            (_yDelta, _yNext) = (_yNext.Value.d, Take(_yPattersQueue));
        moveAxisXController.SetInputDelta(_xDelta);
        moveAxisYController.SetInputDelta(_yDelta);
    }

    protected override void DeactivateInternal()
    {
        // LateTick sends nothing once the bot is inactive, so the last steering input has to be
        // cleared here.
        moveAxisXController.SetInputDelta(0);
        moveAxisYController.SetInputDelta(0);
    }

    private static Part? Take(Queue<Part> steps) => steps.TryDequeue(out var step) ? step : null;
}
