/*
 * Progress is written to Stored, and parts of it also to the app's LocalSave. The retry, rewind
 * and coin counters live in fields that mirror stored values, so they outlast the scene reload
 * that follows a failed attempt. _restoreCounters decides at start whether they still apply, by
 * comparing the stored level in progress with _record.idx. The methods rely on _record and
 * _worlds, which _initialize must have set first.
 */
namespace Tavrin.Jubo2;

// What is stored about the player's way through the levels, and about their tries at this one.
public sealed partial class LevelControl
{
    private const int NoLevel = -1;

    private int _levelRetryCount;
    private int _levelRewindCount;
    private int _rewindByCoinsCount;

    /// <summary>Unlocks the next level, unless it opens a world for which the player lacks the stars.</summary>
    public bool _tryUnlockNextLevel()
    {
        // Returns false after the last level. A next level that is already unlocked gives true
        // without looking at the stars, so the star check only guards a first unlock across a
        // world border.
        if (!_worlds.nextLevelBySceneIdx(_sceneIdx, out var next))
            return false;
        if (next.unlocked)
            return true;
        if (_isBorderLevel() && !_canUnlockWorld(next.worldIdx))
            return false;

        _worlds.unlockLevel(next.idx);
        return true;
    }

    private bool _canUnlockWorld(int worldIdx) => _stars.TotalUnlockedStars >= _worlds.starsForWorld(worldIdx);

    /// <summary>
    /// True for the last level of a world that has another after it: the next level exists and
    /// carries a different world index.
    /// </summary>
    private bool _isBorderLevel() =>
        _worlds.nextLevelBySceneIdx(_sceneIdx, out var next) && next.worldIdx != _record.worldIdx;

    /// <summary>
    /// The mirror of _isBorderLevel: true for the first level of a world, except in the very first
    /// world, where there is no previous level.
    /// </summary>
    private bool _isPostBorderLevel() =>
        _worlds.previousLevelByRecordIdx(_record.idx, out var previous) && previous.worldIdx != _record.worldIdx;

    private bool _shouldLoadNextLevelDirectly() =>
        _app.DBManager.DirectNextLevelFlags.shouldLoadNextLevelDirectly(_worlds.levelRecord2SetIdx(_record.idx));

    /// <summary>True the first time it is ever asked for this level.</summary>
    private bool _isFreshStart()
    {
        var key = RegKeys.format(RegKeys.FreshLevelStartTemplate, _record.idx);
        // Read before the write below, because asking also marks the level as started. A second
        // call therefore returns false.
        var startedBefore = Stored.getFlag(key);
        Stored.setFlag(key);
        return !startedBefore;
    }

    private void _checkNSaveLastPlayedLevel()
    {
        var save = _app.LocalSave.edit();
        // This index only moves forward, while the most recent one is overwritten each time.
        // Playing level index 3 after 7 leaves 7 here and stores 3 below. The assignments inside
        // the calls keep LocalSave and Stored equal.
        if (Stored.getLevelIndex(RegKeys.LastPlayedLevel) < _record.idx)
            Stored.setInt(RegKeys.LastPlayedLevel, save.lastPlayedLevelIdx = _record.idx);
        Stored.setInt(RegKeys.MostRecentlyPlayedLevel, save.mostRecentlyPlayedLevelIdx = _record.idx);
    }

    private void _saveTutorialStep()
    {
        Stored.setInt(RegKeys.TutorialSceneIndex, tutorialSceneIndex);
        // LocalSave is opened for editing only when the step has changed.
        if (_app.LocalSave.tutorialSceneIdx != tutorialSceneIndex)
            _app.LocalSave.edit().tutorialSceneIdx = tutorialSceneIndex;
    }

    /// <summary>
    /// Clears the field and the stored flag together, so that neither the rest of this scene nor
    /// the next load sees the old value.
    /// </summary>
    private void _clearSardineFlag() => Stored.setFlag(RegKeys.SardineFlagged, _sardineFlagged = false);

    private bool _stillPlayingTheSameLevel() => Stored.getInt(RegKeys.LevelInProgress, NoLevel) == _record.idx;

    private void _setLevelInProgress() => Stored.setInt(RegKeys.LevelInProgress, _record.idx);

    private static void _clearLevelInProgress() => Stored.setInt(RegKeys.LevelInProgress, NoLevel);

    private void _restoreCounters()
    {
        // The same level means a reload after a restart or rewind, so the counters carry on.
        // Another level, or none, starts them at zero and takes over as the level in progress.
        if (_stillPlayingTheSameLevel())
        {
            _loadLevelRetryCount();
            _loadLevelRewindCount();
            _loadRewindByCoinsCount();
        }
        else
        {
            _setLevelInProgress();
            _resetCounters();
        }
    }

    private void _resetCounters()
    {
        _resetLevelRetryCount();
        _resetLevelRewindCount();
        _resetRewindByCoinsCount();
    }

    private void _loadLevelRetryCount() => _levelRetryCount = _loadCount(RegKeys.LevelRetryCount);

    private void _loadLevelRewindCount() => _levelRewindCount = _loadCount(RegKeys.LevelRewindCount);

    private void _loadRewindByCoinsCount() => _rewindByCoinsCount = _loadCount(RegKeys.RewindByCoinsCount);

    private void _resetLevelRetryCount() => Stored.setInt(RegKeys.LevelRetryCount, _levelRetryCount = 0);

    private void _resetLevelRewindCount() => Stored.setInt(RegKeys.LevelRewindCount, _levelRewindCount = 0);

    private void _resetRewindByCoinsCount() => Stored.setInt(RegKeys.RewindByCoinsCount, _rewindByCoinsCount = 0);

    /// <summary>
    /// The increment comes before the store, so the stored value is the new count: 2 becomes 3 in
    /// both places.
    /// </summary>
    private void _incrementLevelRetryCount() => Stored.setInt(RegKeys.LevelRetryCount, ++_levelRetryCount);

    private void _incrementLevelRewindCount() => Stored.setInt(RegKeys.LevelRewindCount, ++_levelRewindCount);

    private void _incrementRewindByCoinsCount() => Stored.setInt(RegKeys.RewindByCoinsCount, ++_rewindByCoinsCount);

    /// <summary>
    /// A negative stored value counts as zero, so the counters never start below it.
    /// </summary>
    private static int _loadCount(string key) => Math.Max(0, Stored.getInt(key));
}
