namespace Tavrin.Jubo2.Audio;

/// <summary>The stored switches for music and for effects, which are on until the player says otherwise.</summary>
internal static class SoundSwitch
{
    public static bool read(string key)
    {
        if (!Stored.has(key))
            Stored.setFlag(key);
        return Stored.getFlag(key);
    }
}
