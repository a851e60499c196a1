/*
 * Plays the whole game as one long test, because each step builds on the progress, coins and stars
 * left by those before it. The steps share one Player, whose data folder outlives the relaunches
 * in between. Most steps check their own effect, and HasMissedNothing looks over the save at the
 * end. Reordering them changes what later steps find.
 */
namespace Tavrin.Jubo2.Tests.Playthrough;

/// <summary>One player's way from a fresh install to the last level's end screen. Any logged error fails it.</summary>
public sealed class WholeGameTests : IDisposable
{
    private const int French = 2;
    private const int BirdStoryLevel = 11;
    private const int LastOfTheSnowfield = 29;
    private const int LastOfTheHarbour = 49;
    private const int LastLevel = 59;

    /// <summary>A continue is offered only once a box has been reached, so this level has a second one.</summary>
    private static readonly int HardLevel = Enumerable.Range(BirdStoryLevel, LastOfTheSnowfield - BirdStoryLevel)
        .Last(record => Player.RouteOf(record).Length > 1);

    private readonly Player _player = new();

    private GameDriver Game => _player.Game;

    public void Dispose() => _player.Dispose();

    [Fact]
    public void ANewPlayerFinishesTheGameWithEveryStar()
    {
        LearnsToSlingInFrench();
        WatchesTheBirdsStory();
        _player.PlayThrough(BirdStoryLevel, HardLevel - 1);

        // HardLevel is picked from records 11 to 28, so at least one snowfield level is left to
        // play after the skip.
        GetsStuckAndSkipsALevel();
        _player.PlayThrough(HardLevel + 1, LastOfTheSnowfield);
        // Skipping gave no stars, so the level must be won now for the total to come out.
        _player.Win(HardLevel);

        ComesBackTheNextDayForSardines();
        TakesAGiftAndGoesShopping();
        _player.PlayThrough(LastOfTheSnowfield + 1, LastOfTheHarbour);

        ClosesTheGameInMidLevel(LastOfTheHarbour + 1);
        _player.PlayThrough(LastOfTheHarbour + 1, LastLevel - 1);
        _player.Win(LastLevel);

        // Records 0 to 59 make 60 levels, with three stars each.
        Assert.Equal(180, Game.App.Stars.TotalUnlockedStars);
        HasMissedNothing();
    }

    private void LearnsToSlingInFrench()
    {
        _player.LaunchForTheFirstTime("French");
        _player.Enter(0);
        _player.ComeBackAfter(TimeSpan.FromMinutes(5));
        _player.PlayThrough(0, BirdStoryLevel - 1);

        // The language was chosen before the relaunch, so this also shows that it was kept.
        Assert.Equal(French, Game.App.Strings.LanguageIndex);
        Assert.Single(Game.Services.SharedPictures);
    }

    // The level has gone on behind the pages, and its route is timed from a fresh start.
    private void WatchesTheBirdsStory()
    {
        _player.Enter(BirdStoryLevel);
        _player.LeaveLevel();
    }

    private void GetsStuckAndSkipsALevel()
    {
        // One shot of a route that has more reaches a box without finishing the level, which is
        // what makes the game offer a continue.
        _player.Clear(HardLevel, shots: 1);
        Game.Step();
        // Read after the first shot, so that only the price of the continue lies between the two
        // counts.
        int coins = CoinStore.Count;

        _player.LoseAllHeartsAndChoose("Pay");
        Assert.Equal(coins - ConstValues.RewindCostBase, CoinStore.Count);
        _player.LoseAllHeartsAndChoose("Nap");
        _player.LoseAllHeartsAndChoose("ContinueOffer/Frame/Buttons/Skip");

        Game.StepUntil(() => Game.App.Worlds[HardLevel].completed);
        Assert.Equal(0, Stored.getStarFlags(HardLevel));
    }

    private void ComesBackTheNextDayForSardines()
    {
        _player.ComeBackAfter(TimeSpan.FromHours(25));
        // FindSardines runs first and only returns the record; Clear then enters that level. Win
        // would not do, as it waits for the usual Next button, and this level ends on the sardine
        // summary.
        _player.Clear(_player.FindSardines());
        int coins = CoinStore.Count;
        Game.ClickWhenReady("SardineSummary/Frame/Home");

        Assert.True(CoinStore.Count > coins);
        _player.GoFishing();
    }

    private void TakesAGiftAndGoesShopping()
    {
        _player.NapForAGift();
        // Counted after the gift, so that only the purchase changes the number.
        int coins = CoinStore.Count;

        var bought = _player.BuySomething();

        Assert.Equal((true, coins - bought.price), (bought.Unlocked, CoinStore.Count));
    }

    private void ClosesTheGameInMidLevel(int record)
    {
        _player.Enter(record);
        int stars = Game.App.Stars.TotalUnlockedStars;

        _player.ComeBackAfter(TimeSpan.FromMinutes(1));

        Assert.Equal(stars, Game.App.Stars.TotalUnlockedStars);
    }

    private void HasMissedNothing()
    {
        var save = Game.App.LocalSave;
        Assert.Equal(24, save.claimedTreasureList.Count(claimed => claimed));
        Assert.All(Enumerable.Range(0, 6), world =>
        {
            Assert.True(Game.App.DBManager.getCatSkinRecord(world).unlocked);
            Assert.DoesNotContain(false, Game.App.BackgroundManager[world].unlockedList);
        });
        // These are the last records of the first five worlds. Record 59 has no level after it and
        // is left out.
        Assert.All([9, 19, 29, 39, 49], beforeBorder => Assert.True(save.loadNextLevelList[beforeBorder]));
        Assert.True(save.storyBoardPlayed is [true, true, ..]);
        Assert.True(save is
        {
            giftTutorialShown: true, trophyPieceTutorialShown: true, bonusModeTutorialShown: true,
            catSkinTutorialShown: true, sardineModeTutorialShown: true,
        });
        // GoAlong counts a run whenever it finds bonus mode ready, so the total takes in runs met
        // on the way as well as the one from GoFishing.
        Assert.Equal(2, _player.BonusRuns);
    }
}
