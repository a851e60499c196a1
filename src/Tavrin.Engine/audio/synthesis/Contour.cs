namespace Tavrin.Engine.Audio;

/// <summary>Reads a list of values as a line through evenly spaced points.</summary>
internal static class Contour
{
    public static float At(this float[] points, float progress, float whenEmpty = 0)
    {
        if (points.Length == 0)
            return whenEmpty;

        float place = Math.Clamp(progress, 0, 1) * (points.Length - 1);
        int before = (int)place;
        return float.Lerp(points[before], points[Math.Min(before + 1, points.Length - 1)], place - before);
    }
}
