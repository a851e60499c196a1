/*
 * A launch moves the state to Simulation, and the boxes the cat enters are gathered until it
 * stops. _onCatStopped then judges the round: no box fails the attempt, an ordinary box leads to
 * another round, and the goal box leads to the sardine reward or the win. A fall or a crush fails
 * it earlier. Wins and failures first go through EndOfLevelPending, with the outcome in
 * _pendingState, and OnFrame or the skip command completes them.
 */
namespace Tavrin.Jubo2;

// A round: one launch, and what follows until the cat rests, falls or is crushed.
public sealed partial class LevelControl
{
    private const float RefocusSeconds = 0.5f;

    private int[] _enteredBoxIndices = [];
    private int _enteredBoxCount;
    private int _goalBoxIndex;
    private int _roundCount;
    private int _totalBoxesEntered;
    private bool _deathByFalling;
    private bool _deathBySquashing;

    /// <summary>
    /// True once the outcome is settled, even if it is still waiting to be shown. The handlers use
    /// it to ignore what the cat does afterwards.
    /// </summary>
    private bool AttemptIsDecided => state is State.GameOver or State.EndOfLevel or State.EndOfLevelPending
        or State.RewardPending or State.ShowReward or State.InTransition;

    /// <summary>
    /// Only the filled front of the buffer. Setting _enteredBoxCount to zero empties it without a
    /// new array.
    /// </summary>
    private ReadOnlySpan<int> EnteredBoxes => _enteredBoxIndices.AsSpan(0, _enteredBoxCount);

    private void _findGoalBox()
    {
        // The last box marked as goal wins. With none marked, the last box takes the role, so the
        // level needs at least one box. The indices must already have been given by _initialize.
        var goal = Array.FindLast(boxes, box => box.IsGoalBox);
        if (goal is null)
        {
            goal = boxes[^1];
            goal.Owner.Add<GoalBoxTrait>();
        }
        _goalBoxIndex = goal.index;
    }

    private void _onCatSlung(Message cmd)
    {
        state = State.Simulation;
        _inputHandler.CanHandleInput = false;
        _roundCount++;
    }

    private void _onCatEnteredBox(Message msg)
    {
        var box = (Box)msg.sender!;
        // The buffer has one slot per box, and entries beyond that are dropped.
        if (_enteredBoxCount < _enteredBoxIndices.Length)
            _enteredBoxIndices[_enteredBoxCount++] = box.index;

        // The cat may be set down on a box that it has missed, but not on one that is about to vanish.
        foreach (var part in box.Owner.SelfAndDescendants())
            part.Layer = (int)Layers.EnteredBox;
    }

    private void _onCatStopped(Message msg)
    {
        if (AttemptIsDecided)
            return;

        if (_enteredBoxCount == 0)
        {
            // Fails the attempt before the miss is announced, so listeners already find the state
            // at EndOfLevelPending.
            _failAttempt(fallen: false, squashed: false);
            _events.trigger(LevelEvents.CatMissedBox, this);
            return;
        }

        _totalBoxesEntered += _enteredBoxCount;
        if (!_enteredGoalBox())
            _prepareNextRound();
        else if (_sardineFlagged && rewardDlg is not null)
            _awaitSardineReward();
        else
            _completeLevel(immediately: false);

        // The boxes are turned off after the goal check, and the count is cleared last, because
        // both the check and this loop read EnteredBoxes.
        foreach (var index in EnteredBoxes)
            boxes[index].turnOff();
        _enteredBoxCount = 0;

        // Only _prepareNextRound leaves the state at Aiming, so a finished level neither moves the
        // camera on nor overwrites the snapshot.
        if (state == State.Aiming)
        {
            _focusAtNextBox(RefocusSeconds);
            StartRoutine(_delayedSaveRewindState());
        }
    }

    private void _onCatFallenBelowBegin(Message msg)
    {
        // A fall may still tell how a lost attempt ended, but it never undoes a win or loses a lost attempt again.
        if (!AttemptIsDecided || (state == State.EndOfLevelPending && _pendingState == State.GameOver))
            _failAttempt(fallen: true, squashed: false);
    }

    private void _onCatCrushed(Message msg)
    {
        if (!AttemptIsDecided)
            _failAttempt(fallen: false, squashed: true);
    }

    private void _cmdSkipToEndOfLevel(Message cmd)
    {
        if (state != State.EndOfLevelPending)
            return;

        // Leaving EndOfLevelPending first keeps OnFrame from handling the same end again. Unlike
        // that timed way, the skip leaves _popUpAdsPending as it is.
        state = _pendingState;
        _handleEndOfLevel();
    }

    private bool _enteredGoalBox() => EnteredBoxes.Contains(boxes[_goalBoxIndex].index);

    private void _prepareNextRound()
    {
        _startAiming(State.Aiming);
        _events.trigger(GameCommand.ReadyCat, null);
        _events.trigger(LevelEvents.CatReadyForNextBox, null);
    }

    private void _awaitSardineReward()
    {
        _rewardWait = 0;
        state = State.RewardPending;
        cat.anim.resetToDefault();
        _events.trigger(LevelEvents.SardineRewardPending, null);
    }

    private void _completeLevel(bool immediately)
    {
        // Counting the whole delay as already waited lets the next OnFrame finish the level.
        _awaitEnd(State.EndOfLevel, immediately ? EndDelay : 0);
        _events.send(LevelEvents.LevelCleared, this, iv: _roundCount);
    }

    private void _failAttempt(bool fallen, bool squashed)
    {
        // The cat can be crushed while the player is still pulling, so the pull is dropped before
        // the end begins.
        _stopAiming();
        _awaitEnd(State.GameOver, 0);
        _deathByFalling = fallen;
        _deathBySquashing = squashed;
    }

    private void _awaitEnd(State outcome, float alreadyWaited)
    {
        _pendingState = outcome;
        state = State.EndOfLevelPending;
        _endOfLevelWait = alreadyWaited;
    }
}
