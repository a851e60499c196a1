namespace Tavrin.Jubo2.BonusMode;

/// <summary>Draws among things in ascending order of rating, from a window of x up to but not including y.</summary>
internal static class RatingWindow
{
    public static (int MinIdx, int MaxIdx) find(Vector2 window, int count, Func<int, float> ratingAt)
    {
        int min = 0;
        while (min < count && ratingAt(min) < window.X)
            min++;

        int max = min;
        while (max < count && ratingAt(max) < window.Y)
            max++;
        return (min, max);
    }

    /// <summary>An empty window gives the next thing above it, and with none above, the easiest of all.</summary>
    public static int draw((int MinIdx, int MaxIdx) range, int count) =>
        range.MinIdx < count ? GameEngine.Current.Random.Range(range.MinIdx, range.MaxIdx) : 0;
}
