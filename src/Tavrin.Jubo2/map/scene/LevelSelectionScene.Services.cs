/*
 * Handles signing in to the games service and what the map does with the answer. _signIn blocks
 * the map and notes the purpose; success loads the achievements, and only their arrival lifts the
 * mask and acts on that purpose. A failure or a sign-out lifts the mask and turns the map back on
 * straight away.
 */
namespace Tavrin.Jubo2;

public sealed partial class LevelSelectionScene
{
    /// <summary>Covers the screen while a sign-in runs.</summary>
    public SceneObject serviceMaskObj = null!;
    public NoConnectionDialog noConnDlg = null!;
    public SyncDataDialog? syncDataDlg;
    public PromptForSignInDialog? promptForSignInDlg;
    public PromptForSignInIOSDialog? promptForSignInIOSDlg;

    /// <summary>
    /// Read when the achievements arrive and then set back to None, so that a purpose is acted on
    /// once.
    /// </summary>
    private SignInTriggerType _postSignInAction;

    public void onShowNoConnInfo()
    {
        if (!_isCurrentView)
            return;

        _resetDetectors();
        // The map comes back when DialogClosed reports this dialog's id.
        _canHandleTouch = false;
        noConnDlg.doModal();
    }

    // The games service's buttons can be bound, but there is no service for them to open.
    public void onAchievementButtonPressed()
    {
    }

    public void onSignInButtonPressed()
    {
    }

    public void onSignOutButtonPressed()
    {
    }

    public void onSaveGameButtonPressed()
    {
    }

    private void _signIn(SignInTriggerType purpose)
    {
        // Mask and purpose are in place before the call, however soon the answer comes.
        _canHandleTouch = false;
        serviceMaskObj.Active = true;
        _postSignInAction = purpose;
        _app.PlayService.signIn();
    }

    private void _endServiceWait()
    {
        serviceMaskObj.Active = false;
        _turnBackOn();
    }

    /// <summary>
    /// Leaves the mask up, since the wait goes on until AchievementsLoaded.
    /// </summary>
    private void _onPlayServiceSignedIn(Message msg)
    {
        Log.Info("[LOG] Callback for Play Service Signed In");
        _app.AchievementBackend.PlayService = _app.PlayService;
        _app.AchievementBackend.loadAchievements();
        Stored.setFlag(RegKeys.PreviouslySignedIn);
    }

    private void _onFailedToSignInPlayService(Message msg)
    {
        Log.Info("[LOG] callback for failure to sign in Play Service");
        _endServiceWait();
    }

    private void _onPlayServiceSignedOut(Message msg)
    {
        Log.Info("[LOG] Callback for Play Service Signed Out");
        _endServiceWait();
        Stored.setFlag(RegKeys.PreviouslySignedIn, false);
    }

    private void _onAchievementsLoaded(Message msg)
    {
        Log.Info("[LOG] Achievements loaded, going to sync progress");
        _app.Achievements.syncProgress();
        serviceMaskObj.Active = false;
        switch (_postSignInAction)
        {
            // Without a sync dialog this case doesn't match, and SavedGames falls to the last one,
            // which turns the map back on.
            case SignInTriggerType.SavedGames when syncDataDlg != null:
                syncDataDlg.doModal();
                break;
            case SignInTriggerType.Achievements:
                _turnBackOn();
                _app.AchievementBackend.showAchievementUI();
                break;
            // None lands here too, so a sign-in without a purpose also gives the map back.
            case not SignInTriggerType.Leaderboards:
                _turnBackOn();
                break;
        }

        _postSignInAction = SignInTriggerType.None;
    }
}
