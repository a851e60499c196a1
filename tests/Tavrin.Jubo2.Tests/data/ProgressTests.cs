/*
 * Checks how progress on levels, items and stars is recorded, mirrored into the save record and
 * read back. Most tests act on the managers of a started game and then compare their state with
 * the stored settings; one relaunches the game in between, and one builds its own small database
 * to make the play order differ from the record order.
 */
namespace Tavrin.Jubo2.Tests;

public sealed class ProgressTests : IDisposable
{
    private readonly GameDriver _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void ProgressIsMirroredAtOnceAndSurvivesARelaunch()
    {
        var app = _game.StartWith().App;
        var database = app.DBManager;
        app.Worlds.completeLevel(0);
        app.Worlds.unlockLevel(1);
        database.unlockAccessory(4);
        database.writeLocalAccessoryMods(4);
        database.unlockCatSkin(2);
        database.writeLocalCatSkinMods(2);
        database.unlockShard(1, 2);
        database.writeLocalBackgroundSetMods(1);
        database.writeLocalCoinProductMods(4);
        LoadNextLevelFlags.setNextLevelFlag(3);
        // Holds on to the first run's record, to compare it with the one the second run builds
        // from the stored settings.
        var mirrored = app.LocalSave;

        _game.Relaunch();
        app = _game.StartWith().App;
        database = app.DBManager;

        Assert.True(app.Worlds[0].completed && app.Worlds[1].unlocked && !app.Worlds[2].unlocked);
        Assert.True(database.getAccessoryRecord(4).unlocked && database.getCatSkinRecord(2).unlocked);
        Assert.True(database.getCoinProducts()[4].purchased);
        Assert.True(database.DirectNextLevelFlags.shouldLoadNextLevelDirectly(3));
        Assert.Equal([false, false, true], database.getBackgroundSets()[1].unlockedList);
        Assert.True(mirrored.IsDirty);
        // The two ranges leave out the version and time stamp in bytes 0 to 11, the three level
        // indices in 384 to 395, and everything from lastDailyGiftTicks at 537 on.
        Assert.Equal(app.LocalSave.toBytes()[12..384], mirrored.toBytes()[12..384]);
        Assert.Equal(app.LocalSave.toBytes()[396..537], mirrored.toBytes()[396..537]);
    }

    [Fact]
    public void AnItemIsNewOnlyTheFirstTimeItIsUnlocked()
    {
        var database = _game.StartWith().App.DBManager;
        database.unlockShard(1, 2);
        // Pieces are numbered through the sets, three to a set: 1 * 3 + 2 = 5.
        Assert.True(UnlockedFlag.checkDynamic(UnlockedFlagType.BackgroundPiece, 5));

        UnlockedFlag.clear(UnlockedFlagType.BackgroundPiece, 5);
        for (int shard = 0; shard < 3; shard++)
            database.unlockShard(1, shard);

        // Shard 2 was unlocked before, so unlocking it again must not bring the mark back, though
        // the other two shards complete the set.
        Assert.False(UnlockedFlag.check(UnlockedFlagType.BackgroundPiece, 5));
        Assert.True(database.getBackgroundSets()[1].completed);
    }

    [Fact]
    public void StarsAddUpOverRunsAndCountOnlyWhenCommitted()
    {
        var stars = _game.Preset(RegKeys.StarUnlockedTemplate, 12, 0b010).StartWith().App.Stars;
        stars.startTracking(12);
        // This star is not committed: the next startTracking drops it, so bit 0b100 is absent from
        // the stored flags.
        stars.awardStar(2);

        stars.startTracking(12);
        stars.awardStar(0);
        stars.awardStar(1);
        stars.completeReadyStars();
        stars.completeReadyStars();

        // OriginalStatus stays as it was when tracking began. The stored flags join the old 0b010
        // with the new 0b001, and neither the star earned again nor the second commit adds to the
        // count of 2.
        Assert.Equal([false, true, false], stars.OriginalStatus);
        Assert.Equal(0b011, Stored.getStarFlags(12));
        Assert.Equal((2, 30), (stars.unlockedStarsInWorld(1), stars.starsInWorld(1)));
        Assert.Equal((2, 180), (stars.TotalUnlockedStars, stars.TotalStars));
        Assert.Equal(2, _game.App.Worlds[12].unlockedStars);
    }

    [Fact]
    public void ThePlayOrderFollowsTheWorldsAndLeavesOutWhatIsDisabled()
    {
        var host = _game.StartWith().Engine.Create("Other database");
        var unlocked = _game.Record(LevelEvents.LevelUnlocked);
        // Level 3 is disabled, and so is world 1, which takes level 2 with it. The rest, sorted by
        // world, gives the play order 1, 4, 0.
        int[] worldOf = [2, 0, 1, 0, 0];
        var levels = worldOf.Select((world, i) =>
            new LevelRecord { idx = i, worldIdx = world, sceneIdx = 3 + i, disabled = i == 3 });
        var database = host.Add<DatabaseManager>();
        database.initialize(new GameDB
        {
            worlds = [new(), new() { disabled = true }, new() { starsToUnlock = 5 }],
            levels = [.. levels],
        });
        var worlds = host.Add<WorldManager>();
        worlds.initialize(database);
        Stored.setInt(RegKeys.LastUnlockedLevel, 1);

        worlds.unlockLevel(0);
        worlds.unlockLevel(4);

        Assert.Equal([2, 0, -1, -1, 1], Enumerable.Range(0, 5).Select(worlds.levelRecord2SetIdx));
        Assert.Equal((2, 5), (worlds.WorldCount, worlds.starsForWorld(2)));
        // The indexer goes by play order: position 0 is level 1, which was not unlocked, and 1 and
        // 2 are levels 4 and 0.
        Assert.Equal([false, true, true], [worlds[0].unlocked, worlds[1].unlocked, worlds[2].unlocked]);
        Assert.Equal([0, 4], unlocked.Select(msg => msg.data.iv));
        // Level 0 comes last in play order, so unlocking level 4 after it does not replace it as
        // the furthest level.
        Assert.Equal(0, Stored.getInt(RegKeys.LastUnlockedLevel));
        // Scene 7 belongs to level 4, as 3 + 4 = 7, and level 0 follows it.
        Assert.True(worlds.nextLevelBySceneIdx(7, out var level) && level.idx == 0);
        Assert.True(worlds.previousLevelByRecordIdx(4, out level) && level.idx == 1);
        // The map has no level of its own and stands for the first in play order.
        Assert.True(worlds.getLevelBySceneIdx(ConstValues.LevelSelectSceneIdx, out level) && level.idx == 1);
        // Scene 3 holds the last level and scene 8 none; level 1 is the first, and level 3 is
        // disabled.
        Assert.False(worlds.nextLevelBySceneIdx(3, out _) || worlds.getLevelBySceneIdx(8, out _));
        Assert.False(worlds.previousLevelByRecordIdx(1, out _) || worlds.previousLevelByRecordIdx(3, out _));
    }
}
