using System.Globalization;

namespace Tavrin.Jubo2;

/// <summary>
/// The game's one way to its stored settings. The file can be damaged, edited or synced from a later version, so an
/// index outside its table, a time that is no date and a float that is no number all count as absent.
/// </summary>
public static class Stored
{
    /// <summary>Stands in for the time of a sardine flag's recharge while the flag sits on a level.</summary>
    public const long NotRecharging = -1;

    private static StoredSettings Settings => GameEngine.Current.Settings;
    private static DatabaseManager Database => Jubo.Instance.DBManager;

    public static int LanguageIndex => getIndex(RegKeys.CurrentLanguageIndex, Database.getTranslations().Length);
    public static int CatSkinIndex => getIndex(RegKeys.EquippedCatSkinIndex, Database.CatSkinCount);
    public static int BackgroundIndex => getIndex(RegKeys.SelectedBackgroundIndex, Database.BackgroundSetCount);

    public static bool has(string key) => Settings.Has(key);

    public static void delete(string key) => Settings.Delete(key);

    public static int getInt(string key, int whenAbsent = 0) => Settings.GetInt(key, whenAbsent);

    public static void setInt(string key, int value) => Settings.SetInt(key, value);

    public static bool getFlag(string key, bool whenAbsent = false) => getInt(key, whenAbsent ? 1 : 0) == 1;

    public static void setFlag(string key, bool on = true) => setInt(key, on ? 1 : 0);

    public static float getFloat(string key, float whenAbsent = 0) =>
        getFloat(key, float.MinValue, float.MaxValue, whenAbsent);

    public static float getFloat(string key, float min, float max, float whenAbsent)
    {
        float value = Settings.GetFloat(key, whenAbsent);
        return value >= min && value <= max ? value : whenAbsent;
    }

    public static void setFloat(string key, float value) => Settings.SetFloat(key, value);

    /// <summary>Reads a 64-bit number, which is kept as decimal text. Null when there is none.</summary>
    public static long? getLong(string key) =>
        long.TryParse(Settings.GetString(key), CultureInfo.InvariantCulture, out long value) ? value : null;

    public static void setLong(string key, long value) =>
        Settings.SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public static int getIndex(string key, int count, int whenAbsent = 0)
    {
        int index = getInt(key, whenAbsent);
        return index >= 0 && index < count ? index : whenAbsent;
    }

    public static int getLevelIndex(string key, int whenAbsent = 0) => getIndex(key, Database.LevelCount, whenAbsent);

    /// <summary>The record index of the accessory worn at an anchor, or -1.</summary>
    public static int getEquippedAccessory(int slot) =>
        getIndex(RegKeys.format(RegKeys.EquippedAccessoryIdxTemplate, slot), Database.AccessoryCount, -1);

    public static int getStarFlags(int levelIdx) =>
        getIndex(RegKeys.format(RegKeys.StarUnlockedTemplate, levelIdx), StarFlagsHelper.ALL_STARS + 1);

    public static long getTicks(string key, long whenAbsent = 0) =>
        getLong(key) is { } ticks && isDate(ticks) ? ticks : whenAbsent;

    public static void setTicks(string key, long ticks) => setLong(key, ticks);

    /// <summary>When a sardine flag began to recharge, or <see cref="NotRecharging"/>.</summary>
    public static long getRechargeTicks(int flagIdx)
    {
        string key = RegKeys.format(RegKeys.RechargingTicksTemplate, flagIdx);
        return getLong(key) == NotRecharging ? NotRecharging : getTicks(key);
    }

    /// <summary>Whole seconds since a stored time. With none stored, that is longer than any cooldown.</summary>
    public static long secondsSince(string key) =>
        (GameEngine.Current.SteadyNow.Ticks - getTicks(key)) / TimeSpan.TicksPerSecond;

    public static bool isDate(long ticks) => ticks >= 0 && ticks <= DateTime.MaxValue.Ticks;
}
