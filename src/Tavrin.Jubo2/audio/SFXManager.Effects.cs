/*
 * Turns bus messages into sounds: _registerEffects ties each message to a small handler, and most
 * handlers go through _single, _random or _stepped, which do nothing while effects are switched
 * off. _single needs an effect with exactly one clip; _random, _stepped and _stopCurrentClip need
 * one that _populateSFXList filed as multi-clip, since they read the multi-clip tables. Stopping
 * doesn't look at the switch, so a loop begun before effects were turned off still ends on its
 * message.
 */
using static Tavrin.Jubo2.GameCommand;
using static Tavrin.Jubo2.LevelEvents;

namespace Tavrin.Jubo2.Audio;

// Which message makes which sound. These handlers run before the game's own, and one that threw would silence those.
public sealed partial class SFXManager
{
    /// <summary>
    /// Gates bumps and slides: CatReady opens it and handleEndOfLevel shuts it, so contacts made
    /// before the cat is ready stay silent.
    /// </summary>
    private bool _canPlayLanding;
    /// <summary>
    /// The next clip of SFX_IDX_UNLOCK_STAR, counted from that effect's first. LevelStarted takes
    /// it back to 0, together with the fruit's counter below.
    /// </summary>
    private int _starPitchCount;
    private int _starCollectedCount;

    /// <summary>Ends the loops that only a message of the scene now closing would have ended.</summary>
    public void handleEndOfLevel()
    {
        _canPlayLanding = false;
        // _stopClip also sets the index to NO_CLIP, so a ResumeGame that follows finds no slide to
        // restart.
        _stopClip(ref _slidingSfxClipIdx);
        _stopCurrentClip(SFX_IDX_CAT_CHARGING);
    }

    private void _registerEffects(EventManager events)
    {
        events.registerNoResult(LevelCleared, _onLevelCleared);
        events.registerNoResult(ButtonClicked, _onButtonClicked);
        events.registerNoResult(StartClicked, _onStartClicked);
        events.registerNoResult(ItemButtonClicked, _onPlayEquipItemSfx);
        events.registerNoResult(PlayUnlockStarSFX, _onPlayStarSfx);
        events.registerNoResult(PlayUnlockLevelSFX, _onPlayUnlockLevelSfx);
        events.registerNoResult(CatFallenBelowBegin, _onCatFallenBelowBegin);
        events.registerNoResult(CatEnteredBox, _onCatEnteredBox);
        events.registerNoResult(CatReadyForNextBox, _onCatReadyForNextBox);
        events.registerNoResult(CatHitBoxBegin, _onPlayHitBoxSfx);
        events.registerNoResult(CatEatFruit, _onPlayFruitSfx);
        events.registerNoResult(CatMissedBox, _onPlayFailureSfx);
        events.registerNoResult(CatHitPlatformBegin, _onPlayLandingSfx);
        events.registerNoResult(SlingshotPullBegin, _onPlayChargingSfx);
        // A resumed pull starts the charging loop afresh, because SlingshotPullPaused has stopped
        // it and not merely paused it.
        events.registerNoResult(SlingshotPullResumed, _onPlayChargingSfx);
        events.registerNoResult(CatSlideBegin, _onPlayCatSlideSfx);
        events.registerNoResult(EnteredDifferentPlatform, _onSwitchSlideSfx);
        // Rest, take-off and rolling each end the slide; whichever comes second finds NO_CLIP and
        // does nothing.
        events.registerNoResult(CatStopped, _onStopCatSlideSfx);
        events.registerNoResult(CatLeftGround, _onStopCatSlideSfx);
        events.registerNoResult(CatRollingBegin, _onStopCatSlideSfx);
        events.registerNoResult(EnteredBoosterTile, _onPlayBoosterSfx);
        events.registerNoResult(DialogShown, _onPlayWhoosh);
        events.registerNoResult(MasterPanDialogBegin, _onPlayMasterPanSfx);
        events.registerNoResult(SlingCat, _onPlayJumpSfx);
        events.registerNoResult(LevelStarted, _onLevelStarted);
        events.registerNoResult(CatReady, _onCatReady);
        events.registerNoResult(SlingshotPullEnd, _onStopChargingSfx);
        events.registerNoResult(SlingshotPullPaused, _onStopChargingSfx);
        events.registerNoResult(MasterPanDialogEnd, _onStopMasterPanSfx);
        events.registerNoResult(PauseGame, _onGamePaused);
        events.registerNoResult(ResumeGame, _onGameResumed);
    }

    private void _onLevelCleared(Message msg) => _random(SFX_IDX_LEVEL_CLEARED);
    private void _onButtonClicked(Message msg) => _single(SFX_IDX_CLICK);
    private void _onStartClicked(Message msg) => _single(SFX_IDX_START);
    private void _onPlayEquipItemSfx(Message msg) => _single(SFX_IDX_EQUIP_ITEM);
    private void _onPlayStarSfx(Message msg) => _stepped(SFX_IDX_UNLOCK_STAR, ref _starPitchCount);
    private void _onPlayUnlockLevelSfx(Message msg) => _single(SFX_IDX_UNLOCK_LEVEL);
    private void _onCatReadyForNextBox(Message msg) => _single(SFX_IDX_CLAIMED_BOX);
    private void _onPlayHitBoxSfx(Message msg) => _random(SFX_IDX_BOX_HIT);
    private void _onPlayFruitSfx(Message msg) => _stepped(SFX_IDX_FRUIT, ref _starCollectedCount);
    private void _onPlayFailureSfx(Message msg) => _random(SFX_IDX_CAT_FAILURE);
    private void _onPlayBoosterSfx(Message msg) => _random(SFX_IDX_BOOSTER_TILE);
    private void _onPlayWhoosh(Message msg) => _random(SFX_IDX_WHOOSH);
    private void _onPlayMasterPanSfx(Message msg) => _random(SFX_IDX_MASTER_PAN);
    private void _onStopMasterPanSfx(Message msg) => _stopCurrentClip(SFX_IDX_MASTER_PAN);
    private void _onStopChargingSfx(Message msg) => _stopCurrentClip(SFX_IDX_CAT_CHARGING);
    private void _onLevelStarted(Message msg) => _starPitchCount = _starCollectedCount = 0;
    private void _onCatReady(Message msg) => _canPlayLanding = true;

    // Registered for nothing: the lost heart has just sounded when the game is over.
    private void _onGameOver(Message msg) => _single(SFX_IDX_GAME_OVER);

    private void _onCatFallenBelowBegin(Message msg)
    {
        _random(SFX_IDX_CAT_FALL);
        // A missed box may already have started the failure sound, which the fall cuts off.
        _stopCurrentClip(SFX_IDX_CAT_FAILURE);
    }

    private void _onCatEnteredBox(Message msg)
    {
        // Only the goal box sounds on entry; SFX_IDX_CLAIMED_BOX waits for CatReadyForNextBox.
        if (msg.sender is Box { IsGoalBox: true })
            _single(SFX_IDX_CLAIMED_GOAL_BOX);
    }

    private void _onPlayLandingSfx(Message msg)
    {
        if (_canPlayLanding)
            _random(SFX_IDX_CAT_BUMP);
    }

    private void _onPlayChargingSfx(Message msg)
    {
        // It loops, and only the latest clip is remembered for stopping.
        _stopCurrentClip(SFX_IDX_CAT_CHARGING);
        _random(SFX_IDX_CAT_CHARGING);
    }

    private void _onPlayJumpSfx(Message msg)
    {
        // The shot ends the charging loop itself, without counting on a SlingshotPullEnd. A jump
        // clip and a feet clip then sound together, each from its own source.
        _stopCurrentClip(SFX_IDX_CAT_CHARGING);
        _random(SFX_IDX_CAT_JUMP);
        _random(SFX_IDX_CAT_JUMP_FEET);
    }

    private void _single(int sfxIdx)
    {
        // The sources are muted as well while effects are off; this check also keeps a clip from
        // starting unheard and becoming audible midway when they are turned on.
        if (_sfxTurnedOn)
            playSingleType(sfxIdx);
    }

    private void _random(int sfxIdx)
    {
        if (_sfxTurnedOn)
            playMultiType(sfxIdx);
    }

    /// <summary>Plays an effect's clips in their order, and then the last one over and over.</summary>
    private void _stepped(int sfxIdx, ref int step)
    {
        // The step stays where it is while effects are off, so the run later goes on from the same
        // clip.
        if (!_sfxTurnedOn)
            return;

        int effect = _sfx2CategoryMap[sfxIdx];
        _updateMixer(sfxIdx);
        _clipList[_multiClipEntryIndices[effect] + step].Play();
        // Holds at the last index: with three clips the steps run 0, 1, 2, 2, and never reach into
        // the next effect's clips.
        step = Math.Min(step + 1, _multiClipEntryCounts[effect] - 1);
    }
}
