namespace Tavrin.Jubo2;

/// <summary>The waits between two gifts and between two bonus runs, which go on while the game is closed.</summary>
public static class Cooldowns
{
    internal static int _getDailyGiftCooldownSeconds() =>
        _secondsLeft(RegKeys.LastDailyGiftTime, ConstValues.DailyGiftCooldown);

    internal static int _getBonusModeCooldownSeconds() =>
        _secondsLeft(RegKeys.LastBonusModeTime, ConstValues.BonusModeCooldown);

    public static void setLastDailyGift(long ticks)
    {
        Stored.setTicks(RegKeys.LastDailyGiftTime, ticks);
        Jubo.Instance.LocalSave.edit().lastDailyGiftTicks = ticks;
    }

    public static void setLastBonusRun(long ticks)
    {
        Stored.setTicks(RegKeys.LastBonusModeTime, ticks);
        Jubo.Instance.LocalSave.edit().lastBonusModeTicks = ticks;
    }

    private static int _secondsLeft(string key, long cooldown) =>
        (int)Math.Clamp(cooldown - Stored.secondsSince(key), 0, int.MaxValue);
}
