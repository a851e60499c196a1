/*
 * Walks through the prompts in the order of Stage, moved on by bus messages that are checked
 * against the current stage; the back button ends it at any stage, by way of the base class.
 * Opening the dressing room is followed by a wait, while the other steps switch at once through
 * _enter. Meanwhile it borrows the accessories tab, limiting it to unlocked items and stopping its
 * sideways scroll, and _releaseShelf has to give both back.
 */
namespace Tavrin.Jubo2.UI;

/// <summary>Hands out the first gift, an accessory, and has the player put it on and take a picture.</summary>
public sealed class GiftBoxTutorial : DressingRoomTutorial
{
    private const float ShelfSeconds = 0.8f;

    public LevelSelectionScene control = null!;
    public ScrollView accessoryScrollView = null!;
    public AccessoriesTab hostTab = null!;

    /// <summary>Stands in for the map's gift button, which is not offered this early.</summary>
    public SceneObject btnObj = null!;
    public SceneObject tabButtonMaskObj = null!;
    public SceneObject previewMaskObj = null!;
    public SceneObject giftBtnPromptObj = null!;
    public SceneObject scrnshotBtnPromptObj = null!;
    public UiRect giftBoxTr = null!;
    public UiRect tabButtonTr = null!;
    public UiRect accessoryTr = null!;
    public UiRect selfieTr = null!;
    public UiRect shareTr = null!;

    private Stage _stage;

    public enum Stage
    {
        PromptToTapGift,
        PromptToTapDressingRoom,
        PromptToTapTabButton,
        PromptToTapAccessory,
        PromptToTapSelfie,
        PromptToTapShare,
        PromptToTapExit,
        Completed,
    }

    public override void start()
    {
        _setLoadNextLevelFlag();
        _handlers.add(LevelEvents.DailyGiftRequested, _onGiftButtonTapped);
        _handlers.add(LevelEvents.DialogClosed, _checkGiftClaimed);
        _handlers.add(LevelEvents.AccessoryTabOpened, _onTabTapped);
        _handlers.add(LevelEvents.EquippedAccessoryInDressingRoom, _onEquippedAccessory);
        _handlers.add(LevelEvents.ScreenshotButtonTapped, _onScreenshotButtonTapped);
        _watchTheDoor();
        // The cooldown and the gift pool are dealt with before the prompt goes up, so the player
        // cannot tap the gift ahead of them.
        _resetGiftCooldown();
        control.useTutorialGiftPool();
        _promptToTapGift();
    }

    public override void finalize()
    {
        _stage = Stage.Completed;
        // The player may leave before putting anything on, so the shelf is released here as well.
        // After a normal run this sets the same values again.
        _releaseShelf();
        base.finalize();
    }

    protected override void _onDressingRoomTapped(Message msg)
    {
        if (_stage != Stage.PromptToTapDressingRoom)
            return;

        // Has to be set before the tab opens, because BuildSubMenu reads it while it creates the
        // cells.
        hostTab.showUnlockedOnly = true;
        _waitNPromptToTapTab(ShelfSeconds);
    }

    private static void _resetGiftCooldown() => Jubo.Bus.trigger(GameCommand.ResetDailyGiftCooldown, null);

    private void _setLoadNextLevelFlag()
    {
        // The flag takes a set index, so the level's record index is converted first.
        if (dependentLevelIdx != MapItemButton.NoLevel)
            LoadNextLevelFlags.setNextLevelFlag(Jubo.Instance.Worlds.levelRecord2SetIdx(dependentLevelIdx));
    }

    private void _onGiftButtonTapped(Message msg)
    {
        // Hides the prompt and btnObj but keeps the stage, which _checkGiftClaimed still needs
        // when the reward dialog closes.
        if (_stage == Stage.PromptToTapGift)
            _takeDown();
    }

    private void _checkGiftClaimed(Message msg)
    {
        // One message serves two stages, told apart by the id of the dialog that closed. Closing
        // the screenshot preview leads on to the exit whether or not the share button was tapped.
        if (_stage == Stage.PromptToTapGift && msg.data.iv == DialogIds.LotteryRewardDialog)
            _promptToTapDressingRoom();
        else if (_stage == Stage.PromptToTapShare && msg.data.iv == DialogIds.ScreenshotPreview)
            _promptToTapExit();
    }

    private void _onTabTapped(Message msg)
    {
        if (_stage == Stage.PromptToTapTabButton)
            _promptToTapAccessory();
    }

    private void _onEquippedAccessory(Message msg)
    {
        if (_stage != Stage.PromptToTapAccessory)
            return;

        _releaseShelf();
        _promptToTapSelfie();
    }

    private void _onScreenshotButtonTapped(Message msg)
    {
        if (_stage == Stage.PromptToTapSelfie)
            _promptToTapShare();
    }

    private void _promptToTapGift()
    {
        _enter(Stage.PromptToTapGift);
        _show(btnObj);
        _promptToTap(giftBoxTr, giftBtnPromptObj);
    }

    private void _promptToTapDressingRoom()
    {
        _enter(Stage.PromptToTapDressingRoom);
        _promptToTap(dressingRoomTr, dressingRoomBtnPromptObj);
    }

    private void _waitNPromptToTapTab(float wait) => _waitThen(wait, _promptToTapTab);

    private void _promptToTapTab()
    {
        _enter(Stage.PromptToTapTabButton);
        _promptThrough(tabButtonMaskObj, tabButtonTr);
    }

    private void _promptToTapAccessory()
    {
        _enter(Stage.PromptToTapAccessory);
        _promptToTap(accessoryTr);
        // The pointer and the mask took the accessory's position once, so a sideways scroll would
        // carry it out from under them.
        accessoryScrollView.Horizontal = false;
    }

    private void _promptToTapSelfie()
    {
        _enter(Stage.PromptToTapSelfie);
        _promptToTap(selfieTr, scrnshotBtnPromptObj);
    }

    private void _promptToTapShare()
    {
        _enter(Stage.PromptToTapShare);
        _promptThrough(previewMaskObj, shareTr);
    }

    private void _promptToTapExit()
    {
        _enter(Stage.PromptToTapExit);
        _promptToTap(exitTr);
    }

    private void _enter(Stage stage)
    {
        // Call this before showing anything for the new stage: _takeDown hides whatever has been
        // shown so far, and would take the new prompt with it.
        _takeDown();
        _stage = stage;
    }

    private void _releaseShelf()
    {
        hostTab.showUnlockedOnly = false;
        accessoryScrollView.Horizontal = true;
    }
}
