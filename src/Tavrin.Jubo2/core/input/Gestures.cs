namespace Tavrin.Jubo2;

/// <summary>The start and end of a gesture, for consumers that leave parts of the screen to buttons.</summary>
public static class Gestures
{
    /// <summary>Starts the slot afresh, ignored if the touch began in a region that is on show.</summary>
    public static void beginGesture(this TouchInputSet set, int slot, UiRect[] ignoreRegions)
    {
        ref TouchInputData touch = ref set.data[slot];
        bool ignored = false;
        foreach (UiRect region in ignoreRegions)
            ignored |= region.Owner.ActiveInTree && region.Contains(touch.position);

        set.ignored[slot] = ignored;
        touch.flags = ignored ? TouchInputFlags.Ignored : TouchInputFlags.Regular;
        touch.duration = 0;
        touch.accumulatedOffset = Vector2.Zero;
        touch.velocity = Vector2.Zero;
    }

    /// <summary>Frees the slot. Until a gesture begins in it again, whatever it reports is ignored.</summary>
    public static void endGesture(this TouchInputSet set, int slot)
    {
        set.active[slot] = false;
        set.ignored[slot] = false;
        set.data[slot].flags = TouchInputFlags.Ignored;
    }
}
