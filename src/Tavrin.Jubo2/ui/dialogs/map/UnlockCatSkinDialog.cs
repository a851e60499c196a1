namespace Tavrin.Jubo2.UI;

/// <summary>Presents a skin just won on the map.</summary>
public class UnlockCatSkinDialog : DialogBase
{
    public Image preview = null!;
    public UiRect frameTr = null!;
    public UiRect lightBeamTr = null!;

    /// <summary>Degrees a second.</summary>
    public float rotateSpeed = 90;
    public Label nameLabel = null!;

    public override int DialogId => DialogIds.UnlockCatSkinPrompt;

    public int CatSkinIndex { get; set; }

    /// <summary>The map button that held the skin, echoed in the answer.</summary>
    public int ButtonIndex { get; set; }

    public override void doModal()
    {
        Jubo app = Jubo.Instance;
        CatSkinRecord skin = app.DBManager.getCatSkinRecord(CatSkinIndex);
        preview.Sprite = app.DBManager.getSprite(skin.iconIdx);
        nameLabel.Text = app.Strings[skin.nameId];
        showFrame(frameTr);
    }

    public void onOk() => answer(true, ButtonIndex);

    public void onCancel() => answer(false, ButtonIndex);

    // The buttons show their own press, so these two have nothing to add.
    public void onPressed(UiRect btnTr)
    {
    }

    public void onReleased(UiRect btnTr)
    {
    }

    protected override void OnFrame() => lightBeamTr.Turn(rotateSpeed * Clock.Delta);
}
