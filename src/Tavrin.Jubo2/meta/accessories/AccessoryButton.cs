/*
 * Ties one catalogue record to the cat and to the purchase basket. SetupAcessoryInfo fills the
 * cell and has to come first, with catAccessory already assigned. A tap changes only what the cat
 * wears; RefreshStates then compares the cell's state with the cat's and moves the product into or
 * out of the basket. Once checkNUnlock has marked the record as unlocked, the cell no longer
 * touches the basket.
 */
using System.Diagnostics.CodeAnalysis;

namespace Tavrin.Jubo2.UI;

/// <summary>An accessory's cell. A tap puts it on or takes it off; a locked one is in the basket while worn.</summary>
public sealed class AccessoryButton : BaseDressButton
{
    public SceneObject lockIconObj = null!;
    public SceneObject priceTagObj = null!;
    public Label priceLabel = null!;
    public Image slotIcon = null!;

    /// <summary>One picture for each <see cref="AccessoryAnchorPt"/>.</summary>
    public Sprite[] slotIconImages = [];

    public WiggleIcon wiggleIcon = null!;

    [Transient]
    public CatAccessory catAccessory = null!;

    [Transient]
    public DressRoomPurchaseButton purchaseButton = null!;

    [Transient]
    public int recordIndex;

    [Transient]
    public AccessoryRecord recordInfo;

    private CoinBasedProduct? _product;

    public bool Unlocked => recordInfo.unlocked;

    public int price => _product?.cost ?? 0;

    protected override (UnlockedFlagType Type, int Index) Flag => (UnlockedFlagType.Accessory, recordIndex);

    /// <summary>
    /// True for a locked accessory that is also on sale. A locked one without a product shows its
    /// lock but no price tag, and stays out of the basket.
    /// </summary>
    [MemberNotNullWhen(true, nameof(_product))]
    private bool _requireUnlocking => !Unlocked && _product is not null;

    public void SetupAcessoryInfo(AccessoryRecord recordInfo, int recordIndex)
    {
        this.recordInfo = recordInfo;
        this.recordIndex = recordIndex;
        _product = Jubo.Instance.CoinPurchase.getProductForAccessory(recordIndex);

        sprite.Sprite = Jubo.Instance.DBManager.getSprite(recordInfo.iconIdx);
        // Indexed by the anchor's number, so the pictures must be in the order of the enum.
        slotIcon.Sprite = slotIconImages[(int)recordInfo.anchorPt];
        priceLabel.Text = price.ToString();
        _showLock();
        CheckExitStat();
    }

    public override void RefreshStates()
    {
        var before = CurrentEquipState;
        CheckExitStat();
        // Acting on a change alone keeps a repeated refresh from adding the same product twice.
        if (CurrentEquipState == before || !_requireUnlocking)
            return;

        if (CurrentEquipState == EquipState.Equipped)
            purchaseButton.addProduct(_product);
        else
            purchaseButton.removeProduct(_product);
    }

    /// <summary>Follows the cat without touching the basket.</summary>
    public void CheckExitStat() => showEquipped(catAccessory.isAccessoryEquipped(recordIndex));

    /// <summary>
    /// Without the first test, an accessory that has no product would count as affordable, its
    /// price being 0.
    /// </summary>
    public bool canAffordWith(int budget) => _requireUnlocking && budget >= price;

    public void checkNUnlock(int recordIdx)
    {
        if (recordIdx != recordIndex)
            return;

        // Set before _showLock, which reads it to hide the lock and the price tag.
        recordInfo.unlocked = true;
        _showLock();
        playUnlockedEffect();
    }

    protected override void onTapped()
    {
        if (CurrentEquipState == EquipState.Equipped)
        {
            // Taking off goes by anchor point, putting on by record index.
            catAccessory.unequip((int)recordInfo.anchorPt);
            return;
        }

        catAccessory.equip(recordIndex);
        Jubo.Bus.trigger(LevelEvents.EquippedAccessoryInDressingRoom, this);
    }

    private void _showLock()
    {
        lockIconObj.Active = !Unlocked;
        priceTagObj.Active = _requireUnlocking;
    }
}
