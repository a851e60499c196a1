namespace Tavrin.Jubo2.UI;

/// <summary>Presents an unlocked accessory and the place on the cat where it goes.</summary>
public class UnlockAccessoryDialog : DialogBase
{
    public Image preview = null!;
    public Image slotImg = null!;

    /// <summary>One for each <see cref="AccessoryAnchorPt"/>.</summary>
    public Sprite[] slotSprites = [];

    public override int DialogId => DialogIds.UnlockAccessoryPrompt;

    public int AccessoryIndex { get; set; }

    public override void doModal()
    {
        Owner.Active = true;
        _updatePreview();
    }

    public void onOk() => answer(true, AccessoryIndex);

    private void _updatePreview()
    {
        Jubo app = Jubo.Instance;
        AccessoryRecord record = app.Accessories.getRecord(app.Accessories.setIdx(AccessoryIndex));
        preview.Sprite = app.DBManager.getSprite(record.iconIdx);
        slotImg.Sprite = slotSprites[(int)record.anchorPt];
        Transform.popIn();
    }
}
