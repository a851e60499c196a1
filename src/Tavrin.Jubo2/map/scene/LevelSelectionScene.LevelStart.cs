/*
 * Takes the player from a level button on the map into the level. A briefing command stores the
 * pending scene and its sardine flag, fills in the title and stars, and starts a routine that
 * moves the cat to the button before the dialog opens. A yes starts the fade and writes the
 * level's state to storage, and the scene changes once the fade reports its end; a no turns the
 * map back on. The pending scene index must therefore keep its value until the fade is over.
 */
namespace Tavrin.Jubo2;

public sealed partial class LevelSelectionScene
{
    private const float LeaveFadeSeconds = 0.3f;
    private const float JumpSeconds = 0.3f;
    /// <summary>
    /// Covers the jump of 0.3 seconds and 0.5 seconds of rest before the briefing opens.
    /// </summary>
    private const float JumpAndRestSeconds = 0.8f;

    /// <summary>Nearer than this to a box, the cat is in it already.</summary>
    private const float ShortestJump = 5;

    public LevelBriefingDialog briefingDlg = null!;

    private bool[] _starUnlockedBuffer = new bool[ConstValues.TotalStarsPerLevel];
    private int _pendingSceneIdx;
    private bool _pendingSceneFlaggedWithSardine;
    private bool _catIsJumping;

    /// <summary>The map button that the cat stands on.</summary>
    public int CurrentButtonIndex => _currentBtnIdx;

    /// <summary>
    /// With 7 stored, starting 8 zeroes both counts, while starting 7 again keeps them. With
    /// nothing stored, the default NoLevel matches no real level, so they are zeroed too.
    /// </summary>
    private static void _writeLevelInProgress(int levelIdx)
    {
        // The level takes this key for a sign that it is being continued, and would inherit another's continues.
        if (Stored.getInt(RegKeys.LevelInProgress, MapItemButton.NoLevel) != levelIdx)
        {
            Stored.setInt(RegKeys.LevelRewindCount, 0);
            Stored.setInt(RegKeys.RewindByCoinsCount, 0);
        }

        Stored.setInt(RegKeys.LevelInProgress, levelIdx);
    }

    private static void _clearLevelRetryCount() => Stored.setInt(RegKeys.LevelRetryCount, 0);

    private void _cmdShowLevelBriefing(Message cmd)
    {
        _pendingSceneIdx = cmd.data.iv;
        _pendingSceneFlaggedWithSardine = cmd.data.bv;
        if (!_app.Worlds.getLevelBySceneIdx(_pendingSceneIdx, out LevelRecord record))
            return;

        // Record indices start at 0 and shown numbers at 1, so record 0 is titled "1".
        briefingDlg.levelLabel.Text = cmd.data.bv ? _app.Strings[StringIds.SardineModeTitle] : $"{record.idx + 1}";
        _dbMngr.getUnlockedStars(record.idx, ref _starUnlockedBuffer);
        for (int i = 0; i < record.totalStars; i++)
        {
            briefingDlg.starItems[i].Active = true;
            briefingDlg.starFills[i].Active = _starUnlockedBuffer[i];
        }

        StartRoutine(_jumpToLevelNBrief(record.idx));
    }

    private IEnumerator<Wait> _jumpToLevelNBrief(int recordIdx)
    {
        // The level must have a button on this map, as the result is used without a null check.
        LevelButton button = mapViewButtons.getLevelButtonByRecordIdx(recordIdx)!;
        indicatorTracker.updateButtonTransform(button.RectTr);
        _currentBtnIdx = button.Index;
        _app.SFXs.playSingleType(SFXManager.SFX_IDX_JUMP_TO_LEVEL);

        Vector2 target = button.IndicatorAnchorPt;
        // Only the horizontal distance counts: from x 100 to 104 is 4, and the briefing opens at
        // once; from 100 to 106 is 6, and the cat jumps first.
        if (MathF.Abs(target.X - levelIndicator.rectTr.AnchoredPosition.X) > ShortestJump)
        {
            _canHandleTouch = false;
            // The flag outlasts the starting sequence if need be: the sequence reads it at its
            // end, so as not to give touch back while the cat is under way.
            preventButtonObj.Active = _catIsJumping = true;
            levelIndicator.useLeftBubbleSlot = button.useLeftBubbleSlot;
            levelIndicator.jumpToPosition(target, JumpSeconds);
            yield return Wait.Seconds(JumpAndRestSeconds);
            preventButtonObj.Active = _catIsJumping = false;
        }

        briefingDlg.doModal();
        turnOff();
    }

    private void _onBriefingClosed(bool play)
    {
        if (play)
        {
            _beginLevel();
            return;
        }

        _turnBackOn();
        if (!_playingStartingSequence && !levelIndicator.IsShowingBubble)
            _showAffordableProduct();
    }

    private void _beginLevel()
    {
        fadingMask.fadeOut(LeaveFadeSeconds, FadingMessages.LoadSelectedLevel, false);
        // The briefing command has already looked this index up, and opens no dialog without a
        // record.
        _app.Worlds.getLevelBySceneIdx(_pendingSceneIdx, out LevelRecord record);
        _writeLevelInProgress(record.idx);
        _clearLevelRetryCount();
        // The music fades as long as the screen does, and only when the level's world differs from
        // _bgmWorldIdx.
        if (record.worldIdx != _bgmWorldIdx)
            _app.Musics.fadeOut(LeaveFadeSeconds);

        // Written on every start, so a normal level overwrites the flag that a sardine run left
        // behind.
        Stored.setFlag(RegKeys.SardineFlagged, _pendingSceneFlaggedWithSardine);
        if (_pendingSceneFlaggedWithSardine)
            sardineFlagsMngr.onConsumedFlag(_app.Worlds.levelRecord2SetIdx(record.idx));
        _pendingSceneFlaggedWithSardine = false;
    }

    /// <summary>
    /// Fades with other message numbers are ignored here.
    /// </summary>
    private void _onFadeOutEnd(Message msg)
    {
        if (msg.data.iv == FadingMessages.LoadSelectedLevel)
            _app.transitToScene(_pendingSceneIdx);
        else if (msg.data.iv == FadingMessages.LoadBonusMode)
            _app.transitToScene(ConstValues.BonusModeSceneIdx);
    }
}
