/*
 * Draws a level on the map and decides what a tap on it does. The map's manager supplies scene,
 * number and lock through assignLevel, since initialize does nothing here; stars and the sardine
 * marker are added by separate calls. A tap opens the briefing of an open level, unlocks a locked
 * one whose conditions are met, or else tells the player the condition. _state drives that choice,
 * and _setLocked changes it together with the lock and the stars.
 */
namespace Tavrin.Jubo2.UI;

/// <summary>A level's box on the map, with its number, stars, lock and sardine marker.</summary>
public sealed class LevelButton : MapViewButton, IHasUnlockCondition
{
    /// <summary>
    /// Places in starImages, which must hold the lit star first and the unlit one second.
    /// </summary>
    public const int ON_IMAGE_IDX = 0;
    public const int OFF_IMAGE_IDX = 1;

    private const float PopupSeconds = 0.3f;

    private static readonly Vector2 _flaggedNumberLift = new(0, 20);
    private static readonly Vector3 _flaggedNumberScale = new(0.9f, 0.9f, 1);

    public Label numberLabel = null!;
    public Image boxIcon = null!;
    public Animator fishIcon = null!;
    public Image[] starIcons = [];
    public Sprite[] boxImages = [];
    public Sprite[] starImages = [];
    public SceneObject starGroup = null!;
    public SceneObject lockObj = null!;
    public int levelRecordIdx;

    private State _state;
    /// <summary>
    /// Stays -1 until assignLevel gives the scene that the briefing is asked to show.
    /// </summary>
    private int _sceneIdx = -1;
    private bool _sardineFlagged;

    public enum State
    {
        Locked,
        Closed,
        Open,
    }

    /// <summary>Counted from 1 along the strip.</summary>
    [Transient]
    public int LevelNumber { get; set; }

    public bool Locked => _state == State.Locked;

    public override MapViewButtonType Type => MapViewButtonType.Level;

    public override bool IsReady => _state == State.Open;

    /// <summary>
    /// A level waits for the one before it, so level 5 names level 4.
    /// </summary>
    public string Condition => conditionFor(LevelNumber - 1);

    private UiRect _boxTr => boxIcon.UiRect();

    private Animator BoxAnimator => boxIcon.Owner.Require<Animator>();

    // The manager sets a level up, because only it knows the level's number.
    public override void initialize()
    {
    }

    public void assignLevel(int sceneIdx, int levelNum, bool locked)
    {
        _sceneIdx = sceneIdx;
        LevelNumber = levelNum;
        numberLabel.Text = $"{levelNum}";
        boxIcon.Sprite = boxImages[0];
        _setLocked(locked);
    }

    public void setStarStates(bool[] status)
    {
        // status needs an entry for each star icon; a shorter array would throw.
        for (int i = 0; i < starIcons.Length; i++)
        {
            starIcons[i].Enabled = true;
            starIcons[i].Sprite = starImages[status[i] ? ON_IMAGE_IDX : OFF_IMAGE_IDX];
        }
    }

    public void flaggedWithSardine()
    {
        // The lift is added to the current place, so a second call would raise the number by
        // another 20.
        if (_sardineFlagged)
            return;

        _sardineFlagged = true;
        numberLabel.UiRect().AnchoredPosition += _flaggedNumberLift;
        numberLabel.Transform.LocalScale = _flaggedNumberScale;
        fishIcon.Owner.Active = true;
        _animateSardine();
    }

    public void playPopupEffect()
    {
        // Starts from nothing; OutBack swells a little past full size before it settles at 1.
        rectTr.LocalScale = Vector3.Zero;
        Engine.Tweens.Scale(rectTr, Vector3.One, PopupSeconds, Ease.OutBack);
    }

    /// <summary>
    /// Either the stored progress already has the level unlocked, or the player's total stars reach
    /// what its world asks.
    /// </summary>
    public override bool canMadeReady() =>
        Worlds.getLevelByRecordIdx(levelRecordIdx).unlocked || hasStarsToEnter(levelRecordIdx);

    public override void tryMakeReady()
    {
        _setLocked(false);
        // Writes the unlock to the progress as well, so that later checks of the record agree with
        // the button.
        Worlds.unlockLevel(levelRecordIdx);
    }

    public void unlock() => tryMakeReady();

    public override void onPressed() => showPress(_boxTr, BoxAnimator, pressed: true);

    public override void onReleased() => showPress(_boxTr, BoxAnimator, pressed: false);

    public override void onTapped()
    {
        Jubo.Bus.trigger(LevelEvents.ButtonClicked, this);
        switch (_state)
        {
            case State.Open:
                Jubo.Bus.send(GameCommand.ShowLevelBriefing, this, iv: _sceneIdx, bv: _sardineFlagged);
                break;
            // Must stand before the plain Locked case, which would otherwise take these taps.
            // Stars alone are not enough here: the previous level must be completed too. This tap
            // just unlocks; the next one opens the briefing.
            case State.Locked when canMadeReady() && _completedPreviousLevel():
                tryMakeReady();
                playPopupEffect();
                break;
            case State.Locked:
                showUnlockCondition();
                break;
        }
    }

    // Animators forget their flags while the map is hidden.
    protected override void OnSwitchOn()
    {
        if (_sardineFlagged)
            _animateSardine();
    }

    /// <summary>
    /// With no previous level this is false, so a first level cannot be unlocked by a tap.
    /// </summary>
    private bool _completedPreviousLevel() =>
        Worlds.previousLevelByRecordIdx(levelRecordIdx, out LevelRecord previous) && previous.completed;

    private void _setLocked(bool locked)
    {
        _state = locked ? State.Locked : State.Open;
        lockObj.Active = locked;
        starGroup.Active = !locked;
    }

    private void _animateSardine()
    {
        // The marker, the box and the number have separate animators, and all three need the flag
        // to move together.
        fishIcon.SetBool(UnlockedParameter, true);
        BoxAnimator.SetBool(UnlockedParameter, true);
        numberLabel.Owner.Require<Animator>().SetBool(UnlockedParameter, true);
    }
}
