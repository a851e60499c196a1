/*
 * Shows one cat skin on the map and opens its unlock dialog when tapped. initialize reads the
 * skin's record and the level it depends on to choose the picture and the lock; taps then follow
 * that lock, showing either the condition or the dialog.
 */
namespace Tavrin.Jubo2.UI;

/// <summary>A skin that waits on the map until its level is completed.</summary>
public sealed class CatSkinButton : MapItemButton, IHasUnlockCondition
{
    public UiRect iconTr = null!;
    public Image icon = null!;
    public int catSkinIdx;

    private readonly Message _showDlgCmd = new(GameCommand.ShowUnlockCatSkinDialog);
    private bool _initialized;

    public override MapViewButtonType Type => MapViewButtonType.CatSkin;

    public override Vector2 IndicatorAnchorPt => iconTr.AnchoredPosition;

    public string Condition => DependentLevelCondition;

    private Animator iconAnimator => icon.Owner.Require<Animator>();

    public override void initialize()
    {
        DatabaseManager database = Jubo.Instance.DBManager;
        CatSkinRecord skin = database.getCatSkinRecord(catSkinIdx);
        icon.Sprite = database.getSprite(skin.iconIdx);
        // Either an unlocked skin or a completed level opens the button, and having no dependent
        // level counts as completed.
        _locked = !skin.unlocked && !DependentLevelCompleted;
        lockObj.Active = _locked;
        if (skin.unlocked)
            iconAnimator.SetBool(UnlockedParameter, true);
        _initialized = true;
    }

    public override bool canMadeReady() => true;

    // The cat turns its head the other way under a finger.
    public override void onPressed()
    {
        showPress(iconTr, iconAnimator, pressed: true);
        // This must follow showPress, which sets the whole scale: 0.8 becomes -0.8 across. The
        // release sets the scale to 1 and so undoes the mirroring.
        iconTr.LocalScale *= new Vector3(-1, 1, 1);
    }

    public override void onReleased() => showPress(iconTr, iconAnimator, pressed: false);

    public override void onTapped()
    {
        if (_locked)
        {
            showUnlockCondition();
            return;
        }

        _showDlgCmd.data.iv = catSkinIdx;
        _showDlgCmd.data.fv1 = Index;
        Jubo.Bus.trigger(_showDlgCmd);
        _setLoadNextLevelFlag();
    }

    protected override void OnSwitchOn()
    {
        // Before initialize has run, _locked still holds its default and says nothing about the
        // skin.
        if (_initialized)
            iconAnimator.SetBool(UnlockedParameter, !_locked);
    }

    private void _hide() => Owner.Active = false;
}
