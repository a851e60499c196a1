/*
 * Plays the map's gift through its real buttons, from the key to the closing Ok. The loop runs one
 * spin per button and stops the machine by hand, then compares three views of the result: the
 * recorded grant, the cell under the frame and the dialog's picture. The amounts read off the
 * cells add up to the coin balance expected at the end.
 */
using Tavrin.Engine.UI;
using Tavrin.Jubo2.UI;

namespace Tavrin.Jubo2.Tests;

public sealed class GiftTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void A_gift_is_two_spins_that_each_stop_on_their_prize_and_grant_it_once(int seed)
    {
        using var game = new GameDriver(seed).WithLevelsCleared(5).WithoutInterruptions();
        game.StartMap();
        game.WaitForMap();
        var machine = game.Find<SlotMachine>();
        var dialog = game.Find<LotteryRewardDialog>();
        var prizes = game.Record(GameCommand.RewardLotteryItem);
        game.ClickWhenReady("Gift/Key");
        int expected = 0;

        foreach (var (spin, button) in ((string[])["FreeGift/Frame/Buttons/Yes", "Buttons/Again"]).Index())
        {
            game.StepSeconds(1);
            game.Click(button);
            game.StepSeconds(1.5f);
            machine.onOk();
            // The grant comes some time after the stop, so wait until the count passes the spin's
            // index: above 0 for the first, above 1 for the second.
            game.StepUntil(() => prizes.Count > spin);

            var marked = machine.containerTr.Owner.GetAllInChildren<SlotMachineItem>()
                .Single(cell => Math.Abs(cell.rectTr.Position.X - machine.frameTr.Position.X) < 1);
            Assert.Same(((LotteryItem)prizes[spin].data.ov1!).icon, marked.iconImg.Sprite);
            Assert.Same(marked.iconImg.Sprite, dialog.frameTr.Owner.Find("Picture")!.Require<Image>().Sprite);
            expected += int.Parse(marked.amountLabel.Text);
        }

        game.StepSeconds(1);
        Assert.False(game.CanClick("Buttons/Again"));
        game.Click("Prize/Frame/Buttons/Ok");
        game.StepSeconds(3);
        Assert.Equal((2, expected), (prizes.Count, CoinStore.Count));
        Assert.True(game.CanClick("DressUp/Key"));
    }
}
