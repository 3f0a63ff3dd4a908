/*
 * Steers a bot sideways and vertically from a stored input value. SetInputDelta stores it, and
 * Tick scales it by the axis's bot setting and passes it to the inherited steering method while
 * that axis is enabled.
 */
namespace Carpool.Game;

/// <summary>An axis that a bot's script steers.</summary>
public abstract class BotPlayerMoveController : PlayerMoveController
{
    protected float _inputDelta { get; private set; }
    protected static BotSettings botSettings => BotSettings.def;

    /// <summary>
    /// The value holds until the next call, so steering goes on until zero is set.
    /// </summary>
    public void SetInputDelta(float delta) => _inputDelta = delta;
}

public class BotPlayerMoveAxisXController : BotPlayerMoveController, ISidewaysSteering
{
    protected virtual bool IsEnabled() => IsSteeredOn(Axis2D.X);

    protected override void Tick(float dt)
    {
        if (IsEnabled())
            SteerSideways(_inputDelta * botSettings.inputHorizontalMult, dt);
    }
}

public class BotPlayerMoveAxisYController : BotPlayerMoveController
{
    protected virtual bool IsEnabled() => IsSteeredOn(Axis2D.Y);

    protected override void ValidateInternal() => ResetVerticalMotion();

    protected override void Tick(float dt)
    {
        if (IsEnabled())
            SteerVertically(_inputDelta * botSettings.inputVerticalMult, dt);
    }
}
