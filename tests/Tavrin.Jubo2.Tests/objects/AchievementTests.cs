/*
 * Checks when achievements unlock, what they pay and how they are shared with the games service.
 * Most tests feed bus messages to the tracker through Play, which brackets them with startTracking
 * and stopTracking; one plays real shots instead. Results are read back from the database manager
 * through Unlocked and from the coin balance. Earlier progress is set up by presetting registry
 * keys or cleared levels before StartWith.
 */
using Tavrin.Jubo2.Tools.Levels;
using static Tavrin.Jubo2.GameCommand;
using static Tavrin.Jubo2.LevelEvents;

namespace Tavrin.Jubo2.Tests;

public sealed class AchievementTests : IDisposable
{
    private const int Crown = 24;

    private readonly GameDriver _game = new GameDriver().WithoutInterruptions();

    /// <summary>
    /// The order is the database's, and a position here is also the index that the unlock registry
    /// key takes, so this must not be sorted or filtered.
    /// </summary>
    private static string[] Ids => [.. GameDriver.Database.achievements.Select(achievement => achievement.androidId)];

    /// <summary>
    /// Lists in database order, not in the order of earning, which is what the expected arrays
    /// below rely on.
    /// </summary>
    private IEnumerable<string> Unlocked =>
        _game.App.DBManager.getAchievements().Where(achievement => achievement.unlocked)
            .Select(achievement => achievement.androidId);

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Two box entries count as a combo only if the cat has not stopped, fallen or been crushed in
    /// between or before it comes to rest. The one-shot win needs a single sling and three boxes:
    /// two boxes or a second sling spoil it.
    /// </summary>
    [Theory]
    [InlineData("two-for-one", true, 0, CatEnteredBox, CatEnteredBox, CatStopped)]
    [InlineData("two-for-one", false, 0, CatEnteredBox, CatStopped, CatEnteredBox, CatStopped)]
    [InlineData("two-for-one", false, 0, CatEnteredBox, CatEnteredBox, CatFallenBelowBegin, CatStopped)]
    [InlineData("two-for-one", false, 0, CatEnteredBox, CatEnteredBox, CatCrushed, CatStopped)]
    [InlineData("one-pounce-wonder", true, 3, SlingCat, LevelCleared)]
    [InlineData("one-pounce-wonder", false, 2, SlingCat, LevelCleared)]
    [InlineData("one-pounce-wonder", false, 3, SlingCat, SlingCat, LevelCleared)]
    [InlineData("film-star", true, 0, ReplayVideoUploaded)]
    public void ShotsAreJudgedByWhatTheLevelAnnounces(string id, bool earned, int boxes, params int[] messages)
    {
        _game.StartWith().Bus.registerWithResult(
            GeneralQueries.TotalBoxCount, (Message _, ref MsgData result) => result.iv = boxes);

        Play(messages);

        Assert.Equal(earned, Unlocked.Contains(id));
    }

    /// <summary>
    /// The rows with 29 and 30 pin the second achievement to exactly thirty levels. The row with 10
    /// is a lost level, whose menu unlocks nothing.
    /// </summary>
    [Theory]
    [InlineData(9, true)]
    [InlineData(10, false)]
    [InlineData(29, true, "picked-clean")]
    [InlineData(30, true, "picked-clean", "half-the-sky")]
    [InlineData(60, true, "picked-clean", "half-the-sky", "the-whole-sky")]
    public void StarsAreCountedWhenAWinsMenuShows(int perfectLevels, bool won, params string[] expected)
    {
        _game.WithLevelsCleared(perfectLevels).StartWith().App.Achievements.startTracking();

        _game.Bus.send(ShowEndOfLevelMenu, this, bv: won);
        _game.Step();

        Assert.Equal(expected, Unlocked);
    }

    [Fact]
    public void OneHardSlideThroughTheGardensTunnelsEarnsTheShotAchievements()
    {
        const int TunnelRun = 4;
        _game.WithLevelsCleared(TunnelRun).StartWith();
        var run = new LevelRun(_game);
        // Searches for a power that works rather than fixing one: each try restarts the level with
        // a flat shot, 2 weaker than the last, until the win is recorded. The same slide must also
        // have earned the other two.
        for (float power = Shot.FullPower; power > Shot.LeastPower && !Unlocked.Contains("if-it-fits"); power -= 2)
        {
            _game.StartLevel(TunnelRun);
            run.AwaitAim();
            run.Play(new Shot(0, power));
            _game.Step(2);
        }

        Assert.Equal(["if-it-fits", "two-for-one", "one-pounce-wonder"], Unlocked);
        Assert.Equal(10 + 25 + 50, CoinStore.Count);
    }

    [Theory]
    [InlineData(8, false)]
    [InlineData(9, true)]
    public void ALevelsAchievementWantsThatVeryLevel(int level, bool earned)
    {
        _game.WithLevelsCleared(level).StartLevel(level);

        _game.Bus.trigger(LevelCleared, _game.App.Scene);
        _game.Step();

        Assert.Equal(earned, Unlocked.Contains("over-the-fence"));
    }

    /// <summary>
    /// The second win and the one after the relaunch add nothing: the pair pays 10 + 25 = 35 coins
    /// once and shares a single announcement.
    /// </summary>
    [Fact]
    public void ABatchIsAnnouncedOnceAndPaysOnceEvenAfterARelaunch()
    {
        var announced = _game.StartWith().Record(AchievementUnlocked);
        int[] comboWin = [CatEnteredBox, CatEnteredBox, CatStopped, LevelCleared];
        Play(comboWin);
        Play(comboWin);
        _game.Relaunch();
        _game.StartWith();
        Play(comboWin);

        Assert.Equal(["if-it-fits", "two-for-one"], Unlocked);
        Assert.Equal(10 + 25, CoinStore.Count);
        Assert.Single(announced);
    }

    [Fact]
    public void TheLastEarnableOneBringsTheCrownWithIt()
    {
        // Only the first of these is played for. The second must follow from it, with the crown,
        // although the third is still missing.
        string[] missing = ["two-for-one", "purrfection", "film-star"];
        foreach (var (i, id) in Ids.Index())
            _game.Preset(RegKeys.AchievementUnlockedTemplate, i, !missing.Contains(id));
        _game.StartWith();

        Play(CatEnteredBox, CatEnteredBox, CatStopped);

        Assert.Equal(["film-star"], Ids.Except(Unlocked));
        Assert.True(_game.App.DBManager.getAccessoryRecord(Crown).unlocked);
    }

    [Fact]
    public void SyncingTradesUnlocksWithTheServiceAndPaysNothing()
    {
        var games = _game.Services.Games;
        // The list holds an id that the game doesn't know and one given twice, locked and then
        // unlocked; the latter must stay locked.
        games.Achievements.AddRange(("unknown", true), (Ids[2], true), (Ids[3], false), (Ids[3], true));
        var app = _game.Preset(RegKeys.AchievementUnlockedTemplate, 1, true).StartWith().App;
        app.AchievementBackend.PlayService = app.PlayService;
        // Before signing in, a sync must leave just the local unlock.
        Sync();
        Assert.Equal([Ids[1]], Unlocked);

        FakeGamesService.SignIn(app);
        Sync();
        // Checked before the win below, which earns coins of its own.
        Assert.Equal(0, CoinStore.Count);
        Play(LevelCleared);

        Assert.Equal(Ids[..3], Unlocked);
        // The unlock that came from the service isn't reported back to it; the local one goes out
        // first, then the one just earned.
        Assert.Equal([Ids[1], Ids[0]], games.ReportedAchievements);

        // Loading comes first and gets a step to finish, so that syncProgress works on the fetched
        // list.
        void Sync()
        {
            app.AchievementBackend.loadAchievements();
            _game.Step();
            app.Achievements.syncProgress();
        }
    }

    /// <summary>
    /// One call stands for one tracked attempt. The messages go out back to back without a step
    /// between them, so their order alone decides the outcome.
    /// </summary>
    private void Play(params int[] messages)
    {
        _game.App.Achievements.startTracking();
        foreach (int id in messages)
            _game.Bus.trigger(id, this);
        _game.Step(2);
        _game.App.Achievements.stopTracking();
    }
}
