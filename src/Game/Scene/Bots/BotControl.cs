namespace Carpool.Game;

/// <summary>Steers a bot by replaying one of its scripts.</summary>
public class BotControl : GCControllerSwitchableByState, ILateTickable
{
    private Replay _x = null!;
    private Replay _y = null!;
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
        (_x, _y) = (new Replay(script.x), new Replay(script.y));
        moveAxisZController.enableWindVfx = false;
        AddActivationStates(TCStr.Play);
        AddDeactivationStates(GCStr.Finish);
    }

    public void LateTick()
    {
        if (!isActive)
            return;

        _time += Time.Delta;
        moveAxisXController.SetInputDelta(_x.Advance(_time));
        moveAxisYController.SetInputDelta(_y.Advance(_time));
    }

    protected override void DeactivateInternal()
    {
        moveAxisXController.SetInputDelta(0);
        moveAxisYController.SetInputDelta(0);
    }

    private sealed class Replay(List<BotMoveSequences.Part> steps)
    {
        private int _next;

        /// <summary>Takes at most one step, and returns the input that then holds.</summary>
        public float Advance(float time)
        {
            if (_next < steps.Count && time >= steps[_next].ts)
                _next++;
            return _next == 0 ? 0 : steps[_next - 1].d;
        }
    }
}
