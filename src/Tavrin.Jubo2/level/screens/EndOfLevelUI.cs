/*
 * Hides its parts at first, then on the show command notes how the level ended and runs showUI, a
 * timed routine that reveals cards, buttons and stars in turn. _gameOver picks the card and the
 * star display, while _canNext picks the button layout. The restart, next and home buttons stop
 * that routine before passing their command to the bus.
 */
namespace Tavrin.Jubo2;

/// <summary>Reveals the screen at the end of a level step by step, and passes its buttons on to the level.</summary>
public class EndOfLevelUI : Component
{
    private const float LensSeconds = 0.15f;
    private const float ButtonSeconds = 0.1f;
    private const float BeforeStarsSeconds = 0.4f;
    private const float StarsSeconds = 2;

    public SceneObject lensGrp = null!;

    /// <summary>The rim and card of a cleared level. They lie outside the lens, which tints all it holds.</summary>
    public SceneObject clearedCardObj = null!;
    public SceneObject gameOverCardObj = null!;
    public SceneObject nextBtnObj = null!;
    public SceneObject restartBtnObj = null!;
    public SceneObject restartBtn1Obj = null!;
    public SceneObject homeBtnObj = null!;
    public SceneObject videoBtnObj = null!;
    public UiRect centerBtnTr = null!;
    public TestInGameStarList starList = null!;
    public EndGameBloomEffect bloomEffect = null!;
    public ConfirmReturnDialog confirmReturnDialog = null!;

    private EveryplayControl _recordingCtrl = null!;
    /// <summary>
    /// Not simply the opposite of _gameOver: both are false until a recognised state arrives.
    /// </summary>
    private bool _canNext;
    private bool _gameOver;

    public void onRestartLevel() => _leaveWith(GameCommand.RestartLevel);

    public void onNextLevel() => _leaveWith(GameCommand.LoadNextLevel);

    public void onHomeScene() => _leaveWith(GameCommand.BackToTitle);

    /// <summary>
    /// Unlike the leaving buttons, this lets the reveal run on.
    /// </summary>
    public void onPlayRecording() => Jubo.Bus.trigger(GameCommand.PlayRecordedVideo, null);

    protected override void OnFirstFrame()
    {
        SceneObject[] hidden =
        [
            lensGrp, clearedCardObj, gameOverCardObj,
            nextBtnObj, restartBtnObj, restartBtn1Obj, homeBtnObj, videoBtnObj,
        ];
        foreach (SceneObject part in hidden)
            part.Active = false;

        Jubo.Bus.registerNoResult(GameCommand.ShowEndOfLevelMenu, _cmdShowEndOfLevelMenu);
        Jubo.Bus.registerNoResult(GameCommand.ShowConfirmReturnDialog, _cmdShowConfirmReturnDialog);
        UpdateLocalizedTextLabels.updateLabelsInSubtree(Owner);
        _recordingCtrl = Jubo.Instance.RecordingControl;
    }

    private void _cmdShowConfirmReturnDialog(Message msg) => confirmReturnDialog.doModal();

    private void _cmdShowEndOfLevelMenu(Message msg)
    {
        // Any other payload leaves both flags as they were. If none was ever recognised, the
        // cleared card shows with restartBtn1Obj and without a next button.
        if (msg.data.ov1 is LevelControl.State state and (LevelControl.State.GameOver or LevelControl.State.EndOfLevel))
        {
            _gameOver = state == LevelControl.State.GameOver;
            _canNext = !_gameOver;
        }

        // A repeated command restarts the reveal instead of running two at once.
        StopAllRoutines();
        StartRoutine(showUI());
    }

    private IEnumerator<Wait> showUI()
    {
        StarManager stars = Jubo.Instance.Stars;
        lensGrp.Active = true;
        lensGrp.Require<UILenControl>().lensMotion();
        clearedCardObj.Active = !_gameOver;
        gameOverCardObj.Active = _gameOver;
        yield return Wait.Seconds(LensSeconds);

        _showButton(homeBtnObj, true);
        yield return Wait.Seconds(ButtonSeconds);

        if (_gameOver)
        {
            starList.showGameover(stars);
        }
        else
        {
            starList.show(stars);
            bloomEffect.play();
        }

        // The video button appears only if there is a recording, and takes the centre when no next
        // button shares the row.
        _showButton(videoBtnObj, _recordingCtrl.IsRecording, centred: !_canNext);
        yield return Wait.Seconds(ButtonSeconds);

        // Exactly one restart button shows: this one beside the next button, moved to the centre
        // if the video button is absent, or the other one when there is no next level to go to.
        _showButton(restartBtnObj, _canNext, centred: !_recordingCtrl.IsRecording);
        _showButton(restartBtn1Obj, !_canNext);
        _showButton(nextBtnObj, _canNext);
        yield return Wait.Seconds(BeforeStarsSeconds);

        if (!_gameOver)
            starList.newStar(stars);
        yield return Wait.Seconds(StarsSeconds);

        // Sent after waits of 0.15, 0.1, 0.1, 0.4 and 2 s, about 2.75 s from the start.
        Jubo.Bus.trigger(LevelEvents.EndGameUIFullyShown, null);
    }

    private void _showButton(SceneObject button, bool shown, bool centred = false)
    {
        button.Active = shown;
        if (!shown)
            return;

        // The position is written only for a centred button; otherwise the current one stands.
        if (centred)
            button.UiRect().AnchoredPosition = centerBtnTr.AnchoredPosition;
        button.Require<Animator>().Play("gameoverBtnAnimation");
    }

    private void _leaveWith(int command)
    {
        // Leaving early ends the reveal, so EndGameUIFullyShown is not sent for a screen being
        // left.
        StopAllRoutines();
        Jubo.Bus.trigger(command, null);
    }
}
