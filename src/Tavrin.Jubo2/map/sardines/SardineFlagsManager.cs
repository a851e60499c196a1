/*
 * Runs a small set of slots that put flags on finished levels. Call initialize first, since it
 * finds the eligible levels and sizes the slots, then readLocalData to fill them. From there
 * tryActivateNewFlag starts idle slots recharging, updateRechargingStatus turns recharged ones
 * into flags through _pickTargetLevel, and onConsumedFlag makes a slot idle again. Two parallel
 * arrays, _appliedLevelIndices and _rechargingTicks, describe the slots, and one is idle when it
 * has neither a level nor a start time.
 */
namespace Tavrin.Jubo2;

/// <summary>
/// Lures the player back to finished levels. Each slot is idle, recharges for a day, or keeps a flag on a level until
/// that level is started. Levels are named by their place in the play order.
/// </summary>
public sealed partial class SardineFlagsManager : Component
{
    public const int NoLevel = -1;

    private const int FLAG_CAP_DIVISOR = 8;
    private const int CAP_STAGE_1_THRESHOLD = 4;
    private const int CAP_STAGE_2_THRESHOLD = 11;
    private const int CAP_STAGE_3_THRESHOLD = 19;
    private const int CAP_STAGE_4_THRESHOLD = 35;

    public int[] excludedLevelIndices = [];

    private WorldManager _worlds = null!;
    private int[] _eligibleLevelIndices = [];
    private int[] _appliedLevelIndices = [];
    private long[] _rechargingTicks = [];
    private long _lastActivationTicks;
    private int _catLevelSetIdx = NoLevel;
    private int _appliedLevelPtr;

    public bool HaveEnoughLevels => _eligibleLevelCount > 0;

    public int SardineLevelCount => _appliedLevelIndices.Count(level => level != NoLevel);

    /// <summary>Each read gives the next flagged level, and <see cref="NoLevel"/> once they have run out.</summary>
    public int NextAppliedLevelIndex
    {
        // Reading moves the cursor. With slots holding NoLevel, 7, NoLevel and 12, the reads give
        // 7, 12 and then NoLevel until resetAppliedLevelPtr is called.
        get
        {
            while (_appliedLevelPtr < _flagCap)
            {
                if (_appliedLevelIndices[_appliedLevelPtr++] is var level and not NoLevel)
                    return level;
            }

            return NoLevel;
        }
    }

    private int _eligibleLevelCount => _eligibleLevelIndices.Length;

    private int _flagCap => _appliedLevelIndices.Length;

    private int _activeFlagCount => Enumerable.Range(0, _flagCap).Count(slot => !_isIdle(slot));

    public void initialize()
    {
        _worlds = Jubo.Instance.Worlds;
        int catLevel = Stored.getLevelIndex(RegKeys.MostRecentlyPlayedLevel, NoLevel);
        // The store holds a record index, while the lists here count by play order. This level is
        // then kept out of the eligible ones.
        _catLevelSetIdx = catLevel == NoLevel ? NoLevel : _worlds.levelRecord2SetIdx(catLevel);
        _initializeEligibleLevelIndices();
        _allocateFlags();
    }

    public void readLocalData()
    {
        if (!HaveEnoughLevels)
            return;

        for (int slot = 0; slot < _flagCap; slot++)
        {
            _appliedLevelIndices[slot] = Stored.getIndex(_levelKey(slot), _worlds.LevelCount, NoLevel);
            _rechargingTicks[slot] = Stored.getTicks(_ticksKey(slot), Stored.NotRecharging);
            _storeSlot(slot);
        }

        _lastActivationTicks = Stored.getTicks(RegKeys.LastSardineFlagTicks);
        Stored.setTicks(RegKeys.LastSardineFlagTicks, _lastActivationTicks);
        _prevPickedIdx = Stored.getIndex(RegKeys.PreviousPickedLevelIdx, _worlds.LevelCount);
    }

    /// <summary>Plants the flag of every slot that has recharged.</summary>
    public void updateRechargingStatus(in DateTime timestamp)
    {
        for (int slot = 0; slot < _flagCap; slot++)
        {
            // Start times are stamped from Engine.SteadyNow, so timestamp has to come from the
            // same clock.
            if (_rechargingTicks[slot] is var since and not Stored.NotRecharging
                && _secondsBetween(since, timestamp) >= ConstValues.SardineFlagRechargeSeconds)
            {
                // The pick may come back as NoLevel, which leaves the slot idle, so it has to go
                // through tryActivateNewFlag again.
                _applyFlagToLevel(slot, _pickTargetLevel());
            }
        }
    }

    /// <summary>Sets every idle slot recharging.</summary>
    public void tryActivateNewFlag(in DateTime timestamp)
    {
        if (_secondsBetween(_lastActivationTicks, timestamp) < ConstValues.ActivateSardineFlagInterval)
            return;

        // Each call gives one idle slot a start time, after which it no longer counts as idle, so
        // the loop ends once none is left.
        while (_startRechargingNewFlag())
        {
        }
    }

    public void onConsumedFlag(int levelSetIdx)
    {
        // A level without a flag changes nothing. Do not pass NoLevel: it would match the first
        // slot without a flag and wipe its recharge time.
        if (Array.IndexOf(_appliedLevelIndices, levelSetIdx) is var slot and >= 0)
            _applyFlagToLevel(slot, NoLevel);
    }

    public void resetAppliedLevelPtr() => _appliedLevelPtr = 0;

    /// <summary>Slots come quickly for a new player and then about one to eight levels.</summary>
    internal static int _getFlagCap(int levels)
    {
        // The division below rounds down: 2 levels give 8 / 8 = 1 slot, 8 give 16 / 8 = 2, 16 give
        // 24 / 8 = 3, 28 give 32 / 8 = 4 and 40 give 40 / 8 = 5, before the upper limit applies.
        int weight = levels switch
        {
            <= CAP_STAGE_1_THRESHOLD => 2 * levels + 4,
            <= CAP_STAGE_2_THRESHOLD => 2 * levels,
            <= CAP_STAGE_3_THRESHOLD => 2 * levels - 8,
            <= CAP_STAGE_4_THRESHOLD => levels + 4,
            _ => levels,
        };
        // From one level up, the result stays below the level count, so _pickTargetLevel, which
        // divides by the eligible levels less the active flags, does not divide by zero. With no
        // levels there are no slots and nothing is picked.
        return Math.Min(weight / FLAG_CAP_DIVISOR, Jubo2SavedData.MAX_SARDINE_LEVELS);
    }

    /// <summary>
    /// Whole seconds, cut towards zero: 25,000,000 ticks give 2. A start time later than now gives
    /// zero or less.
    /// </summary>
    private static long _secondsBetween(long ticks, DateTime now) => (now.Ticks - ticks) / TimeSpan.TicksPerSecond;

    private static string _levelKey(int slot) => RegKeys.format(RegKeys.SardineFlaggedLevelTemplate, slot);

    private static string _ticksKey(int slot) => RegKeys.format(RegKeys.RechargingTicksTemplate, slot);

    private void _initializeEligibleLevelIndices() =>
        _eligibleLevelIndices = [.. Enumerable.Range(0, _worlds.LevelCount).Where(_isEligible)];

    private bool _isEligible(int setIdx) => setIdx != _catLevelSetIdx
        && !excludedLevelIndices.Contains(setIdx)
        && _worlds[setIdx] is { completed: true, unlockedStars: > 0 };

    private void _allocateFlags()
    {
        int slots = _getFlagCap(_eligibleLevelCount);
        _appliedLevelIndices = [.. Enumerable.Repeat(NoLevel, slots)];
        _rechargingTicks = [.. Enumerable.Repeat(Stored.NotRecharging, slots)];
    }

    private bool _isIdle(int slot) =>
        _appliedLevelIndices[slot] == NoLevel && _rechargingTicks[slot] == Stored.NotRecharging;

    private bool _startRechargingNewFlag()
    {
        for (int slot = 0; slot < _flagCap; slot++)
        {
            if (_isIdle(slot))
            {
                _setSlot(slot, NoLevel, Engine.SteadyNow.Ticks);
                return true;
            }
        }

        return false;
    }

    private void _applyFlagToLevel(int flagIdx, int levelSetIdx) =>
        _setSlot(flagIdx, levelSetIdx, Stored.NotRecharging);

    /// <summary>
    /// Keeps the arrays, the local save and the store in step; a change made to the arrays alone
    /// would be lost at the next readLocalData.
    /// </summary>
    private void _setSlot(int slot, int levelSetIdx, long ticks)
    {
        Jubo2SavedData save = Jubo.Instance.LocalSave.edit();
        save.sardineFlaggedLevelList[slot] = _appliedLevelIndices[slot] = levelSetIdx;
        save.rechargeTicksList[slot] = _rechargingTicks[slot] = ticks;
        _storeSlot(slot);
    }

    private void _storeSlot(int slot)
    {
        Stored.setInt(_levelKey(slot), _appliedLevelIndices[slot]);
        Stored.setTicks(_ticksKey(slot), _rechargingTicks[slot]);
    }
}
