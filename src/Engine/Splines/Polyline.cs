/*
 * Turns corners or smoothed knots into a polyline that is read by share of length. The constructor
 * stores the points with a running total of distance, and both queries rest on that table: At
 * turns a share into a place, Nearest turns a point into a share. Smooth only makes the sample
 * points and hands them to the constructor.
 */
namespace Carpool.Engine;

/// <summary>A chain of straight pieces, measured by shares of its length.</summary>
public sealed class Polyline
{
    private readonly Vector3[] points;
    private readonly float[] distances;

    public Polyline(IEnumerable<Vector3> corners)
    {
        points = [.. corners];
        if (points.Length < 2)
            throw new ArgumentException("A curve needs at least two points.", nameof(corners));
        // Entry i is the length from the start to point i, so the table starts at 0 and never
        // falls, as the binary search in At needs.
        distances = new float[points.Length];
        for (var i = 1; i < points.Length; i++)
            distances[i] = distances[i - 1] + Vector3.Distance(points[i - 1], points[i]);
    }

    public float Length => distances[^1];
    public IReadOnlyList<Vector3> Points => points;

    /// <summary>Samples a curve that passes through the knots without a kink and without overshooting.</summary>
    public static Polyline Smooth(IReadOnlyList<Vector3> knots, bool closed = false, int samplesPerSegment = 8)
    {
        var segments = closed ? knots.Count : knots.Count - 1;
        // The extra sample lands on the last knot, or on the first again when closed: 4 closed
        // knots at 8 samples give 33 points.
        return new Polyline(Enumerable.Range(0, segments * samplesPerSegment + 1).Select(Sample));

        Vector3 Sample(int index)
        {
            var segment = index / samplesPerSegment;
            var t = (float)(index % samplesPerSegment) / samplesPerSegment;
            var from = Knot(segment);
            var to = Knot(segment + 1);
            var reach = Vector3.Distance(from, to) / 3;
            // Neighbouring segments use the same heading at their shared knot, so the cubic pieces
            // join without a kink.
            var leave = from + Heading(segment) * reach;
            var arrive = to - Heading(segment + 1) * reach;
            var u = 1 - t;
            return u * u * u * from + 3 * u * u * t * leave + 3 * u * t * t * arrive + t * t * t * to;
        }

        Vector3 Knot(int i) => knots[closed ? (i + knots.Count) % knots.Count : Math.Clamp(i, 0, knots.Count - 1)];

        Vector3 Heading(int i) =>
            ((Knot(i) - Knot(i - 1)).Normalized() + (Knot(i + 1) - Knot(i)).Normalized()).Normalized();
    }

    public (Vector3 Position, Vector3 Direction) At(float share)
    {
        var distance = Maths.Clamp01(share) * Length;
        var found = Array.BinarySearch(distances, distance);
        // A miss gives the complement of the next larger entry. With distances 0, 3, 7 and
        // distance 5, end is 2 and t is 0.5. The lower bound of 1 keeps a start point for share 0.
        var end = Math.Clamp(found < 0 ? ~found : found, 1, points.Length - 1);
        var piece = distances[end] - distances[end - 1];
        var t = piece > 0 ? (distance - distances[end - 1]) / piece : 0;
        return (Vector3.Lerp(points[end - 1], points[end], t), (points[end] - points[end - 1]).Normalized());
    }

    /// <summary>The share of the length at which the line comes closest to a point.</summary>
    public float Nearest(Vector3 point)
    {
        var best = float.MaxValue;
        float distance = 0;
        for (var i = 1; i < points.Length; i++)
        {
            var piece = points[i] - points[i - 1];
            // A repeated point has no direction, and its squared length of zero would be the
            // divisor below.
            if (piece == Vector3.Zero)
                continue;
            var t = Math.Clamp(Vector3.Dot(point - points[i - 1], piece) / piece.LengthSquared(), 0, 1);
            var gap = Vector3.DistanceSquared(point, points[i - 1] + piece * t);
            if (gap < best)
                (best, distance) = (gap, float.Lerp(distances[i - 1], distances[i], t));
        }
        return Length > 0 ? distance / Length : 0;
    }
}
