namespace Carpool.Playtest;

/// <summary>Foretells a repeating motion by looking up what happened the last time things were as they are now.</summary>
internal sealed class Rhythm
{
    /// <summary>Two moments are compared at their own step and this many steps earlier, which tells the direction.</summary>
    private const int Lag = 6;
    private const float LargestMismatch = 0.4f;

    private readonly List<Bounds> history = [];

    public void Note(Bounds box) => history.Add(box);

    /// <summary>The space that the thing covers between two future steps; none while that cannot be told.</summary>
    public Bounds? Forecast(int fromStep, int toStep)
    {
        var now = history.Count - 1;
        var (alike, least) = (-1, LargestMismatch);
        for (var then = now - 2 * Lag; then >= Lag && least > 0; then--)
        {
            var mismatch = Distance(then, now) + Distance(then - Lag, now - Lag);
            if (mismatch < least)
                (alike, least) = (then, mismatch);
        }

        if (alike < 0)
            return null;

        var period = now - alike;
        var covered = history[alike + fromStep % period];
        for (var step = fromStep + 1; step <= toStep; step++)
            covered = covered.Union(history[alike + step % period]);
        return covered;
    }

    private float Distance(int a, int b) => Vector3.Distance(history[a].Center, history[b].Center);
}
