/*
 * Plays a dialog on request from the message bus and reports its start, end and answer there. A
 * ShowMasterPanDialog command leads through play or playStarDlg to _open, which switches the
 * object on and starts two routines, one stepping through the lines and one moving the mascot. The
 * line routine waits on _endOfCurrentLine, set by a touch or by onNext. The last line and both
 * answers end in stop, which halts the routines and switches the object off.
 */
namespace Tavrin.Jubo2.UI;

/// <summary>The overlay in which the mascot speaks a dialog of the database, line by line.</summary>
public sealed class MasterPanDialog : Component
{
    public const int ANIMATION_STATE_IDLE = 0;
    public const int ANIMATION_STATE_TALK_BASE = 1;
    public const int ANIMATION_STATE_TALK_COUNT = 3;

    private const float ShortestTalk = 1.5f;
    private const float LongestTalk = 2.5f;
    private const float ShortestRest = 1;
    private const float LongestRest = 1.5f;

    public IDetectTouchInput touchDetect = null!;
    public IDetectTouchInput? mouseDetect;

    /// <summary>A touch that begins in one of these is left to the button there.</summary>
    public UiRect[] ignoreRegions = [];
    public Animator panAnim = null!;
    public string stateName = "state";
    public Label dialogLines = null!;
    public Label yesBtnLabel = null!;
    public Label noBtnLabel = null!;
    public SceneObject yesBtnObj = null!;
    public SceneObject noBtnObj = null!;
    public SceneObject nextBtnObj = null!;

    private readonly Message _msgClosed = new(LevelEvents.MasterPanDialogEnd);
    private readonly Message _msgYes = new(LevelEvents.MasterPanDialogYes);
    private readonly Message _msgNo = new(LevelEvents.MasterPanDialogNo);
    private PanDialogRecord[] _dialogs = [];
    private EventManager _events = null!;
    private LocalizedStrings _strings = null!;
    private int _dlgIdx;
    private bool _endOfCurrentLine;
    /// <summary>
    /// While this is set, touches do not end a line; that is left to onNext, or to an answer that
    /// closes the dialog.
    /// </summary>
    private bool _waitForUserInput;
    private int _stateHash;

    public void play(int dlgIdx) => _open(dlgIdx, _dialogs[dlgIdx].waitForInput, _playDialog(dlgIdx));

    public void playStarDlg(int dlgIdx, int starCount, int levelSerial) =>
        _open(dlgIdx, waitForInput: true, _playStarDialog(dlgIdx, starCount, levelSerial));

    public void stop()
    {
        StopAllRoutines();
        touchDetect.resetInputStates();
        panAnim.SetInt(_stateHash, ANIMATION_STATE_IDLE);
        _msgClosed.data.iv = _dlgIdx;
        _msgClosed.data.bv = _dialogs[_dlgIdx].endOfAnAction;
        _events.trigger(_msgClosed);
        Owner.Active = false;
    }

    public void onNext()
    {
        _events.trigger(LevelEvents.ButtonClicked, this);
        _endOfCurrentLine = true;
    }

    public void onYes() => _answer(_msgYes);

    public void onNo() => _answer(_msgNo);

    /// <summary>
    /// Until this has run, _dialogs is empty and the command is not registered, so play would fail
    /// on its index. It ends by switching the object off, the state that _cmdShowMasterPanDialog
    /// takes as free.
    /// </summary>
    protected override void OnFirstFrame()
    {
        _dialogs = Jubo.Instance.DBManager.getMasterPanDialogs();
        _strings = Jubo.Instance.Strings;
        _events = Jubo.Bus;
        _events.registerNoResult(GameCommand.ShowMasterPanDialog, _cmdShowMasterPanDialog);
        _stateHash = Animator.Hash(stateName);
        Owner.Active = false;
    }

    private void _cmdShowMasterPanDialog(Message cmd)
    {
        if (Owner.Active)
            return;

        // For a mascot's own dialog this is the button's Index, for the star prompt it is the star
        // count.
        _msgClosed.data.fv1 = cmd.data.fv1;
        if (cmd.data.iv == MasterPanDialogIds.UnlockWorldConditionPrompt)
            playStarDlg(cmd.data.iv, (int)cmd.data.fv1, (int)cmd.data.fv2);
        else
            play(cmd.data.iv);
    }

    private void _open(int dlgIdx, bool waitForInput, IEnumerator<Wait> speech)
    {
        _dlgIdx = dlgIdx;
        _waitForUserInput = waitForInput;
        Owner.Active = true;
        _events.trigger(LevelEvents.MasterPanDialogBegin, this);
        StopAllRoutines();
        StartRoutine(speech);
        StartRoutine(_playAnimations());
    }

    private void _answer(Message answer)
    {
        _events.trigger(LevelEvents.ButtonClicked, this);
        // Because stop comes first, the closing message goes out before the answer, and the object
        // is already off by then: a dialog requested in reply to the answer is not turned away as
        // a second one.
        stop();
        answer.data.iv = _dlgIdx;
        _events.trigger(answer);
    }

    private IEnumerator<Wait> _playDialog(int dlgIdx) =>
        _speak(_dialogs[dlgIdx], _dialogs[dlgIdx].lines.Select(line => _strings.expand(line.stringIdx)));

    /// <summary>
    /// Speaks just the first line of the record. The level is passed to the format before the
    /// stars, the reverse of the parameters' order.
    /// </summary>
    private IEnumerator<Wait> _playStarDialog(int dlgIdx, int starCount, int levelSerial) =>
        _speak(_dialogs[dlgIdx], [_strings.format(_dialogs[dlgIdx].lines[0].stringIdx, levelSerial, starCount)]);

    private IEnumerator<Wait> _speak(PanDialogRecord dialog, IEnumerable<string> lines)
    {
        yesBtnObj.Active = dialog.showYesButton;
        // Both labels are looked up even when their button is hidden, so a record needs valid
        // indices for them either way.
        yesBtnLabel.Text = _strings[dialog.yesLabelIdx];
        noBtnObj.Active = dialog.showNoButton;
        noBtnLabel.Text = _strings[dialog.noLabelIdx];
        nextBtnObj.Active = !dialog.showYesButton && !dialog.showNoButton;

        foreach (string line in lines)
        {
            dialogLines.Text = line;
            // Cleared for each line; otherwise the end of one line would run through all the rest.
            for (_endOfCurrentLine = false; !_endOfCurrentLine;)
            {
                // Waiting first keeps the tap that brought this line up from ending it too.
                yield return Wait.Frame;
                _handleTouches(touchDetect.pollInputStates());
            }
        }

        stop();
    }

    private void _handleTouches(TouchInputSet inputSet)
    {
        for (int i = 0; i < inputSet.capacity; i++)
        {
            if (!inputSet.active[i])
                continue;

            if (inputSet.data[i].phase == TouchPhase.Began)
            {
                inputSet.beginGesture(i, ignoreRegions);
            }
            else if (inputSet.data[i].phase == TouchPhase.Ended)
            {
                // The or keeps an end already set by onNext or by another finger in this frame,
                // which a plain assignment could wipe out.
                _endOfCurrentLine |= !inputSet.ignored[i] && !_waitForUserInput;
                inputSet.endGesture(i);
            }
        }
    }

    private IEnumerator<Wait> _playAnimations()
    {
        yield return Wait.Frame;
        RandomStream random = Engine.CosmeticRandom;
        int index = ANIMATION_STATE_TALK_BASE + random.Range(0, ANIMATION_STATE_TALK_COUNT);
        while (true)
        {
            panAnim.SetInt(_stateHash, index);
            yield return Wait.Seconds(random.Range(ShortestTalk, LongestTalk));
            panAnim.SetInt(_stateHash, ANIMATION_STATE_IDLE);
            yield return Wait.Seconds(random.Range(ShortestRest, LongestRest));
            index += random.Range(0, ANIMATION_STATE_TALK_COUNT);
            // Keeps the pose within 1 to 3. From pose 1, a draw of 0 gives 1 % 3 + 1 = 2, a draw
            // of 1 gives 3, and a draw of 2 gives 1 again.
            index = index % ANIMATION_STATE_TALK_COUNT + ANIMATION_STATE_TALK_BASE;
        }
    }
}
