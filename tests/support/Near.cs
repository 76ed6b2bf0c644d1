/*
 * Measures the distance between two vectors and fails the test when it exceeds the tolerance.
 */
namespace Triptych.Tests;

/// <summary>Assertions that allow for rounding.</summary>
public static class Near
{
    public static void Equal(Vector3 expected, Vector3 actual, float tolerance = 1e-3f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected} within {tolerance}, but got {actual}.");

    /// <summary>
    /// Compares in three dimensions, with z = 0 on both sides.
    /// </summary>
    public static void Equal(Vector2 expected, Vector2 actual, float tolerance = 1e-3f) => Equal(expected.WithZ(0), actual.WithZ(0), tolerance);
}
