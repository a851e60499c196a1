/*
 * Plays what the map does by itself on arrival: it unlocks the next level, uses an item on the
 * way, asks for a rating, waits for tutorials and opens the briefing. Saved values and the pending
 * action decide the course, so they are set before the map starts. The tests then answer dialogs
 * as a player would and check which level is briefed, or that the map can be scrolled again.
 * Levels are named from 1, but saved under numbers from 0.
 */
using static Tavrin.Jubo2.PendingTitleAction;

namespace Tavrin.Jubo2.Tests.Map;

public sealed class ArrivalTests : MapTest
{
    [Fact]
    public void GoingOnUnlocksFocusesAndBriefsTheNextLevelBehindABlocker()
    {
        ArriveAfterWinning(12, NextLevel);

        Game.StepUntil(() => Map.briefingDlg.Owner.Active || Game.CanClick("Hud/DressUp"));

        Assert.Equal("13", WaitForBriefing());
        // Counted from zero, so this is level 13.
        Assert.True(Game.App.Worlds[12].unlocked);
        // The focused level must stand in the middle of the screen, within half a pixel.
        Assert.Equal(Screen.Width / 2f, Level(13).RectTr.Position.X, 0.5);
        Assert.Equal(Level(13).Center.X, Map.levelIndicator.rectTr.AnchoredPosition.X);
        Answer("Briefing", "Close");
        Assert.True(Scrolls());
    }

    [Theory]
    [InlineData(3, HomeAfterWin)]
    [InlineData(3, Home)]
    [InlineData(4, HomeAfterWin)]
    [InlineData(10, HomeAfterWin)]
    [InlineData(17, HomeAfterWin)]
    public void ComingHomeAfterAWinUnlocksTheNextLevelPastAnyItemButTapsNone(int level, PendingTitleAction action)
    {
        ArriveAfterWinning(level, action);
        // Attached before the map settles, so a briefing, dialog or owl's speech opened on the way
        // would be caught.
        var taps = Game.Record(GameCommand.ShowLevelBriefing, LevelEvents.DialogShown, LevelEvents.MasterPanDialogBegin);
        Game.WaitForMap();

        // Levels 4, 10 and 17 are followed by a chest, a border and a skin. The next level must
        // open past them, and only that one.
        Assert.True(Level(level + 1).IsReady);
        Assert.False(Level(level + 2).IsReady);
        Assert.Equal(Level(level + 1).Center, Map.boxShineFX.Require<Engine.UI.UiRect>().AnchoredPosition);
        Assert.Empty(taps);
        Assert.True(Scrolls());
    }

    [Theory]
    [InlineData(4, "Prize", "Ok")]
    [InlineData(7, "Prize", "Ok")]
    [InlineData(10, "Mascot", "No")]
    [InlineData(17, "NewSkin", "Ok")]
    public void GoingOnUsesTheItemOnTheWayAndThenBriefs(int level, string dialog, string button)
    {
        ArriveAfterWinning(level, NextLevel);

        Answer(dialog, button);

        Assert.Equal($"{level + 1}", WaitForBriefing());
        // The flag is kept under the level's number from zero, so level 4 is found under 3.
        Assert.True(Stored.getFlag(RegKeys.format(RegKeys.LoadNextLevelFlagTemplate, level - 1)));
    }

    [Fact]
    public void GoingOnPassesAClaimedChest()
    {
        // The first chest is the one after level 4. Already claimed, it must not show its prize or
        // hold up the way to level 5.
        Game.Preset(RegKeys.TreasureBoxClaimedTemplate, 0, true);
        ArriveAfterWinning(4, NextLevel);

        Assert.Equal("5", WaitForBriefing());
    }

    [Fact]
    public void GoingOnEndsAtAClosedBorder()
    {
        // With one star a level, the border after level 10 asks for more than the player has. The
        // owl then offers Next rather than a question, and level 11 stays locked.
        ArriveAfterWinning(10, NextLevel, OneStar);

        Answer("Mascot", "Next");
        Game.WaitForMap();

        Assert.False(Level(11).IsReady);
        Assert.True(Scrolls());
    }

    [Fact]
    public void ATapThatOpensOnlyTheLockedNoticeDoesNotHangTheSequence()
    {
        // Played level 16 is level 17 counted from one, which is not among the 16 cleared. The
        // skin after it is therefore still locked, and tapping it brings up the notice instead of
        // a prize.
        Game.WithLevelsCleared(16).Preset(RegKeys.MostRecentlyPlayedLevel, 16).StartMap(NextLevel);
        var ends = Game.Record(LevelEvents.StartSequenceEnd);

        Game.StepUntil(() => Shows("ItemLocked"));

        // The notice is left unanswered: the sequence must end all the same.
        Game.StepUntil(() => ends.Count == 1);
    }

    [Theory]
    [InlineData(12, false)]
    [InlineData(15, true)]
    public void AsksForARatingAfterAWinOnceThePlayerIsFarEnough(int level, bool asks)
    {
        // Both values are needed for the question: the app is not yet rated and a level was just
        // won. The level then decides, as 12 is too early and 15 is far enough.
        Game.Preset(RegKeys.AppRatedFlag, false).Preset(RegKeys.JustClearedAnyLevel, true);
        ArriveAfterWinning(level, NextLevel);

        if (asks)
            Answer("Mascot", "Yes");

        Assert.Equal($"{level + 1}", WaitForBriefing());
        Assert.Equal(asks, Stored.getFlag(RegKeys.AppRatedFlag));
        Assert.Equal(asks ? 1 : 0, Game.Services.OpenedLinks.Count);
    }

    [Theory]
    [InlineData(59, 60)]
    [InlineData(-3, 1)]
    [InlineData(999, 1)]
    public void TheLastLevelOrOneThatDoesNotExistLeavesAUsableMap(int stored, int standsAt)
    {
        // 59 is the last level, 60, with nothing after it to unlock. Numbers outside the range,
        // such as -3 and 999, put the cat at level 1.
        Game.WithLevelsCleared(60).Preset(RegKeys.MostRecentlyPlayedLevel, stored)
            .Preset(RegKeys.LastUnlockedLevel, stored);
        Game.StartMap(HomeAfterWin).WaitForMap();

        Assert.Equal(Level(standsAt).Index, Map.CurrentButtonIndex);
        Assert.True(Scrolls());
    }

    [Theory]
    [InlineData(0)]
    [InlineData(5)]
    public void TheSequenceWaitsForATutorialAndSurvivesOneThatEndsBeforeItsTurn(float seconds)
    {
        Game.Preset(RegKeys.BonusModeTutorialShown, false);
        ArriveAfterWinning(12, NextLevel);
        var manager = Map.tutorialMngr!;

        Game.Step();
        // With 0 the tutorial is over after a single frame, before the sequence comes to wait for
        // it. With 5 the sequence has been held back all that time, and the briefing must still be
        // closed.
        Game.StepSeconds(seconds);
        Assert.True(manager.bonusModeTutorial.pointerObj.Active);
        Assert.False(Map.briefingDlg.Owner.Active);
        Assert.Equal(seconds > 0, Game.CanClick("Hud/Bonus"));
        manager.onTutorialCompleted(manager.bonusModeTutorial);

        Assert.Equal("13", WaitForBriefing());
    }

    [Fact]
    public void OverlappingTutorialsPlayOnceAndGiveTheCoinsBack()
    {
        Game.Preset(RegKeys.CatSkinTutorialShown, false).Preset(RegKeys.TrophyPieceTutorialShown, false);
        Visit(5);
        var manager = Map.tutorialMngr!;
        var begun = Game.Record(LevelEvents.TutorialBegin);

        manager.checkNShowSkinTutorial();
        // Asked for while the first tutorial runs, this one must be refused and not marked as
        // shown, so that it can still play later.
        manager.checkNShowTrophyPieceTutorial();
        Assert.False(manager.coinDisplayObj.Active || Stored.getFlag(RegKeys.TrophyPieceTutorialShown));
        manager.onTutorialCompleted(manager.catSkinTutorial);
        Assert.True(manager.coinDisplayObj.Active);
        manager.checkNShowTrophyPieceTutorial();
        manager.onTutorialCompleted(manager.trophyPieceTutorial);
        // A finished tutorial must not begin again or take the coins away, so just two beginnings
        // are counted.
        manager.checkNShowSkinTutorial();

        Assert.True(manager.coinDisplayObj.Active);
        Assert.Equal(2, begun.Count);
    }

    [Fact]
    public void OnTheSecondFrameTheSequenceResumesBeforeTheTutorialsAreChecked()
    {
        Game.WithLevelsCleared(3).Preset(RegKeys.GiftTutorialShown, false).Preset(RegKeys.FirstGiftFlags, true);
        // Goes to the map by hand instead of through StartMap, to stop on the frame where the
        // scene appears and count frames from there.
        Game.StartWith();
        Game.App.transitToScene(ConstValues.LevelSelectSceneIdx);
        Game.StepUntil(() => Game.App.Scene is LevelSelectionScene);
        var heard = Game.Record(LevelEvents.StartSequenceEnd, LevelEvents.TutorialBegin);

        // A sequence with nothing to wait for is over within its first resumption, so it ends before the gift begins.
        Game.Step();
        Assert.Empty(heard);
        Game.Step();
        Assert.Equal([LevelEvents.StartSequenceEnd, LevelEvents.TutorialBegin], heard.Select(sent => sent.id));
    }
}
