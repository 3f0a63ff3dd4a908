namespace Carpool.Playtest;

/// <summary>
/// Shows that a game is not stuck, by getting from wherever it is to the end of a race and into the level after it.
/// Merely seeing another screen would not do: two that lead only to each other are a trap too.
/// </summary>
public static class WayOut
{
    public const float UsualPatience = 300;

    private const float SecondsPerTry = 0.75f;
    private const float Nudge = 0.02f;

    /// <summary>Lets a race run, and on any other screen touches whatever it has touched least there.</summary>
    /// <returns>False if that led nowhere within <paramref name="patience"/> seconds.</returns>
    public static bool TryFind(HeadlessGame game, float patience = UsualPatience)
    {
        var onlooker = new Onlooker(game);
        Dictionary<(string Screen, string? Button), int> tries = [];
        for (var deadline = Time.Real + patience; onlooker.CountRaces() == 0; game.RunFor(SecondsPerTry))
        {
            if (Time.Real > deadline)
                return false;
            if (!onlooker.IsRacing)
                TouchSomething(onlooker.Screen);
        }
        return true;

        void TouchSomething(string screen)
        {
            // No button stands for the middle of the screen.
            List<UiButton?> choices = [null, .. onlooker.ButtonsInReach()];
            var choice = choices.MinBy(button => tries.GetValueOrDefault(Key(button)));
            tries[Key(choice)] = tries.GetValueOrDefault(Key(choice)) + 1;
            if (choice == null)
                game.Drag(right: Nudge, seconds: 0);
            else
                game.Tap(choice.RectTransform.WorldRect.Center);

            (string, string?) Key(UiButton? button) => (screen, button?.SceneObject.Path);
        }
    }
}
