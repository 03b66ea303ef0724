/*
 * Compares by straight-line distance, so being 0.008 off on both x and y (about 0.0113) fails the
 * default tolerance.
 */
namespace Corvantis.Tests;

/// <summary>Comparisons that allow for rounding.</summary>
public static class Near
{
    public static void Equal(Vector3 expected, Vector3 actual, float tolerance = 0.01f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected} but found {actual}.");
}
