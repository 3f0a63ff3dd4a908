namespace Carpool.Playtest;

/// <summary>Plays a race with one finger. A driver may look at the scene but never changes it.</summary>
public interface IDriver
{
    /// <summary>Called before every frame of the race.</summary>
    void Drive();
}

public enum DriverKind
{
    Careful,
    Idle,
    Wild,
}

public static class Drivers
{
    public static IDriver Create(DriverKind kind, HeadlessGame game) =>
        kind switch
        {
            DriverKind.Careful => new CarefulDriver(game),
            DriverKind.Wild => new WildDriver(new Random(game.Host.Runtime.Options.Seed)),
            _ => new IdleDriver(),
        };

    /// <summary>Runs frames, with the driver at the wheel, until the condition holds.</summary>
    public static void DriveUntil(this IDriver driver, HeadlessGame game, Func<bool> isOver)
    {
        for (; !isOver(); game.Host.RunFrames())
            driver.Drive();
    }

    private sealed class IdleDriver : IDriver
    {
        public void Drive() { }
    }

    /// <summary>Swipes in a new direction every fraction of a second.</summary>
    private sealed class WildDriver(Random random) : IDriver
    {
        private const float FastestSwipe = 0.03f;
        private const int LongestSwipeFrames = 30;

        private readonly Finger finger = new();
        private Vector2 swipe;
        private int framesLeft;

        public void Drive()
        {
            if (--framesLeft <= 0)
            {
                framesLeft = random.Next(1, LongestSwipeFrames);
                swipe = (new Vector2(random.NextSingle(), random.NextSingle()) * 2 - Vector2.One) * FastestSwipe;
            }

            finger.Slide(swipe);
        }
    }
}

/// <summary>A finger that stays on the glass, and is set down again in the middle when it runs out of screen.</summary>
internal sealed class Finger
{
    private static readonly Vector2 Middle = new(0.5f);
    private static readonly Rect Glass = new(0.02f, 0.02f, 0.96f, 0.96f);

    private Vector2? position;

    /// <param name="travel">As a share of the screen's width and height.</param>
    public void Slide(Vector2 travel)
    {
        if (position is { } at && Glass.Contains(at + travel))
        {
            position = at + travel;
            Pointers.Move(position.Value * Screen.Size);
            return;
        }

        if (position != null)
            Pointers.Release();
        position = Middle;
        Pointers.Press(Middle * Screen.Size);
    }
}
