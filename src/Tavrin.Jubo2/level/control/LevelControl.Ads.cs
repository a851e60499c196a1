namespace Tavrin.Jubo2;

// Advertisements: rewarded videos that buy a continue or a skip, and the pop-up shown on the way out of a level.
public sealed partial class LevelControl
{
    private readonly Message _postPopUpCmd = new(GameCommand.PostPopUpAction);

    private bool _popUpAdsPending;
    private bool _soundResumePending;
    private PreAdsAction _savedAction;

    /// <summary>What the player asked for before a pop-up came between.</summary>
    public enum PreAdsAction
    {
        None,
        RestartLevel,
        Next,
        BackToTitle,
    }

    private void _cmdShowAdsForRewind(Message? cmd = null)
    {
        _events.trigger(GameCommand.PauseBirdSounds, null);
        _app.Hearts.reset();
        _showRewardedVideo(AdsManager.RewardPlacementType.Continue, _rewindCmd);
    }

    private void _cmdShowAdsForSkipLevel() => _showRewardedVideo(AdsManager.RewardPlacementType.Skip, _skipLevelCmd);

    private void _showRewardedVideo(AdsManager.RewardPlacementType placement, Message reward)
    {
        _recordingCtrl.stop();
        _pauseSounds();
        _popUpAdsPending = false;

        // The video was there when the offer opened, so the player gets the reward even if it has gone since.
        if (!_app.Ads.showRewardBased(placement, reward))
            _events.trigger(reward);
    }

    private bool _shouldShowPopUpAds() =>
        _sceneIdx >= ConstValues.NoInterstitialMinLevel
        && _levelRetryCount < ConstValues.NoInterstitialRetryCount
        && PopUpAdsTimer.isElapsed()
        && _app.Ads.InterstitialReady;

    /// <summary>Shows a pop-up if one is due. The action is then asked for again once it has closed.</summary>
    private bool _deferForPopUp(PreAdsAction action)
    {
        if (!_popUpAdsPending)
            return false;

        _savedAction = action;
        _popUpAdsPending = false;
        _initiatePopUpAds();
        return true;
    }

    private void _initiatePopUpAds()
    {
        _pauseSounds();
        _events.trigger(GameCommand.PauseBirdSounds, null);
        RateAppDialogCheck.setInterstitialFlag();
        PopUpAdsTimer.resetRemainingTime();
        _events.trigger(GameCommand.ShowPopUpAds, null);
    }

    private void _cmdShowPopUpAds(Message cmd)
    {
        _postPopUpCmd.data.ov1 = _savedAction;
        if (_app.Ads.showInterstitial(_postPopUpCmd))
            return;

        _resumeSounds();
        _perform(_savedAction);
    }

    private void _cmdPostPopUpAction(Message cmd)
    {
        var action = (PreAdsAction)cmd.data.ov1!;
        _onPopUpAdsEnded(cmd);
        _after(Wait.Frame, () => _perform(action));
    }

    private void _perform(PreAdsAction action)
    {
        switch (action)
        {
            case PreAdsAction.RestartLevel:
                _cmdRestartLevel();
                break;
            case PreAdsAction.Next:
                _cmdLoadNextLevel();
                break;
            case PreAdsAction.BackToTitle:
                _cmdBackToTitle();
                break;
        }
    }

    private void _onPopUpAdsEnded(Message msg)
    {
        if (!_soundResumePending)
            StartRoutine(_delayedResumeSounds());
    }

    private IEnumerator<Wait> _delayedResumeSounds()
    {
        _soundResumePending = true;
        yield return Wait.Frame;
        _resumeSounds();
        _soundResumePending = false;
    }

    private void _pauseSounds()
    {
        _app.Musics.pause();
        _app.SFXs.pauseAmbient();
    }

    private void _resumeSounds()
    {
        _app.Musics.resume();
        _app.SFXs.resumeAmbient();
        _events.trigger(GameCommand.ResumeBirdSounds, null);
    }
}
