/*
 * _handleEndOfLevel splits on the state: EndOfLevel is a win, anything else a failure. A win
 * records progress and opens the menu, which also awards the stars. A failure costs a heart and
 * then rewinds, offers a continue or gives up; the offer's answer comes back through
 * _onDialogClosed to _onContinueAnswered. The sardine reward takes its own way out, awarding stars
 * and returning to the title without the menu.
 */
namespace Tavrin.Jubo2;

// The end of an attempt: progress and stars after a win; hearts and the continue offer after a failure.
public sealed partial class LevelControl
{
    private readonly Message _skipLevelCmd = new(GameCommand.SkipCurrentLevel);

    private CoinDisplayCanvas? _coinDisplayCanvas;

    private void _handleEndOfLevel()
    {
        PopUpAdsTimer.setLevelEnd();
        PopUpAdsTimer.writeRemainingTime();
        RateAppDialogCheck.incrementCounter();
        if (state == State.EndOfLevel)
            _handleWin();
        else
            _handleFailure();
    }

    private void _handleWin()
    {
        _sendLevelClearAnalytics();
        // Asked before completeLevel, so that a border level already completed earlier is not
        // reported again.
        if (_isBorderLevel() && !_record.completed)
            _sendWorldBorderAnalytics();

        _worlds.completeLevel(_record.idx);
        // Must follow the analytics above, which send these counters.
        _resetCounters();
        RateAppDialogCheck.setLevelCompletionFlag();
        _showEndOfLevelMenu();
    }

    private void _handleFailure()
    {
        _sendFailedAttemptAnalytics();
        _app.Hearts.consume(1);
        _app.SFXs.playSingleType(SFXManager.SFX_IDX_LOSE_HEART);
        _announceHearts();

        // The heart is already taken, so losing the last one leads to the offer or the end, not to
        // a rewind.
        if (!_app.Hearts.Depleted)
            _cmdRewindState();
        else if (_shouldShowContinueDialog())
            _showContinueDialog();
        else
            _giveUp();
    }

    private void _giveUp()
    {
        _events.trigger(LevelEvents.GameOver, this);
        _showEndOfLevelMenu();
    }

    private void _showEndOfLevelMenu()
    {
        var cleared = state == State.EndOfLevel;
        if (cleared)
            _unlockAcquiredStars();
        else
            _sendGameOverAnalytics();

        // The state goes along in ov1, so it must still be the one that ended the attempt.
        _events.send(GameCommand.ShowEndOfLevelMenu, null, iv: _record.sceneIdx, bv: cleared, ov1: state);
        _showCoins(false);
    }

    private void _unlockAcquiredStars()
    {
        foreach (var slot in _collectedFruitSlots())
            _stars.awardStar(slot);
        // Runs once, after all the collected slots have been awarded.
        _stars.completeReadyStars();
    }

    /// <summary>
    /// Lazy, so each use asks the fruit set afresh. With three fruits of which the first and last
    /// are collected, it yields 0 and 2, and analytics counts two stars.
    /// </summary>
    private IEnumerable<int> _collectedFruitSlots() =>
        Enumerable.Range(0, fruitSet.fruitList.Length).Where(fruitSet.isFruitCollected);

    /// <summary>Without a box reached there is nothing to continue from, but a stuck player may still skip.</summary>
    private bool _shouldShowContinueDialog() =>
        _totalBoxesEntered > 0
        || (_levelRewindCount == ConstValues.ContinueCharges && !_record.completed && _app.Ads.RewardBasedReady);

    private void _showContinueDialog()
    {
        // Each continue paid with coins adds a step: after two, the price is the base plus twice
        // the step. The send below holds it to the cap.
        var cost = ConstValues.RewindCostBase + ConstValues.RewindCostStep * _rewindByCoinsCount;

        // The coins come on first, since an offer with nothing to offer cancels itself inside the send.
        _showCoins(true);
        // iv carries the price and fv1 the charges left, which stop at zero once the rewinds reach
        // ContinueCharges.
        _events.send(GameCommand.ShowContinueDialog, null,
            iv: Math.Clamp(cost, ConstValues.RewindCostBase, ConstValues.RewindCostCap),
            fv1: Math.Max(0, ConstValues.ContinueCharges - _levelRewindCount));
    }

    private void _onContinueAnswered(ConfirmContinueDialog offer)
    {
        var continued = offer.Choice == PlayerChoice.Continue;
        var skipped = offer.Choice == PlayerChoice.SkipLevel;
        var byCoins = continued && offer.Source == ContinueSource.Coins;
        // Sent before the counters change, so the retry count is the one the player had when the
        // offer was made.
        _sendContinueAnalytics(continued, skipped, byAds: !byCoins);

        if (continued)
        {
            _incrementLevelRewindCount();
            _incrementLevelRetryCount();
            if (byCoins)
                _continueForCoins(offer.Cost);
            else
                _cmdShowAdsForRewind();
        }
        else if (skipped)
        {
            // Reset before the video is asked for, because if none can be shown the skip is
            // triggered at once and loads the next level.
            _resetCounters();
            _cmdShowAdsForSkipLevel();
        }
        else
        {
            _giveUp();
        }
    }

    private void _continueForCoins(int cost)
    {
        // Hearts are refilled and announced before the rewind, so the next try starts with a full
        // set. The path through a video refills them in _cmdShowAdsForRewind.
        CoinStore.consume(cost);
        _incrementRewindByCoinsCount();
        _app.Hearts.reset();
        _announceHearts();
        _cmdRewindState();
    }

    private void _cmdSkipCurrentLevel(Message cmd)
    {
        // A skipped level counts as completed, but no stars are awarded on this path.
        _worlds.completeLevel(_record.idx);
        _cmdLoadNextLevel();
    }

    private void _showSardineReward()
    {
        rewardDlg!.baseCount = fruitSet.getCollectedSardines();
        rewardDlg.bonusCount = 0;
        rewardDlg.doModal();
        _showCoins(true);
    }

    private void _onSardineSummaryClosed()
    {
        _showCoins(false);
        _unlockAcquiredStars();
        // Set before the return to the title; the back key is ignored in this state.
        state = State.EndOfLevel;
        _cmdBackToTitle();
    }

    /// <summary>
    /// Remembers the canvas that announced itself. Until one has, or if the sender is something
    /// else, _showCoins does nothing.
    /// </summary>
    private void _cmdBroadcastCoinDisplayCanvas(Message cmd) => _coinDisplayCanvas = cmd.sender as CoinDisplayCanvas;

    private void _showCoins(bool shown) => _coinDisplayCanvas?.Owner.Active = shown;
}
