/*
 * Checks Spline by setting points on a spawned scene object and reading back length, position,
 * rotation and projection. Make sets the points while the transform is still as spawned, and tests
 * that move, turn or scale it do so afterwards, so their numbers show how the points follow the
 * transform.
 */
namespace Carpool.Tests;

public sealed class SplineTests : EngineTest
{
    private static Spline Make(bool closed, params Vector3[] points)
    {
        var spline = SceneObject.Spawn("Spline").Add<Spline>();
        spline.SetPoints(points, closed);
        return spline;
    }

    [Fact]
    public void PercentsAreSharesOfTheLengthHoweverThePointsAreSpaced()
    {
        var line = Make(closed: false, new(0, 0, 0), new(0, 0, 1), new(0, 0, 10));
        line.Transform.SetPositionAndRotation(new(5, 0, 0), Rotations.Euler(0, 90, 0));

        Assert.Equal(10, line.Length, 0.001);
        // The turn lays Z along X from a start at 5, so 0.3 of length 10 gives 5 + 3 = 8, wherever
        // the middle point lies; -1 and 2 stop at the ends.
        foreach (var (percent, x) in new[] { (-1, 5), (0.3, 8), (1, 15), (2, 15) })
            Near.Equal(new(x, 0, 0), line.Evaluate(percent).Position, 0.001f);
        Assert.Equal(1, line.Evaluate(0.5).Rotation.Rotate(Vector3.UnitZ).X, 0.001);

        var across = Make(closed: false, new(0, 0, 0), new(4, 0, 0));
        across.Transform.LocalScale = new(2, 1, 0.5f);
        Assert.Equal(8, across.Length, 0.001);
    }

    [Fact]
    public void AClosedSplineIsRoundWrapsAndProjects()
    {
        var loop = Make(
            closed: true,
            [.. Enumerable.Range(0, 8).Select(i => Rotations.Euler(0, 45 * i, 0).Rotate(new(0, 0, 2)))]
        );

        Assert.Equal(2 * MathF.Tau, loop.Length, 0.05);
        Assert.Equal(loop.Evaluate(0.25), loop.Evaluate(1.25));
        // The nearest spot is the point for i = 6 of 8, hence 0.75.
        var nearest = loop.Project(new(-9, 3, 0));
        Assert.Equal(0.75, nearest.Percent, 0.01);
        Near.Equal(new(-2, 0, 0), nearest.Position, 0.1f);
    }

    [Fact]
    public void MovingAPointOfACopyLeavesTheOriginalAlone()
    {
        var original = Make(closed: false, new(0, 0, 0), new(0, 0, 4));
        var copy = original.Instantiate();
        copy.Transform.Position = new(0, 0, 10);
        Assert.Equal(4, copy.Length, 0.001);

        // The point is taken in world space: from the copy's start at 10 to 30 makes 20.
        copy.SetPoint(copy.PointCount - 1, new(0, 0, 30));

        Assert.Equal(20, copy.Length, 0.001);
        Assert.Equal(30, copy.Evaluate(1).Position.Z, 0.001);
        Assert.Equal(4, original.Evaluate(1).Position.Z, 0.001);
    }
}
