/*
 * Collects the enabled achievements, subscribes to each one's ready event, and starts or stops
 * their tracking on request. When one reports itself ready, a flag is raised and the next OnFrame
 * unlocks all that are ready in one batch. syncProgress exchanges unlocked states with the
 * optional games service and pays nothing. initialize must come first, as it fills the list that
 * the other methods work on.
 */
namespace Tavrin.Jubo2;

/// <summary>
/// Lets the locked achievements watch the level being played, and on the frame after one is met stores it, pays its
/// reward and reports it.
/// </summary>
public sealed class AchievementManager : Component
{
    private bool _initialized;
    private bool _unlockPending;
    private DatabaseManager _dbMngr = null!;
    private IAchievementBackend? _remote;
    private Achievement[] _achievements = [];
    /// <summary>
    /// Leads from a position in _achievements to the record index in the database. With records 0
    /// to 3 and record 1 disabled it holds 0, 2, 3, so list index 1 means record 2.
    /// </summary>
    private int[] _achSet2RecordMap = [];

    public bool Initialized => _initialized;
    public int TotalAchievements => _achievements.Length;
    public int UnlockedCount => _achievements.Count(achievement => achievement.unlocked);

    public void initialize(DatabaseManager dbMngr, IAchievementBackend? remote)
    {
        if (_initialized)
            return;

        _dbMngr = dbMngr;
        _remote = remote;
        var records = dbMngr.getAchievements();
        _achSet2RecordMap = _indicesWhere(records.Length, i => !records[i].disabled);
        _achievements = Array.ConvertAll(_achSet2RecordMap, recordIdx => records[recordIdx]);
        foreach (var achievement in _achievements)
            achievement.OnReadyToUnlock += _onReadyToUnlock;
        _initialized = true;
    }

    public void startTracking()
    {
        foreach (var achievement in _achievements)
        {
            if (!achievement.unlocked)
                achievement.startTracking();
        }
    }

    public void stopTracking()
    {
        foreach (var achievement in _achievements)
            achievement.stopTracking();
    }

    public void unlockReadyAchievements()
    {
        // Cleared first, because announcing these unlocks can make another achievement ready.
        _unlockPending = false;
        // Fixed as an array before anything is unlocked, because _unlock makes ReadyToUnlock false
        // and the later steps still need the same indices.
        int[] unlockedIndices = _indicesWhere(TotalAchievements, i => _achievements[i].ReadyToUnlock);
        if (unlockedIndices.Length == 0)
            return;

        foreach (int i in unlockedIndices)
            _unlock(i);
        // Rewards wait for a second pass, so each handler runs when the whole batch is already
        // marked and stored.
        foreach (int i in unlockedIndices)
            _achievements[i].handleReward();
        _remote?.pushUnlockedStates(_achievements, unlockedIndices, unlockedIndices.Length);
        // Sent once for the batch, after the flags are set, so that a listener which reads
        // UnlockedCount sees them all.
        Jubo.Bus.trigger(LevelEvents.AchievementUnlocked, this);
    }

    /// <summary>Takes over what the games service has unlocked, without rewards, and tells it what it lacks.</summary>
    public void syncProgress()
    {
        if (_remote is null)
            return;

        bool[] states = [];
        // The clamp keeps the service's count within the list, and turns a negative count, which
        // Enumerable.Range would reject, into nothing to sync.
        int count = Math.Clamp(_remote.pullUnlockedStates(_achievements, ref states), 0, TotalAchievements);
        foreach (int i in _indicesWhere(count, i => states[i] && !_achievements[i].unlocked))
            _unlock(i);

        // Those just taken over have a true state, so they are not sent back.
        int[] missing = _indicesWhere(count, i => _achievements[i].unlocked && !states[i]);
        if (missing.Length > 0)
            _remote.pushUnlockedStates(_achievements, missing, missing.Length);
    }

    protected override void OnFrame()
    {
        if (_unlockPending)
            unlockReadyAchievements();
    }

    private void _onReadyToUnlock(Achievement ach)
    {
        // It has met its goal, so it needs no more messages. The unlock itself is left to OnFrame,
        // outside the handler that is running now.
        ach.stopTracking();
        _unlockPending = true;
    }

    private void _unlock(int listIdx)
    {
        _achievements[listIdx].unlocked = true;
        _dbMngr.unlockAchievement(_achSet2RecordMap[listIdx]);
        _dbMngr.writeLocalAchievementMods(_achSet2RecordMap[listIdx]);
    }

    private static int[] _indicesWhere(int count, Func<int, bool> test) => [.. Enumerable.Range(0, count).Where(test)];
}
