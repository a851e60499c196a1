/*
 * Holds two arrays of star flags for the level in play: the old one as it stood when tracking
 * began, and the new one, which awardStar adds to. Call initialize first, then startTracking for a
 * level, awardStar as stars are won, and completeReadyStars to pass the new flags to the database
 * and raise the world's total. Until that last call the awards live only in this object, and
 * stopTracking drops them.
 */
using static Tavrin.Jubo2.ConstValues;

namespace Tavrin.Jubo2;

/// <summary>The stars of the level being played, which count once it is cleared, and each world's totals.</summary>
public sealed class StarManager : Component, IRewindState
{
    private readonly bool[] _newUnlockedStatus = new bool[TotalStarsPerLevel];
    private bool[] _oldUnlockedStatus = new bool[TotalStarsPerLevel];
    private DatabaseManager _dbMngr = null!;
    private WorldManager _worlds = null!;
    private int _currentLevelIdx;
    private int _currentWorldIdx;
    private int _tempUnlockedStars;
    private int[] _worldStarCounts = [];
    private int[] _worldUnlockedStarCounts = [];

    public int TotalTrackers => 0;
    public int TotalStarSets => 0;
    /// <summary>
    /// Before initialize there is no database, so this gives 1 and TotalUnlockedStars gives 0,
    /// which makes a ratio of the two 0 and not a division by zero.
    /// </summary>
    public int TotalStars => _dbMngr?.TotalStars ?? 1;
    public int TotalUnlockedStars => _dbMngr?.TotalUnlockedStars ?? 0;
    public int CurrentStars => TotalStarsPerLevel;
    public int CurrentUnlockedStars => _dbMngr.getUnlockedStars(_currentLevelIdx);
    public int UnlockedStarsInCurrentSession => _tempUnlockedStars;
    /// <summary>
    /// Hands out the array itself, so a holder sees it change when tracking starts or stops.
    /// </summary>
    public bool[] OriginalStatus => _oldUnlockedStatus;
    public bool[] NewStatus => _newUnlockedStatus;

    public void initialize(DatabaseManager dbMngr, WorldManager worlds)
    {
        _dbMngr = dbMngr;
        _worlds = worlds;
        _countWorldStars();
    }

    /// <summary>
    /// Rebuilds the totals from the world manager's levels, for when they changed by a way other
    /// than completeReadyStars.
    /// </summary>
    public void recountWorldStars() => _countWorldStars();

    public void startTracking(int levelIdx)
    {
        var level = _worlds.getLevelByRecordIdx(levelIdx);
        _currentLevelIdx = levelIdx;
        // A level names its world by record index, while the totals are indexed by the world's
        // place in the set, so the index is translated once here.
        _currentWorldIdx = _worlds.worldRecord2SetIdx(level.worldIdx);
        _tempUnlockedStars = 0;
        StarFlagsHelper.unlocked(level.unlockedFlags, ref _oldUnlockedStatus);
        // Copies the values and does not share the array; otherwise awardStar would alter the old
        // status too, and no star would ever look new.
        _oldUnlockedStatus.CopyTo(_newUnlockedStatus, 0);
    }

    public void stopTracking()
    {
        _tempUnlockedStars = 0;
        Array.Clear(_oldUnlockedStatus);
        Array.Clear(_newUnlockedStatus);
    }

    public void awardStar(int idx)
    {
        if (idx is < 0 or >= TotalStarsPerLevel)
            return;

        // Counts awards, not distinct stars: the same index awarded twice adds 2 here but sets one
        // flag. The cap keeps it within the level's number of stars.
        _tempUnlockedStars = Math.Min(_tempUnlockedStars + 1, TotalStarsPerLevel);
        _newUnlockedStatus[idx] = true;
    }

    /// <summary>Makes the stars awarded in this run the player's for good.</summary>
    public void completeReadyStars()
    {
        _dbMngr.unlockStars(_currentLevelIdx, _newUnlockedStatus);
        if (!_newUnlockedStatus.SequenceEqual(_oldUnlockedStatus))
            _dbMngr.writeLocalLevelMods(_currentLevelIdx);

        // The level's old count has to be read before updateLevelStarCount runs. The database
        // already has the new flags by then, so with 1 star before and 3 now the world's total
        // rises by 2.
        int before = _worlds.getLevelByRecordIdx(_currentLevelIdx).unlockedStars;
        _worlds.updateLevelStarCount(_currentLevelIdx);
        _worldUnlockedStarCounts[_currentWorldIdx] += CurrentUnlockedStars - before;
    }

    public bool isStarUnlocked(int starIdx) => _newUnlockedStatus[starIdx];

    public bool isStarUnlocked(int levelIdx, int starIdx) => _dbMngr.isStarUnlocked(levelIdx, starIdx);

    public bool isStarPreviouslyUnlocked(int starIdx) => _oldUnlockedStatus[starIdx];

    public int starsInWorld(int worldIdx) => _worldStarCounts[worldIdx];

    public int unlockedStarsInWorld(int worldIdx) => _worldUnlockedStarCounts[worldIdx];

    public bool hasAllStarsInWorld(int worldIdx) => unlockedStarsInWorld(worldIdx) == starsInWorld(worldIdx);

    // Stars come from fruit alone, so trackers have no say and there are no goals to describe.
    public void onStarCompletion(IStarTracker tracker)
    {
    }

    public string getStarDescription(int starIdx) => "";

    public string getStarDescription(int starSetIdx, int starIdx) => "";

    public int getTrackerTarget(int trackerIdx) => 0;

    public int getTrackingTrackerOfType<T>() where T : IStarTracker => -1;

    // Nothing is awarded before the level's end, so a rewind has nothing to take back.
    public void saveRewindState(int id)
    {
    }

    public void rewindSavedState(int id)
    {
    }

    /// <summary>
    /// Starts from new arrays of zeros, so a recount does not add to the previous totals. Each
    /// level adds the full number of stars to its world, and its unlocked ones to the second array.
    /// </summary>
    private void _countWorldStars()
    {
        _worldStarCounts = new int[_worlds.WorldCount];
        _worldUnlockedStarCounts = new int[_worlds.WorldCount];
        for (int setIdx = 0; setIdx < _worlds.LevelCount; setIdx++)
        {
            var level = _worlds[setIdx];
            int world = _worlds.worldRecord2SetIdx(level.worldIdx);
            _worldStarCounts[world] += TotalStarsPerLevel;
            _worldUnlockedStarCounts[world] += level.unlockedStars;
        }
    }
}
