/*
 * Prepares simple polygons for filling. Anticlockwise must come before Triangulate, whose ear test
 * takes a left turn for an outward corner. Both rest on Turn, which is positive when three points
 * run anticlockwise.
 */
namespace Carpool.Engine;

internal static class Polygons
{
    public static List<Vector2> Anticlockwise(IReadOnlyList<Vector2> outline)
    {
        List<Vector2> points = [.. outline];
        // Sums to twice the signed area: 2 for an anticlockwise unit square, -2 for a clockwise
        // one.
        var area = points.Select((point, i) => Turn(default, point, points[(i + 1) % points.Count])).Sum();
        if (area < 0)
            points.Reverse();
        return points;
    }

    /// <summary>Cuts an anticlockwise polygon into triangles by clipping its ears; gives three indexes for each.</summary>
    public static List<int> Triangulate(List<Vector2> points)
    {
        List<int> left = [.. Enumerable.Range(0, points.Count)];
        var triangles = new List<int>();
        while (left.Count >= 3)
        {
            // If no corner passes, the default of 0 clips the first one, so the loop still ends.
            var ear = Enumerable.Range(0, left.Count).FirstOrDefault(IsEar);
            triangles.AddRange([At(ear - 1), At(ear), At(ear + 1)]);
            left.RemoveAt(ear);
        }
        return triangles;

        int At(int i) => left[(i + left.Count) % left.Count];

        bool IsEar(int i)
        {
            (Vector2 a, Vector2 b, Vector2 c) = (points[At(i - 1)], points[At(i)], points[At(i + 1)]);
            // Corners are compared by position, so repeated points do not block an ear; other
            // points on its border do.
            return Turn(a, b, c) > 0
                && !left.Select(other => points[other])
                    .Any(p =>
                        p != a && p != b && p != c && Turn(a, b, p) >= 0 && Turn(b, c, p) >= 0 && Turn(c, a, p) >= 0
                    );
        }
    }

    private static float Turn(Vector2 a, Vector2 b, Vector2 c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);
}
