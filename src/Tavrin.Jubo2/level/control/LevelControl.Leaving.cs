/*
 * Each exit command first ends the run, then asks _deferForPopUp, and goes no further when that
 * returns true. Otherwise it picks a scene and hands it to _leaveFor, directly or through the
 * loading scene. _leaveFor locks the level in InTransition, fades out and starts _delayedTransit,
 * which makes the actual change. The commands read state before that point, because the old value
 * decides what is counted or reported.
 */
namespace Tavrin.Jubo2;

// The ways out of the scene: restart, the next level and the map.
public sealed partial class LevelControl
{
    private const float FadeOutSeconds = 0.3f;
    private const float LeaveDelay = 0.5f;
    private const float SilenceBeforeLoad = 0.15f;

    private void _cmdRestartLevel(Message? cmd = null)
    {
        _endRun();
        // Marks this level as in progress, so that _restoreCounters in the reloaded scene loads
        // the retry count instead of zeroing it.
        _setLevelInProgress();
        if (state == State.EndOfLevel)
            _clearSardineFlag();
        _resetLevelRewindCount();
        _resetRewindByCoinsCount();
        if (_deferForPopUp(PreAdsAction.RestartLevel))
            return;

        // Comes after the deferral, so a restart that is put off has not yet counted as a retry.
        // Restarting from the pause menu or after a win does not count either.
        if (state == State.GameOver)
            _incrementLevelRetryCount();
        _transitToScene(_record.sceneIdx);
    }

    private void _cmdLoadNextLevel(Message? cmd = null)
    {
        _leaveLevel();
        if (_deferForPopUp(PreAdsAction.Next))
            return;

        var hasNext = _worlds.nextLevelBySceneIdx(_sceneIdx, out var next);
        if (hasNext && lastTutorialScene)
        {
            Stored.setFlag(RegKeys.CompletedTutorial);
            _app.LocalSave.edit().completedTutorial = true;
        }

        if (hasNext && ((forTutorial && !lastTutorialScene) || _shouldLoadNextLevelDirectly()))
        {
            _worlds.unlockLevel(next.idx);
            _transitToScene(next.sceneIdx);
        }
        else
        {
            _returnToMap(PendingTitleAction.NextLevel);
        }
    }

    private void _cmdBackToTitle(Message? cmd = null)
    {
        _leaveLevel();
        _resetCounters();
        if (!_deferForPopUp(PreAdsAction.BackToTitle))
            _returnToMap(state == State.EndOfLevel ? PendingTitleAction.HomeAfterWin : PendingTitleAction.Home);
    }

    private void _endRun()
    {
        _recordingCtrl.stop();
        // With the flag down, the next load starts afresh instead of restoring the snapshot.
        Stored.setFlag(RegKeys.RewindPendingFlags, false);
        _app.LastKnownMove.isRecorded = false;
    }

    private void _leaveLevel()
    {
        _endRun();
        _clearLevelInProgress();
        _clearSardineFlag();
    }

    private void _returnToMap(PendingTitleAction arrival)
    {
        Stored.setInt(RegKeys.PendingTitleAction, (int)arrival);
        _transitToSceneAsync(ConstValues.LevelSelectSceneIdx);
    }

    private void _transitToScene(int sceneIdx) => _leaveFor(sceneIdx, viaLoadingScene: false);

    private void _transitToSceneAsync(int sceneIdx) => _leaveFor(sceneIdx, viaLoadingScene: true);

    private void _leaveFor(int sceneIdx, bool viaLoadingScene)
    {
        // InTransition makes AttemptIsDecided true, so a cat that stops or falls during the fade
        // changes nothing.
        state = State.InTransition;
        _stopAiming();
        fadingMask.fadeOut(FadeOutSeconds, 0, false);
        // Must precede StartRoutine, or it would stop the transit as well. It also drops delayed
        // actions, such as a snapshot still waiting for its physics step.
        StopAllRoutines();
        StartRoutine(_delayedTransit(sceneIdx, viaLoadingScene));
    }

    private IEnumerator<Wait> _delayedTransit(int sceneIdx, bool viaLoadingScene)
    {
        // The wait outlasts the 0.3 s fade. A direct change adds 0.15 s and so comes 0.65 s after
        // the command. Reloading the same scene leaves its sounds playing.
        yield return Wait.Seconds(LeaveDelay);
        if (sceneIdx != _record.sceneIdx)
            _app.SFXs.stopExceptAmbient();

        if (viaLoadingScene)
        {
            _app.transitViaLoadingScene(sceneIdx);
            yield break;
        }

        yield return Wait.Seconds(SilenceBeforeLoad);
        _app.transitToScene(sceneIdx);
    }
}
