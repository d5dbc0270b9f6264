/*
 * Compares vectors by the distance between them, not component by component; the two-dimensional
 * form sets z to 0 and keeps the default tolerance of 0.01.
 */
namespace WinterYard.Tests;

static class Near
{
    public static void Equal(Vector3 expected, Vector3 actual, float tolerance = 0.01f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected}, found {actual}.");

    public static void Equal(Vector2 expected, Vector2 actual) => Equal(new Vector3(expected, 0f), new Vector3(actual, 0f));
}
