/*
 * Taps the buttons of the map, namely levels, chests, skins and borders, and checks the dialog
 * that answers and what is saved. A test visits the map at a chosen level, which decides whether
 * the button is locked, and ends by closing the dialog and often by checking that the map scrolls.
 * Where a prize must last, the map is left and opened again, so that it is rebuilt from the save.
 */
using Tavrin.Jubo2.UI;

namespace Tavrin.Jubo2.Tests.Map;

public sealed class ButtonTests : MapTest
{
    private string OwlSays => Game.Find<MasterPanDialog>().dialogLines.Text;

    [Theory]
    [InlineData(2, 2)]
    [InlineData(4, 0)]
    public void TheCatHopsToALevelWhoseBriefingStartsItWithOnlyItsOwnContinues(int inProgress, int continuesKept)
    {
        // Levels in progress count from zero, so 2 is level 3 itself and keeps its two rewinds,
        // while 4 is another level and loses them. The retries go back to 0 in both cases.
        Game.Preset(RegKeys.LevelInProgress, inProgress).Preset(RegKeys.LevelRetryCount, 2)
            .Preset(RegKeys.LevelRewindCount, 2).Preset(RegKeys.RewindByCoinsCount, 2);
        // The star mask 0b101 holds the first and third stars, which the briefing must fill while
        // the second stays empty.
        Game.WithLevelsCleared(5, 0b101).StartMap();

        Game.ClickOnMap("Level3");
        Assert.Equal("3", WaitForBriefing());
        Assert.Equal([true, false, true], Map.briefingDlg.starFills.Select(fill => fill.Active));
        Assert.Equal(Level(3).Center + new Vector2(0, 40), Map.levelIndicator.rectTr.AnchoredPosition);
        Answer("Briefing", "Play");

        Assert.Equal(0, Stored.getInt(RegKeys.LevelRetryCount));
        Assert.Equal(continuesKept, Stored.getInt(RegKeys.LevelRewindCount));
        Assert.Equal(continuesKept, Stored.getInt(RegKeys.RewindByCoinsCount));
        Game.WaitForScene<LevelControl>();
        // Level 3 is two scenes after the tutorial, which is the first level.
        Assert.Equal(ConstValues.TutorialSceneIdx + 2, Game.Engine.Scenes.Active!.Index);
    }

    [Theory]
    [InlineData("Level8", 7)]
    [InlineData("Chest9", 9)]
    [InlineData("Skin1", 17)]
    public void ALockedButtonNamesTheLevelItWaitsFor(string button, int level)
    {
        Visit(5);

        Game.ClickOnMap(button);

        // A level waits for the one before it, so 8 names 7. A chest waits for the level in its
        // own name, and the first skin for level 17.
        Assert.EndsWith($"level {level}.", Map.itemLockedDlg.condition.Text);
        Answer("ItemLocked", "Ok");
        Assert.True(Scrolls());
    }

    [Fact]
    public void AChestPaysOnceAndIsSavedUnderItsNumber()
    {
        Visit(8);

        Game.ClickOnMap("Chest6");
        Answer("Prize", "Ok");
        Game.StepSeconds(1);
        Assert.True(Scrolls());
        Assert.Equal(1, Game.App.LocalSave.shardUnlockedList.Count(won => won));
        // Chest6 is the second chest, kept at index 1. As the search returns the first claimed
        // one, this also shows that Chest4 at index 0 was not taken.
        Assert.Equal(1, Array.IndexOf(Game.App.LocalSave.claimedTreasureList, true));

        ComeBackAfter(1);
        Assert.True(Shows("Chest4") && !Shows("Chest6"));
    }

    [Fact]
    public void ASkinIsWonByTappingIt()
    {
        Visit(17);

        Game.ClickOnMap("Skin1");
        Answer("NewSkin", "Ok");

        ComeBackAfter(1);
        Assert.True(Game.App.DBManager.getCatSkinRecord(1).unlocked);
    }

    [Fact]
    public void AClosedBorderNamesItsPriceAndUnlocksNothing()
    {
        // Taken for a button's place, this border's 70 stars would open the chest after level 46.
        Visit(5);
        // Gathers the padlocks that show before the tap; the same ones must still show at the end.
        var locks = Game.Find<MapViewButtonManager>().buttonContainerTr.Owner.SelfAndDescendants().FindAll(
            item => item is { Name: "Padlock", ActiveInTree: true });

        Game.ClickOnMap("Border4");
        Assert.Matches("level 40 .* 70 stars", OwlSays);
        Game.StepSeconds(1);
        // A tap beside the owl must not dismiss a border's refusal; only the Next button does.
        Game.ClickAt(new Vector2(640, 680));
        Assert.True(Shows("Mascot"));
        Answer("Mascot", "Next");
        Game.Step(2);

        Assert.False(Shows("Mascot"));
        Assert.All(locks, padlock => Assert.True(padlock.ActiveInTree));
    }

    [Fact]
    public void AnOpenBorderSpeaksALineToEachTapAndLeavesTheMapWhereItWas()
    {
        Visit(20);
        Game.ClickOnMap("Border2");
        // Taken while the owl is speaking, to prove that neither the taps nor the closing moves
        // the map.
        float offset = Game.MapOffset;
        Game.StepSeconds(1);
        Assert.StartsWith("Brrr", OwlSays);

        // A tap anywhere on the screen moves the speech on to its second line, after which Next
        // closes it.
        Game.ClickAt(new Vector2(100, 680));
        Game.Step();
        Assert.StartsWith("On ice", OwlSays);
        Answer("Mascot", "Next");
        Game.StepSeconds(1);

        Assert.False(Shows("Mascot"));
        Assert.Equal(offset, Game.MapOffset);
        Assert.True(Scrolls());
    }
}
