namespace Tavrin.Jubo2.Data;

/// <summary>
/// Which levels lead straight on to the next, by place in the play order. The others lead to the map until the item
/// that waits for them there has been dealt with.
/// </summary>
public sealed class LoadNextLevelFlags
{
    public bool[] loadNextDirectly = [];

    public static void setNextLevelFlag(int levelIdx)
    {
        if (Stored.getFlag(_key(levelIdx)))
            return;

        Stored.setFlag(_key(levelIdx));
        Jubo.Instance.LocalSave.edit().loadNextLevelList[levelIdx] = true;
    }

    public bool shouldLoadNextLevelDirectly(int levelIdx) =>
        loadNextDirectly[levelIdx] || Stored.getFlag(_key(levelIdx));

    private static string _key(int levelIdx) => RegKeys.format(RegKeys.LoadNextLevelFlagTemplate, levelIdx);
}
