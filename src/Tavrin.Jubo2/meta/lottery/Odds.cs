namespace Tavrin.Jubo2;

/// <summary>Turns weights into the cumulative tables that the lotteries draw from.</summary>
internal static class Odds
{
    /// <summary>
    /// Dividing the running sum, rather than summing shares, ends the table on exactly 1, so no draw can fall off
    /// its end. Weights that sum to nothing are left as they are.
    /// </summary>
    public static float[] cumulative<T>(T[] items, Func<T, float> weightOf)
    {
        float sum = 0;
        float[] table = Array.ConvertAll(items, item => sum += weightOf(item));
        return sum > 0 ? Array.ConvertAll(table, entry => entry / sum) : table;
    }
}
