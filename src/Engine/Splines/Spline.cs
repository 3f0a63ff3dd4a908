namespace Carpool.Engine;

/// <summary>A place on a spline, in world space.</summary>
public readonly record struct SplineSample(Vector3 Position, Vector3 Direction, double Percent)
{
    /// <summary>Looks along the curve.</summary>
    public Quaternion Rotation => Rotations.Look(Direction);
}

/// <summary>
/// A smooth curve through points, which moves with its object. A percent is a share of its length, from 0 to 1,
/// so equal steps cover equal distances. Copy a spline by instantiating it.
/// </summary>
public sealed class Spline : Component
{
    private const int SamplesPerSegment = 12;

    [Authored]
    private Vector3[] points = [];

    [Authored]
    private bool closed;

    private Polyline? samples;

    public int PointCount => points.Length;

    /// <summary>In world units, however the object is turned and stretched.</summary>
    public float Length
    {
        get
        {
            var samples = Samples.Points;
            var (length, previous) = (0f, Transform.PointToWorld(samples[0]));
            for (var i = 1; i < samples.Count; i++)
            {
                var next = Transform.PointToWorld(samples[i]);
                (length, previous) = (length + Vector3.Distance(previous, next), next);
            }
            return length;
        }
    }

    private Polyline Samples => samples ??= Polyline.Smooth(points, closed, SamplesPerSegment);

    /// <summary>Takes at least two points, in the object's own space.</summary>
    public void SetPoints(IEnumerable<Vector3> localPoints, bool closed = false)
    {
        points = [.. localPoints];
        this.closed = closed;
        samples = null;
    }

    /// <summary>Moves one point to a world position. The curve is resampled when it is next read.</summary>
    public void SetPoint(int index, Vector3 position)
    {
        points[index] = Transform.PointToLocal(position);
        samples = null;
    }

    /// <summary>A closed spline wraps the percent; an open one clamps it.</summary>
    public SplineSample Evaluate(double percent)
    {
        percent = closed ? percent - Math.Floor(percent) : Math.Clamp(percent, 0, 1);
        (Vector3 position, Vector3 direction) = Samples.At((float)percent);
        return new SplineSample(Transform.PointToWorld(position), Transform.DirectionToWorld(direction), percent);
    }

    /// <summary>The place on the curve nearest to a world position.</summary>
    public SplineSample Project(Vector3 position) => Evaluate(Samples.Nearest(Transform.PointToLocal(position)));
}
