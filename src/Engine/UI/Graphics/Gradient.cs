/*
 * Finds a colour by walking the stops in order and blending the two around the position, holding
 * the end colours beyond them.
 */
namespace Carpool.Engine;

/// <summary>Colours along a line from 0 to 1.</summary>
public sealed class Gradient
{
    private readonly (float At, Color Color)[] stops;

    /// <param name="stops">At least one, in rising order.</param>
    public Gradient(params (float At, Color Color)[] stops) => this.stops = stops;

    public Gradient(Color from, Color to)
        : this((0, from), (1, to)) { }

    public ReadOnlySpan<(float At, Color Color)> Stops => stops;

    public Color Evaluate(float at)
    {
        if (at <= stops[0].At)
            return stops[0].Color;
        for (var i = 1; i < stops.Length; i++)
        {
            var (from, to) = (stops[i - 1], stops[i]);
            // Earlier passes returned for anything up to from.At, so the divisor stays above 0
            // even where stops coincide.
            if (at <= to.At)
                return Color.Lerp(from.Color, to.Color, (at - from.At) / (to.At - from.At));
        }
        return stops[^1].Color;
    }
}
