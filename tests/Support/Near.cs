/*
 * Asserts that two points lie no farther apart than a tolerance, with 2D points compared as 3D
 * ones at z = 0.
 */
namespace Carpool.Tests;

public static class Near
{
    public static void Equal(Vector3 expected, Vector3 actual, float tolerance = 0.01f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected}, got {actual}");

    public static void Equal(Vector2 expected, Vector2 actual, float tolerance = 0.01f) =>
        Equal(new Vector3(expected, 0), new Vector3(actual, 0), tolerance);
}
