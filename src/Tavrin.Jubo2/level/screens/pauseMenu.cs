/*
 * Runs the pause menu and keeps the heart display in step with the heart count. extandMenu flips
 * between open and closed, tells the rest of the game through the event bus, and restarts a slide
 * that OnFrame then carries out. OnFirstFrame must come first, as it records the closed and open
 * button places and fetches the bus. Other level events hide the whole button group or toggle the
 * menu as the pause button would.
 */
namespace Tavrin.Jubo2;

/// <summary>The hearts, the pause button and the row of buttons that slides out while the game is paused.</summary>
public class pauseMenu : Component
{
    private const float ButtonPitch = 136;
    private const float BackgroundAlpha = 0.8f;

    /// <summary>Radians a second along a quarter sine wave.</summary>
    private const float SlideRate = 6;

    /// <summary>The slide ends early when three quarters of another step would pass the wave's top.</summary>
    private const float LookAheadRate = 4.5f;

    public SceneObject[] buttons = [];
    public UiRect bg = null!;
    public SceneObject[] heartFillObjs = [];
    public SceneObject buttonGroupObj = null!;
    public ScreenshotPreviewDialog scrnshotPreviewDlg = null!;
    public ToggleButton[] toggleItems = [];
    public LocalizedTextLabel[] localizedLabels = [];

    private Vector3[] origButtonPos = [];
    private Vector3[] buttonPoses = [];
    private EventManager _events = null!;
    private LevelControl? _levelControl;

    /// <summary>The menu is open or opening.</summary>
    private bool _extand;

    /// <summary>The slide has finished.</summary>
    private bool _extanding = true;
    /// <summary>
    /// The phase of the slide in radians, from 0 up to about a quarter turn; _extandTime is the
    /// eased share, 0 to 1, taken from it.
    /// </summary>
    private float _extandTick;
    private float _extandTime;

    public void extandMenu()
    {
        // Once the level is over the menu can be neither opened nor closed, so no pause or resume
        // is sent then.
        if (endOfLevel())
            return;

        // Clearing this flag wakes OnFrame, and the phase goes back to 0 because opening and
        // closing both run the wave from its start.
        _extanding = false;
        _extandTick = 0;
        _extand = !_extand;
        bg.LocalScale = new Vector3(_extand ? 1 : 0, 1, 1);
        if (_extand)
        {
            _events.trigger(GameCommand.PauseGame, null);
        }
        else
        {
            _events.trigger(GameCommand.ResumeGame, null);
            // SlingshotControl answers this by reading the stored sensitivity again, so a new
            // setting counts from the next pull.
            _events.trigger(GameCommand.UpdateSlingshotSensitivity, null);
        }
    }

    public void onRestartButton() => _leaveWith(GameCommand.RestartLevel);

    public void onBackToTitleButton() => _leaveWith(GameCommand.BackToTitle);

    public void onScreenshotButton()
    {
        _events.trigger(GameCommand.TakeScreenshot, null);
        scrnshotPreviewDlg.doModal();
    }

    /// <summary>
    /// In a scene that is not a level _levelControl is null, which matches none of the states and
    /// gives false.
    /// </summary>
    public bool endOfLevel() => _levelControl?.state
        is LevelControl.State.GameOver or LevelControl.State.EndOfLevel or LevelControl.State.EndOfLevelPending;

    protected override void OnFirstFrame()
    {
        origButtonPos = [.. buttons.Select(button => button.Transform.LocalPosition)];
        // Button i opens i pitches to the right of its closed place: the first stays put and the
        // third moves 2 * 136 = 272.
        buttonPoses = [.. origButtonPos.Select((closed, i) => new Vector3(closed.X + ButtonPitch * i, closed.Y, 0))];
        _events = Jubo.Bus;
        if (UILenControl.currentWorldColor() is { } color)
            bg.Owner.Require<Image>().Color = color with { A = BackgroundAlpha };
        _levelControl = Jubo.Instance.Scene as LevelControl;
        ToggleButton.setAudioItems(toggleItems);
        UpdateLocalizedTextLabels.updateLabels(localizedLabels);

        _events.registerNoResult(LevelEvents.HeartCountUpdated, onHeartCountUpdated);
        _events.registerNoResult(LevelEvents.CatMissedBox, hideButtons);
        _events.registerNoResult(LevelEvents.CatFallenBelowBegin, hideButtons);
        _events.registerNoResult(LevelEvents.SardineRewardPending, hideButtons);
        _events.registerNoResult(GameCommand.SimulatePauseButton, cmdSimulatePauseButton);
    }

    protected override void OnFrame()
    {
        if (_extanding)
            return;

        // Unscaled time keeps the slide moving while game time is stopped.
        _extandTick += SlideRate * Clock.UnscaledDelta;
        // At 60 frames a second a step is 0.1 and the look-ahead 0.075. The 15th step reaches 1.5,
        // and 1.575 passes 1.571, so the slide ends there at exactly 1, after a quarter of a
        // second.
        bool atTop = _extandTick + LookAheadRate * Clock.UnscaledDelta >= MathF.PI / 2;
        _extandTime = atTop ? 1 : MathF.Sin(_extandTick);
        _extanding = _extandTime >= 1;

        // Closing uses the same wave backwards: a share of 0.25 leaves the buttons 0.75 open.
        float opened = _extand ? _extandTime : 1 - _extandTime;
        for (int i = 0; i < buttons.Length; i++)
            buttons[i].Transform.LocalPosition = Vectors.Lerp(origButtonPos[i], buttonPoses[i], opened);
    }

    private void _leaveWith(int command)
    {
        // Time has to run again before the command goes out, or the restart or the title screen
        // would begin with the clock paused.
        if (Jubo.Instance.Time.Paused)
            Jubo.Instance.Time.resume();
        _events.trigger(command, null);
    }

    private void onHeartCountUpdated(Message msg)
    {
        for (int i = 0; i < heartFillObjs.Length; i++)
            heartFillObjs[i].Active = i < Jubo.Instance.Hearts.Count;
    }

    private void hideButtons(Message msg) => buttonGroupObj.Active = false;

    private void cmdSimulatePauseButton(Message msg) => extandMenu();
}
