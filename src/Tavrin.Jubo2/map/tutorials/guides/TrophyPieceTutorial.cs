/*
 * Goes from the dressing room's button straight to a pause on the background, and then to the
 * exit. _promptToTapTab offers a longer way round, in which opening the backgrounds' tab leads to
 * the same pause. The back button completes the tutorial at any stage, by way of the base class.
 */
namespace Tavrin.Jubo2.UI;

/// <summary>Takes the player to see the first shard arrive in the dressing room's background.</summary>
public sealed class TrophyPieceTutorial : DressingRoomTutorial
{
    private const float ShelfSeconds = 0.8f;
    private const float AdmiringSeconds = 3;

    public SceneObject tabButtonMaskObj = null!;
    public UiRect tabButtonTr = null!;
    public DressingRoomBackground demoBackground = null!;

    private Stage _stage;

    public enum Stage
    {
        PromptToTapDressingRoom,
        PromptToTapTabButton,
        PromptToTapExit,
        Completed,
    }

    public override void start()
    {
        _handlers.add(LevelEvents.DressingRoomBackgroundTabOpened, _onTabTapped);
        _watchTheDoor();
        // Done before the room can be opened from the prompt, so that the background starts
        // without shards.
        demoBackground.hideAllShards();
        _promptToTap(dressingRoomTr, dressingRoomBtnPromptObj);
        _stage = Stage.PromptToTapDressingRoom;
    }

    public override void finalize()
    {
        _stage = Stage.Completed;
        base.finalize();
    }

    /// <summary>A detour by the backgrounds' tab. The first shard needs none: the room opens on its picture.</summary>
    public void _promptToTapTab() => _waitThen(ShelfSeconds, () =>
    {
        // Runs after the wait, which replaces one already under way, so a pending exit prompt is
        // dropped.
        _promptThrough(tabButtonMaskObj, tabButtonTr);
        _stage = Stage.PromptToTapTabButton;
    });

    protected override void _onDressingRoomTapped(Message msg)
    {
        if (_stage == Stage.PromptToTapDressingRoom)
            _waitNPromptToTapExit(AdmiringSeconds);
    }

    private void _onTabTapped(Message msg)
    {
        if (_stage == Stage.PromptToTapTabButton)
            _waitNPromptToTapExit(AdmiringSeconds);
    }

    private void _waitNPromptToTapExit(float wait) => _waitThen(wait, _promptToTapExit);

    private void _promptToTapExit()
    {
        _promptToTap(exitTr);
        _stage = Stage.PromptToTapExit;
    }
}
