/*
 * Turns bus messages into a pose number and writes it to one integer parameter of the animator.
 * OnFirstFrame registers the handlers, hashes the parameter's name and puts the skin's winning
 * clip into the animator. Pose changes all go through _setState, which keeps the number here, the
 * animator and the accessories in step. SyncCatAnimation changes no pose; it only has the
 * accessories catch up a frame later.
 */
namespace Tavrin.Jubo2;

/// <summary>Chooses the cat's pose from what happens on the bus, and has its accessories follow.</summary>
public sealed class CatAnimation : Component
{
    /// <summary>
    /// The ANIM_STATE numbers are positions in StateNames, so 6 must stay "Roll" there. Renumbering
    /// one means moving its name too, or StateNameHash returns the hash of another state.
    /// </summary>
    public const int ANIM_STATE_IDLE = 0;
    public const int ANIM_STATE_CHARGE = 1;
    public const int ANIM_STATE_SLIDE = 2;
    public const int ANIM_STATE_JUMP = 3;
    public const int ANIM_STATE_GAMEOVER_STAND = 4;
    public const int ANIM_STATE_GAMEOVER_BACK = 5;
    public const int ANIM_STATE_ROLL = 6;
    public const int ANIM_STATE_VICTORY_01 = 7;
    public const int ANIM_STATE_VICTORY_02 = 8;
    public const int ANIM_STATE_GAMEOVER_STAND2 = 9;

    private const float SlideBelowDegrees = 10;

    /// <summary>The animator's states, by their numbers.</summary>
    public static readonly IReadOnlyList<string> StateNames =
    [
        "Idle", "Charge", "Slide", "Jump", "FailStand", "FailBack", "Roll", "Victory01", "Victory02",
        "Stand2BackTransit",
    ];

    private static readonly int[] _animationHashes = [.. StateNames.Select(Animator.Hash)];

    public Animator control = null!;
    public string stateName = "state";
    public Transform tr = null!;
    public CatAccessory? accessoryMngr;

    /// <summary>The winning clip of each skin.</summary>
    public AnimationClip[] overrideClips = [];

    private int _stateHash;
    private int _currentState;
    private int _skinIdx;

    /// <summary>
    /// Hash of the parameter that holds the pose number, while StateNameHash is the hash of the
    /// current pose's own name.
    /// </summary>
    public int StateHash => _stateHash;
    public int CurrentState => _currentState;
    public int StateNameHash => _animationHashes[_currentState];
    public float PlaybackTime => control.NormalizedTime;
    /// <summary>
    /// Needs one clip for each skin index that can be stored; a shorter array throws on the first
    /// frame.
    /// </summary>
    public AnimationClip OverrideClip => overrideClips[_skinIdx];

    public void resetToDefault() => _setState(ANIM_STATE_IDLE);

    public void startRolling() => _setState(ANIM_STATE_ROLL);

    protected override void OnFirstFrame()
    {
        var events = Jubo.Bus;
        events.registerNoResult(LevelEvents.SlingshotPullBegin, _onSlingshotPullBegin);
        events.registerNoResult(LevelEvents.SlingshotPullResumed, _onSlingshotPullBegin);
        events.registerNoResult(LevelEvents.SlingshotPullEnd, _onCatReady);
        events.registerNoResult(LevelEvents.SlingshotPullPaused, _onCatReady);
        events.registerNoResult(LevelEvents.CatMissedBox, _onCatMissedBox);
        events.registerNoResult(LevelEvents.LevelCleared, _onLevelCleared);
        events.registerNoResult(LevelEvents.CatRollingBegin, _onRollingBegin);
        events.registerNoResult(LevelEvents.CatStretchBegin, _onStretchBegin);
        events.registerNoResult(GameCommand.SlingCat, _onCatSlung);
        events.registerNoResult(GameCommand.ReadyCat, _onCatReady);
        events.registerNoResult(GameCommand.SyncCatAnimation, _cmdSyncCatAnimation);

        // The hash must be set before any handler reaches _setState, since until then it is zero
        // and names no chosen parameter.
        _stateHash = Animator.Hash(stateName);
        _skinIdx = Stored.CatSkinIndex;
        control.OverrideClip(ConstValues.OverrideClipName1, OverrideClip);
        control.OverrideClip(ConstValues.OverrideClipName2, OverrideClip);
    }

    private void _setState(int state)
    {
        _currentState = state;
        control.SetInt(_stateHash, state);
        accessoryMngr?.playAnimation(_stateHash, state);
    }

    private void _onSlingshotPullBegin(Message msg) => _setState(ANIM_STATE_CHARGE);

    private void _onCatReady(Message msg) => resetToDefault();

    private void _onRollingBegin(Message msg) => startRolling();

    private void _onLevelCleared(Message msg) => _setState(_tossCoin() ? ANIM_STATE_VICTORY_02 : ANIM_STATE_VICTORY_01);

    private void _onStretchBegin(Message msg)
    {
        // A stretch that begins in any other movement state leaves the pose alone.
        if (msg.sender is Cat { state.MovementState: SlingStates.OnGround })
            _setState(ANIM_STATE_SLIDE);
    }

    // For a unit direction the root is |y|, so every launch that rises at all is a jump.
    private void _onCatSlung(Message cmd)
    {
        var direction = (Vector3)cmd.data.ov1!;
        // With Y at 0.1 the root is also 0.1 and the angle is 45 degrees, a jump. With Y at -0.1
        // it is -45 degrees, and a level launch gives 0, so both slide.
        float root = MathF.Sqrt(1 - direction.X * direction.X - direction.Z * direction.Z);
        _setState(
            MathF.Atan2(direction.Y, root) * Maths.RadToDeg < SlideBelowDegrees ? ANIM_STATE_SLIDE : ANIM_STATE_JUMP);
    }

    private void _onCatMissedBox(Message msg)
    {
        // A squashed cat keeps the pose it has.
        if (msg.sender is LevelControl { IsSquashed: true })
            return;

        // A cat whose up axis points above the horizon fails standing, in one of two poses; one on
        // its side or upside down fails on its back.
        if (tr.Up.Y > 0)
            _setState(_tossCoin() ? ANIM_STATE_GAMEOVER_STAND2 : ANIM_STATE_GAMEOVER_STAND);
        else
            _setState(ANIM_STATE_GAMEOVER_BACK);
    }

    private void _cmdSyncCatAnimation(Message cmd)
    {
        if (accessoryMngr != null)
            StartRoutine(_syncNextFrame(accessoryMngr));
    }

    private static IEnumerator<Wait> _syncNextFrame(CatAccessory accessories)
    {
        // Waiting a frame puts the sync after the current frame's pose changes.
        yield return Wait.Frame;
        accessories.syncAnimationWithModel();
    }

    private bool _tossCoin() => Engine.CosmeticRandom.Range(0, 10) % 2 == 1;
}
