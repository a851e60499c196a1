/*
 * Turns the database's world and level tables into one play order and answers lookups in it.
 * initialize must run first: it reads the enabled worlds, then lines up their levels and builds
 * the maps from record and scene indices to places in that order. The level records held here are
 * copies of structs, so each change of progress goes both to the copy and to the DatabaseManager.
 */
namespace Tavrin.Jubo2.Data;

/// <summary>
/// The play order: the enabled levels of the enabled worlds, end to end. A level is named by its record index (its
/// place in the database), its set index (its place in the play order) or the build index of its scene.
/// </summary>
public sealed class WorldManager : Component
{
    /// <summary>
    /// Marks a disabled record in the maps. It is no valid array index, so getLevelByRecordIdx and
    /// the other direct lookups need a record that is in the play order.
    /// </summary>
    private const int LEFT_OUT = -1;

    private readonly Message _unlockNotify = new(LevelEvents.LevelUnlocked);
    private DatabaseManager _dbMngr = null!;
    private WorldRecord[] _worlds = [];
    private int[] _worldRecord2SetMap = [];
    private int[] _worldIndexBases = [];
    private LevelRecord[] _levels = [];
    private int[] _record2SetMap = [];
    private int[] _scene2SetMap = [];

    public int WorldCount => _worlds.Length;
    public int LevelCount => _levels.Length;
    public int CompletedLevelCount => _levels.Count(level => level.completed);

    public LevelRecord this[int setIdx] => _levels[setIdx];

    /// <summary>
    /// Worlds come first because the level list is built from WorldCount and the world map.
    /// </summary>
    public void initialize(DatabaseManager dbMngr)
    {
        _dbMngr = dbMngr;
        _readWorlds();
        _constructLevelList();
    }

    /// <summary>
    /// Refreshes the copies by reference but keeps the order and maps, so a changed disabled flag
    /// takes effect only through initialize.
    /// </summary>
    public void reloadData()
    {
        foreach (ref var level in _levels.AsSpan())
            level = _dbMngr.getLevelRecord(level.idx);
    }

    public int levelRecord2SetIdx(int recordIdx) => _record2SetMap[recordIdx];

    public int worldRecord2SetIdx(int recordIdx) => _worldRecord2SetMap[recordIdx];

    public LevelRecord getLevelByRecordIdx(int recordIdx) => _levels[_record2SetMap[recordIdx]];

    public WorldRecord getWorld(int setIdx) => _worlds[setIdx];

    /// <summary>The world that a level belongs to, by the level's record index.</summary>
    public WorldRecord worldOfLevel(int recordIdx) =>
        getWorld(worldRecord2SetIdx(getLevelByRecordIdx(recordIdx).worldIdx));

    /// <summary>
    /// Here worldIdx is a place among the enabled worlds. Keep offset below that world's level
    /// count, since the list runs straight on into the next world.
    /// </summary>
    public LevelRecord levelOfWorld(int worldIdx, int offset) => _levels[_worldIndexBases[worldIdx] + offset];

    /// <summary>The stars that a world asks for, by its record index.</summary>
    public int starsForWorld(int worldIdx) => getWorld(worldRecord2SetIdx(worldIdx)).starsToUnlock;

    /// <summary>A scene below the last level's that no level claims counts as the first level.</summary>
    public bool getLevelBySceneIdx(int sceneIdx, out LevelRecord record) => _levelNear(sceneIdx, 0, out record);

    public bool nextLevelBySceneIdx(int sceneIdx, out LevelRecord record) => _levelNear(sceneIdx, 1, out record);

    /// <summary>
    /// The first level gives place -1 and a left-out one -2, and _levelAt turns both down with
    /// false.
    /// </summary>
    public bool previousLevelByRecordIdx(int recordIdx, out LevelRecord record) =>
        _levelAt(_record2SetMap[recordIdx] - 1, out record);

    public void unlockLevel(int recordIdx)
    {
        int setIdx = _record2SetMap[recordIdx];
        _levels[setIdx].unlocked = true;
        // Compares places, not record indices, as the two orders can differ.
        if (_record2SetMap[Stored.getLevelIndex(RegKeys.LastUnlockedLevel)] < setIdx)
            Stored.setInt(RegKeys.LastUnlockedLevel, recordIdx);

        _dbMngr.unlockLevel(recordIdx);
        _dbMngr.writeLocalLevelMods(recordIdx);
        _unlockNotify.data.iv = recordIdx;
        Jubo.Bus.trigger(_unlockNotify);
    }

    public void completeLevel(int recordIdx)
    {
        _levels[_record2SetMap[recordIdx]].completed = true;
        _dbMngr.completeLevel(recordIdx);
        _dbMngr.writeLocalLevelMods(recordIdx);
    }

    public void updateLevelStarCount(int recordIdx) =>
        _levels[_record2SetMap[recordIdx]] = _dbMngr.getLevelRecord(recordIdx);

    public void setTestLevelSceneIndex(int sceneIdx)
    {
    }

    private bool _levelNear(int sceneIdx, int step, out LevelRecord record) =>
        _levelAt((uint)sceneIdx < _scene2SetMap.Length ? _scene2SetMap[sceneIdx] + step : LEFT_OUT, out record);

    /// <summary>
    /// The cast makes a negative place a huge number, so one comparison covers both ends. On false
    /// the record is a default one.
    /// </summary>
    private bool _levelAt(int setIdx, out LevelRecord record)
    {
        bool found = (uint)setIdx < _levels.Length;
        record = found ? _levels[setIdx] : default;
        return found;
    }

    private void _readWorlds()
    {
        var worlds = _dbMngr.getWorldRecords();
        int next = 0;
        // Only enabled worlds advance the counter: enabled, disabled, enabled gives 0, -1, 1,
        // matching the order of _worlds.
        _worldRecord2SetMap = Array.ConvertAll(worlds, world => world.disabled ? LEFT_OUT : next++);
        _worlds = Array.FindAll(worlds, world => !world.disabled);
    }

    private void _constructLevelList()
    {
        var records = _dbMngr.getLevelRecords();
        var playOrder = new List<LevelRecord>();
        _worldIndexBases = new int[WorldCount];
        for (int world = 0; world < WorldCount; world++)
        {
            // Taken before the world's levels are added: worlds of 3 and 4 levels get bases 0 and
            // 3.
            _worldIndexBases[world] = playOrder.Count;
            playOrder.AddRange(records.Where(level => !level.disabled && worldRecord2SetIdx(level.worldIdx) == world));
        }

        _levels = [.. playOrder];
        _record2SetMap = Array.ConvertAll(records, _ => LEFT_OUT);
        // Sized by the highest scene index plus one, so scenes 4, 5 and 9 need 10 entries.
        // DefaultIfEmpty keeps Max from throwing when there are no levels.
        _scene2SetMap = new int[_levels.Select(level => level.sceneIdx).DefaultIfEmpty().Max() + 1];
        for (int setIdx = 0; setIdx < _levels.Length; setIdx++)
        {
            // Relies on each record's idx being its place in the level table.
            _record2SetMap[_levels[setIdx].idx] = setIdx;
            _scene2SetMap[_levels[setIdx].sceneIdx] = setIdx;
        }
    }
}
