/*
 * Keeps the service's last list as two parallel arrays and translates it into the order of the
 * game's own list on request. The answer to loadAchievements must have come before
 * pullUnlockedStates can give anything. Pushes go straight to the client and leave the kept arrays
 * alone, so a pull shows them only after another load.
 */
namespace Tavrin.Jubo2.Services;

/// <summary>Matches the game's achievements with the games service's by their <c>androidId</c>.</summary>
public sealed class GoogleAchievementBackend(IGamesService client) : GamesBackend, IAchievementBackend
{
    private const double COMPLETE_PERCENT = 100;

    /// <summary>
    /// Entry n here and entry n of _unlockedList are the same achievement, so the two are replaced
    /// together.
    /// </summary>
    private string[] _idList = [];
    private bool[] _unlockedList = [];

    public event SyncDataDelegateTypes.CallbackNoArg? OnAchievementsLoaded;

    public void loadAchievements()
    {
        // While signed out the request is dropped, and no event tells the caller.
        if (SignedIn)
            client.loadAchievements(_processLoadedAchievements);
    }

    public int pullUnlockedStates(Achievement[] fullList, ref bool[] states)
    {
        // Nothing is loaded: states stays as it came, possibly null, and 0 tells the caller not to
        // read it.
        if (_idList.Length == 0)
            return 0;

        // A longer array is used again. Its entries past fullList.Length keep old values, so only
        // the returned count is meaningful.
        if (states is null || states.Length < fullList.Length)
            states = new bool[fullList.Length];
        // An achievement that the service does not list counts as locked, because IndexOf gives -1
        // and the flag is never read.
        for (int i = 0; i < fullList.Length; i++)
            states[i] = Array.IndexOf(_idList, fullList[i].androidId) is >= 0 and var loaded && _unlockedList[loaded];
        return fullList.Length;
    }

    public void pushUnlockedStates(Achievement[] fullList, int[] indicesToPush, int size)
    {
        if (!SignedIn)
            return;

        // Only the first size entries are read, so the array may be longer. A size beyond its
        // length throws.
        foreach (int i in indicesToPush.AsSpan(0, size))
            client.reportProgress(fullList[i].androidId, COMPLETE_PERCENT);
    }

    public void showAchievementUI() => client.showAchievements();

    private void _processLoadedAchievements(IReadOnlyList<(string Id, bool Completed)> list)
    {
        _idList = [.. list.Select(entry => entry.Id)];
        _unlockedList = [.. list.Select(entry => entry.Completed)];
        OnAchievementsLoaded?.Invoke();
    }
}
