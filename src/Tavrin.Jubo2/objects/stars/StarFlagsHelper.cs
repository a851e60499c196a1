/*
 * Converts between a bit mask, an array of flags and a count, with slot i held in bit i. The masks
 * and the count table both rest on there being three slots.
 */
namespace Tavrin.Jubo2;

/// <summary>A level's three stars as one number, with a bit for each star's slot.</summary>
public static class StarFlagsHelper
{
    public const int FIRST_STAR_BIT = 0;
    public const int SECOND_STAR_BIT = 1;
    public const int THIRD_STAR_BIT = 2;
    public const int ALL_STARS = 7;

    private static readonly int[] UNLOCKED_MASKS = [1 << FIRST_STAR_BIT, 1 << SECOND_STAR_BIT, 1 << THIRD_STAR_BIT];
    /// <summary>
    /// Indexed by the flags themselves, each entry being the number of set bits: 5 is binary 101,
    /// so entry 5 is 2.
    /// </summary>
    private static readonly int[] FLAG2COUNT_MAP = [0, 1, 1, 2, 1, 2, 2, 3];

    public static int unlockedCount(int unlockedFlags) =>
        unlockedFlags is >= 0 and <= ALL_STARS ? FLAG2COUNT_MAP[unlockedFlags] : 0;

    public static bool unlocked(int unlockedFlags, int bitIndex) => (unlockedFlags & UNLOCKED_MASKS[bitIndex]) != 0;

    /// <summary>
    /// Fills only as many slots as both arrays have; further slots of output keep their values.
    /// </summary>
    public static void unlocked(int unlockedFlags, ref bool[] output)
    {
        for (int i = 0; i < Math.Min(UNLOCKED_MASKS.Length, output.Length); i++)
            output[i] = unlocked(unlockedFlags, i);
    }

    public static int updateFlags(int oldFlags, int bitIndex) => oldFlags | UNLOCKED_MASKS[bitIndex];

    /// <summary>
    /// Needs at least three entries: true, false, true gives 1 | 4 = 5.
    /// </summary>
    public static int computeFlags(bool[] status)
    {
        int flags = 0;
        for (int i = 0; i < UNLOCKED_MASKS.Length; i++)
        {
            if (status[i])
                flags = updateFlags(flags, i);
        }

        return flags;
    }
}
