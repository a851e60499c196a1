namespace Tavrin.Jubo2.UI;

/// <summary>A tutorial that leads into the dressing room, and ends at whatever step the player leaves it.</summary>
public abstract class DressingRoomTutorial : PacedTutorial
{
    /// <summary>As long as the room takes to fade out.</summary>
    private const float LeavingSeconds = 0.5f;

    public SceneObject dressingRoomBtnPromptObj = null!;
    public UiRect dressingRoomTr = null!;
    public UiRect exitTr = null!;

    protected void _watchTheDoor()
    {
        _handlers.add(LevelEvents.BackButtonTapped, _onBackButtonTapped);
        _handlers.add(GameCommand.ShowDressingRoom, _onDressingRoomTapped);
    }

    protected abstract void _onDressingRoomTapped(Message msg);

    private void _onBackButtonTapped(Message msg) => _waitNCompleteTutorial(LeavingSeconds);

    private void _waitNCompleteTutorial(float wait) => _waitThen(wait, _complete);
}
