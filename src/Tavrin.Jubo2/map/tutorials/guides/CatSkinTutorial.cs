/*
 * Bus messages carry this through its stages, and one that does not fit the current stage is
 * ignored. Opening the dressing room starts a short wait before the skin is pointed out, and
 * putting a skin on starts a longer one before the exit is. The back button completes the tutorial
 * at any stage, by way of the base class.
 */
namespace Tavrin.Jubo2.UI;

/// <summary>Has the player try on the first skin that was won.</summary>
public sealed class CatSkinTutorial : DressingRoomTutorial
{
    private const float ShelfSeconds = 0.5f;
    private const float AdmiringSeconds = 1;

    public SceneObject tabMaskObj = null!;
    public UiRect catSkinTr = null!;

    private Stage _stage;

    public enum Stage
    {
        PromptToTapDressingRoom,
        PromptToTapCatSkin,
        PromptToTapExit,
        Completed,
    }

    public override void start()
    {
        _handlers.add(LevelEvents.EquippedCatSkinInDressingRoom, _onEquippedCatSkin);
        _watchTheDoor();
        _promptToTap(dressingRoomTr, dressingRoomBtnPromptObj);
        _stage = Stage.PromptToTapDressingRoom;
    }

    public override void finalize()
    {
        _stage = Stage.Completed;
        base.finalize();
    }

    protected override void _onDressingRoomTapped(Message msg)
    {
        if (_stage == Stage.PromptToTapDressingRoom)
            _waitNPromptToTapCatSkin(ShelfSeconds);
    }

    private void _onEquippedCatSkin(Message msg)
    {
        // The stage changes when the exit prompt appears, not when the wait begins, so another
        // equip message meanwhile starts the second over.
        if (_stage == Stage.PromptToTapCatSkin)
            _waitThen(AdmiringSeconds, _promptToTapExit);
    }

    private void _waitNPromptToTapCatSkin(float wait) => _waitThen(wait, _promptToTapCatSkin);

    private void _promptToTapCatSkin()
    {
        _promptThrough(tabMaskObj, catSkinTr);
        _stage = Stage.PromptToTapCatSkin;
    }

    private void _promptToTapExit()
    {
        _promptToTap(exitTr);
        _stage = Stage.PromptToTapExit;
    }
}
