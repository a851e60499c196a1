namespace Tavrin.Jubo2.Data;

/// <summary>Moves fields out of the stored settings or into them, so that one list of keys serves both ways.</summary>
internal readonly struct SettingsCursor(bool writes)
{
    public void flag(string key, ref bool field)
    {
        if (writes)
            Stored.setFlag(key, field);
        else
            field = Stored.getFlag(key);
    }

    public void flags(string template, bool[] list)
    {
        for (int i = 0; i < list.Length; i++)
            flag(RegKeys.format(template, i), ref list[i]);
    }

    /// <summary>Writes the field, or sets it to what the caller has read from under the key.</summary>
    public void number(string key, ref int field, int stored)
    {
        if (writes)
            Stored.setInt(key, field);
        else
            field = stored;
    }

    public void number(string key, ref int field) => number(key, ref field, Stored.getInt(key));

    public void numbers(string template, int[] list, Func<int, int> stored)
    {
        for (int i = 0; i < list.Length; i++)
            number(RegKeys.format(template, i), ref list[i], stored(i));
    }

    public void level(string key, ref int field, int whenAbsent = 0) =>
        number(key, ref field, Stored.getLevelIndex(key, whenAbsent));

    public void ticks(string key, ref long field, long whenAbsent)
    {
        if (writes)
            Stored.setTicks(key, field);
        else
            field = Stored.getTicks(key, whenAbsent);
    }
}
