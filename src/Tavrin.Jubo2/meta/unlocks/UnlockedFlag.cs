/*
 * Keeps two bits for each item in the persistent store, under a key made from the number of its
 * type and its index. Setting writes both bits at once, clearing removes one or both, and each
 * check reads the store again, so nothing is cached here.
 */
namespace Tavrin.Jubo2;

/// <summary>
/// Remembers which items are new to the player. The static bit shows the "new" mark; the dynamic bit says that the
/// unlock animation has yet to play.
/// </summary>
public static class UnlockedFlag
{
    public const int STATIC_BIT_MASK = 1;
    public const int DYNAMIC_BIT_MASK = 2;
    public const int SET_FLAG_VALUE = STATIC_BIT_MASK | DYNAMIC_BIT_MASK;

    public static void set(UnlockedFlagType type, int idx) => Stored.setInt(_key(type, idx), SET_FLAG_VALUE);

    public static void clear(UnlockedFlagType type, int idx) => Stored.setInt(_key(type, idx), 0);

    public static void clearStatic(UnlockedFlagType type, int idx) => _clearBit(type, idx, STATIC_BIT_MASK);

    public static void clearDynamic(UnlockedFlagType type, int idx) => _clearBit(type, idx, DYNAMIC_BIT_MASK);

    /// <summary>
    /// True while either bit is left, so an item whose animation has played still counts until its
    /// static bit goes too.
    /// </summary>
    public static bool check(UnlockedFlagType type, int idx) => _getFlagValue(type, idx) != 0;

    public static bool checkStatic(UnlockedFlagType type, int idx) => (_getFlagValue(type, idx) & STATIC_BIT_MASK) != 0;

    public static bool checkDynamic(UnlockedFlagType type, int idx) =>
        (_getFlagValue(type, idx) & DYNAMIC_BIT_MASK) != 0;

    /// <summary>
    /// Covers indices 0 to maxCount - 1 with one store read each. A negative count is raised to 0,
    /// since Enumerable.Range would throw on it.
    /// </summary>
    public static int getUnlockedCount(UnlockedFlagType type, int maxCount) =>
        Enumerable.Range(0, Math.Max(0, maxCount)).Count(idx => check(type, idx));

    /// <summary>
    /// Reads, masks and writes back so that the other bit survives: a stored 3 with mask 1 becomes
    /// 2.
    /// </summary>
    private static void _clearBit(UnlockedFlagType type, int idx, int mask) =>
        Stored.setInt(_key(type, idx), _getFlagValue(type, idx) & ~mask);

    private static int _getFlagValue(UnlockedFlagType type, int idx) => Stored.getInt(_key(type, idx));

    private static string _key(UnlockedFlagType type, int idx) =>
        RegKeys.format(RegKeys.NewlyUnlockedFlagTemplate, (int)type, idx);
}
