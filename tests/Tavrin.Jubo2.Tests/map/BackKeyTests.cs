/*
 * Presses Escape on the map in its various states and checks that the key goes to whatever is
 * open, and that the question about leaving comes up only over a free map. Open brings up a dialog
 * by name, mostly by the clicks a player would make, and the test then presses the key once. Waits
 * surround the presses, so that a dialog has finished opening or closing before it is judged.
 */
using Tavrin.Jubo2.UI;

namespace Tavrin.Jubo2.Tests.Map;

public sealed class BackKeyTests : MapTest
{
    [Fact]
    public void A_second_press_says_no_to_the_question_that_the_first_asked()
    {
        Visit(25);
        var shown = Game.Record(LevelEvents.DialogShown);

        Game.Press(Key.Escape);
        Game.StepSeconds(1);
        Game.Press(Key.Escape);
        Game.StepSeconds(1);

        Assert.False(Shows("ConfirmExit") || Game.Engine.QuitRequested);
        // One dialog in total shows that the second press closed the question and did not open
        // another.
        Assert.Single(shown);
        Assert.True(Scrolls());
    }

    /// <summary>
    /// Each dialog of the map and whether the back key closes it. A closed one leaves the map in use, except the owl's
    /// question, whose no leads on to the next level without the dressing room.
    /// </summary>
    [Theory]
    [InlineData("Mascot", true)]
    [InlineData("Briefing", true)]
    [InlineData("Settings", false)]
    [InlineData("FreeGift", true)]
    [InlineData("Reminder", true)]
    [InlineData("ItemLocked", true)]
    [InlineData("NewSkin", true)]
    [InlineData("NoConnection", true)]
    [InlineData("Prize", false)]
    [InlineData("SlotMachine", false)]
    public void The_back_key_answers_the_open_dialog_and_asks_nothing_over_it(string dialog, bool closes)
    {
        Open(dialog);
        // Lets the dialog finish popping in, with a margin, so the key meets a fully open one.
        Game.StepSeconds(PopIn.Duration + 0.1f);
        Assert.True(Shows($"Dialogs/{dialog}"));

        Game.Press(Key.Escape);
        Game.StepSeconds(1);

        Assert.False(Shows("ConfirmExit"));
        // A dialog that the key may not close must still be there, and the key must not have been
        // passed on to the map below it.
        Assert.Equal(!closes, Shows($"Dialogs/{dialog}"));
        // The owl was met after level 10, so its no must lead to level 11. The cat of the dressing
        // room being disabled shows that the room stayed shut.
        if (dialog == "Mascot")
            Assert.Equal(("11", false), (WaitForBriefing(), Game.Find<DressMenuManager>().spinCat.Enabled));
        else if (closes)
            Assert.True(Scrolls());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_back_key_while_the_map_moves_by_itself_leaves_the_way_to_the_briefing(bool arriving)
    {
        // On the way to the next level after a win, or the cat's hop to a level that was tapped.
        if (arriving)
        {
            ArriveAfterWinning(21, PendingTitleAction.NextLevel);
        }
        else
        {
            Visit(25);
            Game.ClickOnMap("Level22");
        }

        Game.Step(3);
        // Proves that the press falls while the map is blocked; without this the test could pass
        // on a map that had already come to rest.
        Assert.True(Map.preventButtonObj.Active);

        Game.Press(Key.Escape);

        Assert.Equal("22", WaitForBriefing());
        Assert.False(Shows("ConfirmExit"));
    }

    /// <summary>
    /// The number of the visit decides what a tap brings: Level8 is locked at 5, Chest6 can be
    /// claimed at 8, and Skin1 can be won at 17. An unknown name opens nothing, and the caller's
    /// check then fails.
    /// </summary>
    private void Open(string dialog)
    {
        switch (dialog)
        {
            case "Mascot":
                ArriveAfterWinning(10, PendingTitleAction.NextLevel);
                // The dialog is up before its answers are, so this also waits until the no can be
                // clicked.
                Game.StepUntil(() => Shows("Dialogs/Mascot") && Game.CanClick("Mascot/Speech/Answers/No"));
                break;
            case "Briefing":
                Visit(5);
                Game.ClickOnMap("Level3");
                WaitForBriefing();
                break;
            case "Settings":
                Visit(5);
                Game.ClickWhenReady("Hud/Options");
                break;
            case "FreeGift":
                Visit(5);
                Game.ClickWhenReady("Hud/Gift/Key");
                break;
            case "Reminder":
                Visit(5);
                // Sent as a message, with no button involved.
                Game.Bus.trigger(GameCommand.PromptForDailyGiftNotification, null);
                break;
            case "ItemLocked":
                Visit(5);
                Game.ClickOnMap("Level8");
                break;
            case "NewSkin":
                Visit(17);
                Game.ClickOnMap("Skin1");
                break;
            case "NoConnection":
                Visit(5);
                Map.onShowNoConnInfo();
                break;
            case "Prize":
                Visit(8);
                Game.ClickOnMap("Chest6");
                Game.StepUntil(() => Shows("Dialogs/Prize"));
                break;
            case "SlotMachine":
                Visit(5);
                // The slot machine is reached only through the gift dialog, which has to be
                // answered first.
                Game.ClickWhenReady("Hud/Gift/Key");
                Answer("FreeGift", "Yes");
                Game.StepUntil(() => Shows("Dialogs/SlotMachine"));
                break;
        }
    }
}
