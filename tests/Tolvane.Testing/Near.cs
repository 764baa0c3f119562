/*
 * Compares vectors by the distance between them, not axis by axis.
 */
namespace Tolvane.Testing;

public static class Near
{
    public static void Equal(Vector3 expected, Vector3 actual, float tolerance = 1e-3f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected} but found {actual}.");
}
