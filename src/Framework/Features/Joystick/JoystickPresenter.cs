/*
 * Relays one controller's touch signals to an injected list of joystick agents. A press positions
 * the floating screen sticks, starts each agent and sends a first direction; a drag sends
 * directions only, and a release stops each agent. A fixed stick gets a direction only if the
 * touch began inside it, and it then steers the world agents that share its id.
 */
namespace Carpool.Framework;

public interface IJoystickAgent
{
    void JoystickStartUsing();
    void JoystickStopUsing();
}

public interface IJoystickScreenAgent : IJoystickAgent
{
    void UpdateJoystickPosition(Vector2 position);
    void UpdateJoystickDirection(Vector2 direction);
}

public interface IJoystickWorldAgent : IJoystickAgent
{
    void UpdateJoystickDirection(Vector3 direction);
}

/// <summary>A stick that stays in its place, and answers only a touch that began inside it.</summary>
public interface IFixedJoystickScreenAgent : IJoystickAgent
{
    string id { get; }

    bool IsPointerInside(Vector2 position);
    void UpdateJoystickDirection(Vector2 direction);
}

/// <summary>Steered by the fixed stick that has the same id.</summary>
public interface IFixedJoystickWorldAgent : IJoystickAgent
{
    string id { get; }

    void UpdateJoystickDirection(Vector3 direction);
}

/// <summary>Passes the stick on to every agent in the scene.</summary>
public class JoystickPresenter : CoreController
{
    [Inject]
    public JoystickController controller { get; private set; } = null!;

    [Inject]
    public List<IJoystickAgent> agents { get; private set; } = null!;

    public override void Construct()
    {
        // Puts the agents in their stopped state before the first touch; a JoystickView, for one,
        // hides itself here.
        Stop();
        controller.onDown.On(Start);
        controller.onDrag.On(UpdateDirections);
        controller.onUp.On(Stop);
    }

    public void UpdateDirections()
    {
        foreach (var agent in agents)
        {
            // The first matching type decides the route. An agent that is only an
            // IFixedJoystickWorldAgent matches nothing here, because its direction comes through
            // its stick in UpdateFixed.
            if (agent is IJoystickScreenAgent screen)
                screen.UpdateJoystickDirection(controller.screenDirection);
            else if (agent is IJoystickWorldAgent world)
                world.UpdateJoystickDirection(controller.worldDirection);
            else if (agent is IFixedJoystickScreenAgent stick && stick.IsPointerInside(controller.downPosition))
                UpdateFixed(stick);
        }
    }

    private void UpdateFixed(IFixedJoystickScreenAgent stick)
    {
        stick.UpdateJoystickDirection(controller.screenDirection);
        foreach (var agent in agents)
            if (agent is IFixedJoystickWorldAgent world && world.id == stick.id)
                world.UpdateJoystickDirection(controller.worldDirection);
    }

    private void Start()
    {
        // The position goes out before the start call, so that a floating stick is already in
        // place when it shows itself.
        foreach (var agent in agents)
        {
            (agent as IJoystickScreenAgent)?.UpdateJoystickPosition(controller.downPosition);
            agent.JoystickStartUsing();
        }
        UpdateDirections();
    }

    private void Stop()
    {
        foreach (var agent in agents)
            agent.JoystickStopUsing();
    }
}
