namespace Carpool.Content;

/// <summary>Patterns over the unit square that tile without a seam.</summary>
internal static class Patterns
{
    /// <summary>Soft blotches from 0 to 1, <paramref name="cells"/> of them across.</summary>
    public static float Blotches(Vector2 point, int cells)
    {
        point *= cells;
        (int x, int y) = ((int)MathF.Floor(point.X), (int)MathF.Floor(point.Y));
        (float across, float down) = (Maths.SmoothStep(point.X - x), Maths.SmoothStep(point.Y - y));
        return float.Lerp(
            float.Lerp(Hash(x, y, cells).X, Hash(x + 1, y, cells).X, across),
            float.Lerp(Hash(x, y + 1, cells).X, Hash(x + 1, y + 1, cells).X, across),
            down
        );
    }

    /// <summary>Uneven cells: how far a point is from its cell's edge, and a number from 0 to 1 for the cell.</summary>
    public static (float FromEdge, float Cell) Cells(Vector2 point, int cells)
    {
        point *= cells;
        (float nearest, float second, float cell) = (float.MaxValue, float.MaxValue, 0);
        for (var i = 0; i < 9; i++)
        {
            (int x, int y) = ((int)MathF.Floor(point.X) + i % 3 - 1, (int)MathF.Floor(point.Y) + i / 3 - 1);
            var seed = Hash(x, y, cells);
            var distance = Vector2.Distance(point, new Vector2(x, y) + seed * 0.7f + new Vector2(0.15f));
            second = Math.Min(second, Math.Max(nearest, distance));
            if (distance < nearest)
                (nearest, cell) = (distance, Maths.Repeat(seed.X * 97, 1));
        }
        return (second - nearest, cell);
    }

    /// <summary>Makes straight lines wander.</summary>
    public static Vector2 Wobble(Vector2 point, int cells, float amount) =>
        point + new Vector2(Blotches(point, cells), Blotches(point + new Vector2(0.37f, 0.61f), cells)) * amount;

    /// <summary>Rises smoothly from 0 to 1 between two values.</summary>
    public static float Step(float from, float to, float value) =>
        Maths.SmoothStep(Maths.ShareBetween(from, to, value));

    private static Vector2 Hash(int x, int y, int period)
    {
        var bits = (uint)((x + period) % period * 374761393 + (y + period) % period * 668265263 + period);
        bits = (bits ^ bits >> 13) * 1274126177;
        bits ^= bits >> 16;
        return new Vector2(bits & 0xFFFF, bits >> 16) / ushort.MaxValue;
    }
}
