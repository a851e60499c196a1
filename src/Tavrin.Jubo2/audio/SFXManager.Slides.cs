/*
 * Keeps at most one slide loop going: _onPlayCatSlideSfx starts it, _onSwitchSlideSfx swaps it on
 * different ground, and the stop, pause and resume handlers act on the clip in _slidingSfxClipIdx.
 * That index points straight into _clipList, because the loop may come from any of three effects.
 */
namespace Tavrin.Jubo2.Audio;

// The loop under a sliding cat, which changes with the ground.
public sealed partial class SFXManager
{
    private int _slidingSfxClipIdx = NO_CLIP;
    private PlatformSegmentType _slidingPlatformType = PlatformSegmentType.Regular;

    private void _onPlayCatSlideSfx(Message msg)
    {
        if (!_sfxTurnedOn || !_canPlayLanding)
            return;

        _stopClip(ref _slidingSfxClipIdx);
        _slidingPlatformType = (PlatformSegmentType)msg.data.iv;
        _slidingSfxClipIdx = _slidingPlatformType switch
        {
            PlatformSegmentType.Regular => _playRandomClip(SFX_IDX_CAT_SLIDE_REGULAR),
            PlatformSegmentType.Slippery => _playRandomClip(SFX_IDX_CAT_SLIDE_SLIPPERY),
            PlatformSegmentType.HighFriction => _playRandomClip(SFX_IDX_CAT_SLIDE_HIGH_FRIC),
            _ => NO_CLIP,
        };
    }

    private void _onSwitchSlideSfx(Message msg)
    {
        var entered = (PlatformSegmentType)msg.data.iv;
        bool landedWithoutSliding = msg.data is { ov1: null, bv: false };
        if (landedWithoutSliding || entered == _slidingPlatformType)
            return;

        _slidingPlatformType = entered;
        // Stopped here too, since _onPlayCatSlideSfx returns before its own stop when effects are
        // off.
        _stopClip(ref _slidingSfxClipIdx);
        _onPlayCatSlideSfx(msg);
    }

    private void _onStopCatSlideSfx(Message msg) => _stopClip(ref _slidingSfxClipIdx);

    private void _onGamePaused(Message msg)
    {
        // The index is kept, so that _onGameResumed can play the same clip on.
        if (_slidingSfxClipIdx != NO_CLIP)
            _clipList[_slidingSfxClipIdx].Pause();
    }

    private void _onGameResumed(Message msg)
    {
        if (_sfxTurnedOn && _slidingSfxClipIdx != NO_CLIP)
            _clipList[_slidingSfxClipIdx].Play();
    }
}
