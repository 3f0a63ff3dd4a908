/*
 * Pins the edge cases of small maths helpers by calling them directly, without an engine host.
 */
namespace Carpool.Tests;

public sealed class ExtensionTests
{
    [Fact]
    public void DivisionTruncatesAndNeverYieldsInfinity()
    {
        Assert.Equal(-3, MathOperation.Divide.Do(-7, 2));
        Assert.Equal(3.5f, MathOperation.Divide.Do(7f, 2f));
        Assert.Throws<DivideByZeroException>(() => MathOperation.Divide.Do(1f, 0f));
        // An undefined operation hands back the left operand.
        Assert.Equal(7, ((MathOperation)9).Do(7, 2));
    }

    /// <summary>
    /// The third row has a reversed range: (2.5 - 10) / (0 - 10) = 0.75, giving 3.5. The last has
    /// an empty range and yields the lower output.
    /// </summary>
    [Theory]
    [InlineData(5, 0, 10, 3)]
    [InlineData(20, 0, 10, 4)]
    [InlineData(2.5, 10, 0, 3.5)]
    [InlineData(9, 3, 3, 2)]
    public void RemapClamps(float value, float from, float to, float expected) =>
        Assert.Equal(expected, value.Remap(from, to, new Vector2(2, 4)));

    [Fact]
    public void WrappingAndRoundingHoldAtTheirEdges()
    {
        Assert.Equal([2, 1, 0], new[] { -1, 7, 3 }.Select(n => n.Repeat(3)));
        Assert.Equal(1, 13.Repeat(length: 3, step: 3));
        // Ties go to the even multiple: 2.5 becomes 2 and 3.5 becomes 4.
        Assert.Equal([20, 40], new[] { 25f, 35f }.Select(n => n.RoundToNearestInt(10)));
        Assert.Equal([40, -90, -270, 0], new[] { 400f, 270, -270, 720 }.Select(angle => angle.Fast()));
        // Each element equals its index, so results show the index picked: half the count, ties to
        // even.
        Assert.Equal([0, 1, 2, 2, 2], Enumerable.Range(1, 5).Select(n => Enumerable.Range(0, n).ToList().Middle()));
    }

    [Fact]
    public void OnlyADescendingLineMeetsThePlane()
    {
        Vector3 plane = new(9, 1, 9),
            origin = new(0, 5, 0);
        // Only the plane's height shows in the result: (1 - 5) / -2 = 2 steps along the direction
        // reach (2, 1, 0).
        Assert.True(VectorUtils.LinePlaneIntersection(plane, origin, new(1, -2, 0), out var point));
        Assert.Equal(new Vector3(2, 1, 0), point);
        Assert.False(VectorUtils.LinePlaneIntersection(plane, origin, Vector3.UnitX, out point));
        Assert.Equal(Vector3.Zero, point);
    }
}
