/*
 * Sets one enabled flag on each ribbon; an empty array does nothing.
 */
namespace Tavrin.Jubo2;

internal static class TrailRenderers
{
    public static void enableAll(this TrailRenderer[] trails, bool enabled)
    {
        foreach (var trail in trails)
            trail.Enabled = enabled;
    }
}
