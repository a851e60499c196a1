/*
 * Holds two copies of the saved game, local and remote, and moves progress between them:
 * syncDownSave applies the remote to the local, syncUpSave the local to the remote before pushing
 * it. The backends answer through events that _initPlayService wires up, and each answer goes out
 * on the Bus. The remote copy's hasValidData links the two halves, as it decides whether a sync
 * down may happen.
 */
namespace Tavrin.Jubo2;

// Passes the platform services' answers on to the current scene, and syncs the saved game.
public sealed partial class Jubo
{
    public void showAchievementUI() => _achievementBackend.showAchievementUI();

    /// <summary>Merges the cloud's record into the player's progress and returns to the map.</summary>
    public void syncDownSave()
    {
        if (!_remoteSave.hasValidData)
            return;

        _localSave.apply(_remoteSave, forSyncUp: false);
        // The record has to be on disk before reloadData, which makes the managers read the stored
        // settings.
        _localSave.writeDisk();
        reloadData();
        transitViaLoadingScene(ConstValues.LevelSelectSceneIdx);
    }

    public void syncUpSave()
    {
        if (!_playSvc.SignedIn)
            return;

        _remoteSave.apply(_localSave, forSyncUp: true);
        // Set ahead of the answer; if the push fails, _onTransferEnded takes it back and
        // syncDownSave does nothing until the flag is set again.
        _remoteSave.hasValidData = true;
        _syncBackend.push(_remoteSave);
    }

    /// <summary>Makes every manager read the stored settings again.</summary>
    public void reloadData()
    {
        // Needs finalizeInit to have run, as the world and star managers are created there. The
        // database is derived first, as it is at start-up.
        _deriveDB();
        CoinStore.readLocal();
        _worldMngr.reloadData();
        _starMngr.recountWorldStars();
        Accessories.reloadData();
        _strings.switchLanguage(Stored.LanguageIndex);
    }

    public IEnumerator<Wait> delayedLoadFirstAds(float wait)
    {
        yield return Wait.Seconds(wait);
        // The connection is checked after the wait, so it is the state at loading time that
        // counts. A null ConnectionCheck means no ads, and nothing here tries again.
        if (ConnectionCheck is { Connected: true })
            _adsMngr.loadFirstAds();
    }

    internal IEnumerator<Wait> _delayedErrorDialog()
    {
        yield return Wait.Frame;
        _announce(ServiceEvents.FailedToFetchCloudData);
    }

    private void _initPlayService()
    {
        _playSvc = Owner.Add<PlayServiceControl>();
        _playSvc.initialize();

        var client = Engine.Service<IGamesService>();
        _syncBackend = new GoogleSavedGameBackend(client);
        _localSave = new Jubo2SavedData { Name = ConstValues.SaveFileName };
        _remoteSave = new Jubo2SavedData { Name = ConstValues.SaveFileName };
        _achievementBackend = new GoogleAchievementBackend(client);

        // These handlers are never removed, so a second run would announce each event twice;
        // _stepOneInitialized prevents that.
        _playSvc.OnSignedIn += _onSignedIn;
        _playSvc.OnFailedToSignIn += _ => _announce(ServiceEvents.FailedToSignInPlayService);
        _playSvc.OnSignedOut += () => _announce(ServiceEvents.PlayServiceSignedOut);
        // A failed or invalid pull raises the same message as a good one, so listeners must look
        // at hasValidData to tell them apart.
        _syncBackend.OnPulledData += (_, isValid) => _onTransferEnded(isValid, ServiceEvents.CloudDataPulled);
        _syncBackend.OnFailedToPullData += _ => _onTransferEnded(false, ServiceEvents.CloudDataPulled);
        _syncBackend.OnPushedData += () => _onTransferEnded(true, ServiceEvents.SyncDataCompleted);
        _syncBackend.OnFailedToPushData += _ => _onTransferEnded(false, ServiceEvents.SyncDataCompleted);
        _achievementBackend.OnAchievementsLoaded += () => _announce(ServiceEvents.AchievementsLoaded);
    }

    private void _onSignedIn()
    {
        _syncBackend.PlayService = _playSvc;
        _announce(ServiceEvents.PlayServiceSignedIn);
    }

    private void _onTransferEnded(bool remoteSaveMatchesCloud, int msgId)
    {
        // Written before the announcement, so that listeners already see the new state.
        _remoteSave.hasValidData = remoteSaveMatchesCloud;
        _announce(msgId);
    }

    private void _announce(int msgId) => Bus.trigger(msgId, this);
}
