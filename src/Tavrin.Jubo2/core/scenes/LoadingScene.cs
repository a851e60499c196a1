/*
 * Runs the title as a sequence of stages. OnCreate enters the scene with start-up unfinished;
 * OnFrame completes it in StartingUp, then opens the language dialog or goes straight to the
 * services. During InitializeServices each frame advances the time-out. Once the weighted progress
 * is complete, _readyForNextScene sets Ready and triggers the completion animation, and from then
 * on onNextScene may activate the preloaded scene.
 */
namespace Tavrin.Jubo2;

/// <summary>
/// The title. It finishes start-up, asks for a language on the first launch, and offers Start once the services are
/// up and the next scene waits in the background.
/// </summary>
public sealed partial class LoadingScene : GameScene
{
    public const int SFX_IDX_LOADING_COMPLETED = 28;

    public Animator completionAnim = null!;
    public string completionTriggerName = "Completed";
    public SceneObject progressGroup = null!;
    public SceneObject processGroup = null!;
    public SceneObject startBtnObj = null!;
    public SceneObject eventSystemObj = null!;
    public ConfirmExitDialog confirmExitDlg = null!;
    public LanguageDialog languageDlg = null!;
    public LocalizedTextLabel[] localizedLabels = [];

    private int _animTriggerHash;

    public enum Stage
    {
        StartingUp,
        SelectLanguage,
        SignInPlayService,
        InitializeServices,
        Ready,
    }

    public Stage stage { get; private set; }

    public override void start()
    {
        bindServices();
        RateAppDialogCheck.checkNSetInitialWait();
        _animTriggerHash = Animator.Hash(completionTriggerName);
        completionAnim.ResetTrigger(_animTriggerHash);
        _events.registerNoResult(LevelEvents.LanguageChanged, _onLanguageChanged);
        _weighSteps();
    }

    // The next scene brings its own.
    public override void cleanUp() => eventSystemObj.Destroy();

    /// <summary>
    /// Does nothing before Ready or once another scene is current, so an early or late call has no
    /// effect.
    /// </summary>
    public void onNextScene()
    {
        if (stage != Stage.Ready || _app.Scene != this)
            return;

        Stored.setFlag(RegKeys.JustTransitFromLoading);
        _crossfadeToThemedBGM();
        _app.activateReadyScene();
    }

    protected override void OnCreate() => enterScene(LOADING_BUS_CAPACITY, finishStartUp: false);

    protected override void OnFirstFrame()
    {
        startBtnObj.Active = false;
        progressGroup.Active = false;
        _updateLabels();
    }

    protected override void OnFrame()
    {
        if (stage == Stage.StartingUp)
            _finishStartUp();
        else if (stage == Stage.InitializeServices)
            _waitForServices();
    }

    /// <summary>
    /// Runs once, because both paths leave StartingUp: one for SelectLanguage, the other for
    /// SignInPlayService or InitializeServices.
    /// </summary>
    private void _finishStartUp()
    {
        _app.finalizeInit();
        _events.registerNoResult(LevelEvents.DialogClosed, _onDialogClosed);
        if (Stored.getFlag(RegKeys.ShownFirstLanguageDialog))
        {
            _checkAndInitServices();
            return;
        }

        // Stored before the dialog opens, so a dialog left unanswered still counts as shown.
        Stored.setFlag(RegKeys.ShownFirstLanguageDialog);
        stage = Stage.SelectLanguage;
        languageDlg.doModal();
    }

    private void _readyForNextScene()
    {
        stage = Stage.Ready;
        progressGroup.Active = false;
        processGroup.Active = false;
        completionAnim.SetTrigger(_animTriggerHash);
        _app.SFXs.playSingleType(SFX_IDX_LOADING_COMPLETED);
        _app.Ads.loadFirstAds();
    }

    private void _crossfadeToThemedBGM() =>
        _app.Musics.play(_app.Worlds.worldOfLevel(Stored.getLevelIndex(RegKeys.MostRecentlyPlayedLevel)).bgmIdx);

    /// <summary>
    /// Takes the strings unexpanded, so a stored \n stays two characters here. Runs on the first
    /// frame and again at each language change.
    /// </summary>
    private void _updateLabels()
    {
        foreach (var label in localizedLabels)
            label.targetLabel.Text = _app.Strings[label.textIdx];
    }

    private void _onLanguageChanged(Message msg) => _updateLabels();

    /// <summary>
    /// The stage check lets just the first language choice start the services; closing that dialog
    /// in a later stage doesn't start them again.
    /// </summary>
    private void _onDialogClosed(Message msg)
    {
        if (msg.data.iv == DialogIds.SelectLanguage && stage == Stage.SelectLanguage)
            _checkAndInitServices();
        else if (msg.data is { iv: DialogIds.ConfirmExit, bv: true })
            _app.quitApp();
    }

    /// <summary>
    /// Registered in _checkAndInitServices, so Escape doesn't reach it during the first language
    /// choice. A press while the dialog is open cancels it.
    /// </summary>
    private void _onEscapeButtonTapped(Message msg)
    {
        if (confirmExitDlg.Owner.Active)
            confirmExitDlg.onCancel();
        else
            confirmExitDlg.doModal();
    }
}
