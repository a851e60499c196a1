/*
 * Shows the gift dialogs, the slot machine and the prizes. Everything goes through Open, which
 * loads a template from rewards/, finds the dialog, prepares it and opens it. Win builds on this
 * to show a prize drawn from a named pool or chest, and Spin carries on after opening to
 * photograph the reels twice.
 */
using Tavrin.Jubo2.UI;

namespace Tavrin.Jubo2.Tools.Gallery;

internal sealed class GiftShots : IShots
{
    public void AddTo(ShotList shots)
    {
        shots.AddInEveryLanguage(
            "gifts/free-gift", studio => Open<ConfirmFreeGiftDialog>(studio, "free-gift-dialog"));
        shots.AddInEveryLanguage(
            "gifts/reminder", studio => Open<ConfirmDailyNotificationDialog>(studio, "reminder-dialog"));
        shots.Add("gifts/slot-machine", Spin);
        // A fixed entry, here the last of the list, keeps the picture the same from run to run.
        shots.AddInEveryLanguage(
            "gifts/prize-coins", studio => Win(studio, Pool("daily-gift").sardinePrizeList[^1], spinsLeft: 1));
        shots.Add("gifts/prize-accessory", studio => Win(studio, Pool("tutorial-gift").accessoryPrizeList[0]));
        shots.Add("gifts/prize-shard", studio => Win(studio, Chest("shard-rooftops").prizeList[0]));
    }

    private static SlotLottery Pool(string name) => GameDriver.Content.Load<SlotLottery>(name);

    private static Lottery Chest(string name) => GameDriver.Content.Load<Lottery>(name);

    /// <summary>
    /// Two frames pass before the dialog is looked up and prepared, and preparation comes before
    /// doModal. The closing 0.8 seconds let the opening play out.
    /// </summary>
    private static void Open<T>(Studio studio, string template, Action<T>? prepare = null)
        where T : DialogBase
    {
        studio.StartWithInterface($"rewards/{template}");
        studio.Step(2);
        var dialog = studio.Find<T>();
        prepare?.Invoke(dialog);
        dialog.doModal();
        studio.StepSeconds(0.8f);
    }

    private static void Spin(Studio studio)
    {
        Open<SlotMachine>(studio, "slot-machine");
        var slots = new LotteryItem[ConstValues.SlotMachineSlotCount];
        // The slots are filled before start receives them. The pictures then follow 2.7 and 3.5
        // seconds into the spin.
        Pool("daily-gift").prepareSlotList(slots);
        studio.Find<SlotMachine>().start(slots);
        studio.StepSeconds(2.7f);
        studio.Take("hesitating");
        studio.StepSeconds(0.8f);
        studio.Take("stopped");
    }

    private static void Win(Studio studio, LotteryItem prize, int spinsLeft = 0) =>
        Open<LotteryRewardDialog>(studio, "prize-dialog", dialog =>
        {
            // The prize is granted first, so the dialog opens when the reward already counts.
            prize.onRewarded();
            (dialog.Prize, dialog.extraCount) = (prize, spinsLeft);
        });
}
