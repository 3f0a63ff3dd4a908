namespace Carpool.Playtest;

/// <summary>Random things to do with two fingers. Each leaves the glass clear.</summary>
internal sealed class Gestures(HeadlessGame game, Onlooker onlooker, Random random)
{
    private const int SecondFinger = 1;
    private const int LongestHoldFrames = 6;
    private const int LongestDragFrames = 60;
    private const int LongestRestFrames = 240;
    private const int MostNotches = 5;

    /// <summary>How far a drag may end outside the screen, as a share of its size.</summary>
    private const float Overshoot = 0.2f;

    public void DoOne()
    {
        // The one button of a race restarts it, so a race that is to get anywhere is mostly steered.
        var (steering, buttons) = onlooker.IsRacing ? (400, 1) : (2, 4);
        (int Weight, Action Gesture)[] repertoire =
        [
            (steering, Drag),
            (3 * buttons, () => Tap(AnyButton())),
            (buttons, () => Hammer(AnyButton())),
            (buttons, TapTwoButtonsAtOnce),
            (3, () => Tap(Anywhere())),
            (1, TurnWheel),
            (4, () => Wait(LongestRestFrames)),
        ];
        var roll = random.Next(repertoire.Sum(entry => entry.Weight));
        repertoire.First(entry => (roll -= entry.Weight) < 0).Gesture();
        game.Host.RunFrames();
    }

    private void Tap(Vector2 at)
    {
        Pointers.Press(at);
        Wait(LongestHoldFrames);
        Pointers.Release();
    }

    private void Hammer(Vector2 at)
    {
        for (var taps = random.Next(2, 5); taps > 0; taps--)
        {
            Tap(at);
            Wait(LongestHoldFrames);
        }
    }

    private void TapTwoButtonsAtOnce()
    {
        Pointers.Press(AnyButton(), SecondFinger);
        Tap(AnyButton());
        Wait(1);
        Pointers.Release(SecondFinger);
    }

    private void Drag()
    {
        var (from, to) = (Anywhere(), Anywhere() * (1 + 2 * Overshoot) - Screen.Size * Overshoot);
        var frames = random.Next(1, LongestDragFrames);
        Pointers.Press(from);
        for (var frame = 1; frame <= frames; frame++)
        {
            game.Host.RunFrames();
            Pointers.Move(Vector2.Lerp(from, to, (float)frame / frames));
        }
        Pointers.Release();
    }

    private void TurnWheel()
    {
        Pointers.Move(Anywhere());
        Pointers.Wheel(random.Next(-MostNotches, MostNotches + 1));
    }

    /// <summary>It may be for no frame at all.</summary>
    private void Wait(int mostFrames) => game.Host.RunFrames(random.Next(mostFrames + 1));

    private Vector2 Anywhere()
    {
        var point = new Vector2(random.NextSingle(), random.NextSingle()) * Screen.Size;
        return Onlooker.LeadsToTools(point) ? Anywhere() : point;
    }

    private Vector2 AnyButton() =>
        onlooker.ButtonsInReach() is { Count: > 0 } buttons
            ? buttons[random.Next(buttons.Count)].RectTransform.WorldRect.Center
            : Anywhere();
}
