namespace Carpool.Content;

/// <summary>A hand that shows the drag which steers the current vehicle.</summary>
internal static class SteeringHints
{
    private const float Sweep = 130;
    private const float EightSweep = 81;
    private const float EightSize = 200;
    private const float SecondsPerLap = 1.8f;

    // From the middle of the hand's picture to the tip of its finger.
    private static readonly Vector2 Fingertip = new(-10, 28);

    public static void AddTo(GameCoreGameplayMenuWindow menu)
    {
        menu._hintInfinity = menu.Label("HOLD AND DRAG", 44).At(Anchor.Bottom, 0, 296).With(new CanvasGroup());

        var hints = menu.Group("Control Hint").At(Anchor.Bottom, 0, 246);
        hints.With(
            new ControlHint
            {
                _horz = Sideways(hints).Hidden(),
                // On the left, as the shield's button and timer have the right.
                _vert = UpAndDown(hints).At(-290, 170).Hidden(),
                // High enough that neither the eight nor the hand covers the vehicle's name below.
                _infinity = AnyWay(hints).At(0, 25).Hidden(),
            }
        );
    }

    public static CanvasGroup Sideways(Component parent) =>
        Hint(parent, "Sideways", hint => Rail(hint), turn => new(Sweep * MathF.Sin(turn), 0));

    private static CanvasGroup UpAndDown(Component parent) =>
        Hint(parent, "Up and Down", hint => Rail(hint).Turned(90), turn => new(0, Sweep * MathF.Sin(turn)));

    private static CanvasGroup AnyWay(Component parent) =>
        Hint(
            parent,
            "Any Way",
            hint => hint.Icon("eight", EightSize),
            turn => EightSweep * new Vector2(MathF.Sin(turn), 0.4f * MathF.Sin(2 * turn))
        );

    /// <param name="path">Where the finger is at an angle of its lap.</param>
    private static CanvasGroup Hint(
        Component parent,
        string name,
        Action<Component> addTrack,
        Func<float, Vector2> path
    )
    {
        var hint = parent.Group(name);
        addTrack(hint);
        hint.Icon("hand", 84).With(new TweenAnimation { Make = Trace, PlaysAtStart = true });
        return hint.With(new CanvasGroup());

        Tween Trace(Transform hand) =>
            Tweens
                .Value(0, MathF.Tau, SecondsPerLap, turn => hand.Rect().AnchoredPosition = path(turn) - Fingertip)
                .SetEase(Ease.Linear)
                .SetLoops(Tween.Endless);
    }

    private static UiImage Rail(Component parent)
    {
        var rail = parent.Pill(2 * Sweep + 110, 44);
        rail.Icon("arrow", 34).At(Anchor.Left, 28).Turned(180);
        rail.Icon("arrow", 34).At(Anchor.Right, -28);
        return rail;
    }
}
