/*
 * Opening the tab builds a cell for each accessory that may be shown, then either tries on the
 * offered product a frame later or marks what is affordable, and finally announces itself on the
 * bus. The cells share the cat and the purchase button, so a tap on one can change what the others
 * can still afford. OnFirstFrame has to run before Open, since it fetches the catalogue.
 */
namespace Tavrin.Jubo2.UI;

/// <summary>The tab of accessories. Locked ones may be tried on, and come off again unless they are bought.</summary>
public sealed class AccessoriesTab : ItemTab<AccessoryButton>
{
    public CatAccessory catAccessory = null!;
    public DressRoomPurchaseButton purchaseButton = null!;
    public bool showUnlockedOnly;

    private AccessoryManager accessoryManager = null!;

    /// <param name="additionalData">A product to try on at once, or null.</param>
    public override void Open(object? additionalData)
    {
        BuildSubMenu();
        presentButtons(accessoryManager.AccessoryCount);
        if (additionalData is CoinBasedProduct product)
            StartRoutine(_delayedSelectProduct(product));
        else
            updateAffordableButtons();

        Jubo.Bus.trigger(LevelEvents.AccessoryTabOpened, this);
    }

    public override void Close()
    {
        base.Close();
        newItemsBadge.check();
    }

    public override void PreExit()
    {
        // Locked accessories come off before the save, or unbought ones would be stored as worn.
        // The cells then follow the cat through CheckExitStat, which leaves the basket alone.
        catAccessory.removeAllLockedAccessories();
        catAccessory.saveEquippedAccessories();
        foreach (var cell in pool)
            cell.CheckExitStat();
    }

    public void BuildSubMenu()
    {
        var database = Jubo.Instance.DBManager;
        for (int set = 0; set < database.AccessorySetCount; set++)
        {
            foreach (int recordIdx in database.getAccessorySetRecord(set).items)
            {
                // The sets hold record indices, while the catalogue wants set indices. Records
                // listed in a set must be enabled, as setIdx gives -1 for a disabled one.
                var record = accessoryManager.getRecord(accessoryManager.setIdx(recordIdx));
                if (!record.unlocked && (showUnlockedOnly || record.hideWhenLocked))
                    continue;

                var cell = addButton();
                // Both references go in before SetupAcessoryInfo, which already asks the cat
                // whether the accessory is worn.
                cell.catAccessory = catAccessory;
                cell.purchaseButton = purchaseButton;
                cell.SetupAcessoryInfo(record, recordIdx);
            }
        }
    }

    /// <summary>Wiggles what the coins that the basket leaves over would still buy.</summary>
    public void updateAffordableButtons()
    {
        // With 500 coins and 300 in the basket, the budget is 200: an unworn locked item at 200
        // wiggles, and one at 250 does not.
        int budget = CoinStore.Count - purchaseButton.SelectedCost;
        foreach (var cell in pool)
        {
            if (cell.CurrentEquipState == BaseDressButton.EquipState.Unequipped && cell.canAffordWith(budget))
                cell.wiggleIcon.start();
            else
                cell.wiggleIcon.stop();
        }
    }

    public void selectProduct(CoinBasedProduct product)
    {
        // A product without a cell here, such as one that BuildSubMenu left out, is passed over.
        if (pool.Find(cell => cell.recordIndex == product.handlerIntParam) is not { } offered)
            return;

        offered.simulateClick();
        onButtonTapped();
    }

    protected override void OnFirstFrame()
    {
        accessoryManager = Jubo.Instance.Accessories;
        Jubo.Bus.registerNoResult(ServiceEvents.AccessoryUnlocked, _onAccessoryUnlocked);
    }

    protected override void onButtonTapped()
    {
        base.onButtonTapped();
        updateAffordableButtons();
    }

    private IEnumerator<Wait> _delayedSelectProduct(CoinBasedProduct product)
    {
        yield return Wait.Frame;
        selectProduct(product);
    }

    private void _onAccessoryUnlocked(Message msg)
    {
        foreach (var cell in pool)
            cell.checkNUnlock(msg.data.iv);
    }
}
