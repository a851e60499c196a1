namespace Tavrin.Jubo2;

// What holds up play for a while: the pause, the back key's question and story boards.
public sealed partial class LevelControl
{
    private bool _returnConfirmPending;
    private bool _prevInputState;

    private void _cmdPauseGame(Message? cmd = null)
    {
        _app.Time.pause();
        _events.trigger(GameCommand.PauseBirdSounds, null);
    }

    private void _cmdResumeGame(Message? cmd = null)
    {
        _app.Time.resume();
        _events.trigger(GameCommand.ResumeBirdSounds, null);
    }

    private void _onEscapeButtonTapped(Message msg)
    {
        // A pause would freeze the fade, whose mask would then cover the dialog's buttons for good, and the sardine
        // summary, which would hide the question under buttons that never come in.
        if (_returnConfirmPending || fadingMask.Owner.Active
            || state is State.GameOver or State.EndOfLevel or State.RewardPending or State.ShowReward
                or State.InTransition)
            return;

        if (_app.Time.Paused)
        {
            _events.trigger(GameCommand.SimulatePauseButton, null);
            return;
        }

        _returnConfirmPending = true;
        _events.trigger(GameCommand.ShowConfirmReturnDialog, null);
        _cmdPauseGame();
    }

    private void _onReturnAnswered(bool confirmed)
    {
        _returnConfirmPending = false;
        _cmdResumeGame();
        if (confirmed)
            _cmdBackToTitle();
    }

    private void _onStoryBoardBegin(Message msg)
    {
        _pendingState = state;
        state = State.StoryBoard;
        _prevInputState = _inputHandler.CanHandleInput;
        _inputHandler.CanHandleInput = false;
    }

    private void _onStoryBoardEnd(Message msg)
    {
        _inputHandler.CanHandleInput = _prevInputState;
        state = _pendingState;
    }
}
