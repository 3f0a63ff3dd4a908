namespace Carpool.Engine;

/// <summary>Colours along a line from 0 to 1.</summary>
public sealed class Gradient
{
    private readonly (float At, Color Color)[] _stops;

    /// <param name="stops">At least one, in rising order.</param>
    public Gradient(params (float At, Color Color)[] stops) => _stops = stops;

    public Gradient(Color from, Color to)
        : this((0, from), (1, to)) { }

    public ReadOnlySpan<(float At, Color Color)> Stops => _stops;

    public Color Evaluate(float at)
    {
        if (at <= _stops[0].At)
            return _stops[0].Color;
        for (var i = 1; i < _stops.Length; i++)
        {
            var (from, to) = (_stops[i - 1], _stops[i]);
            if (at <= to.At)
                return Color.Lerp(from.Color, to.Color, (at - from.At) / (to.At - from.At));
        }
        return _stops[^1].Color;
    }
}
