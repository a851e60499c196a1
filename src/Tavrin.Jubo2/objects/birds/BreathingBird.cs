/*
 * Runs an endless cycle of squawk, breath and pause as one routine begun on the first frame, with
 * the type of breath left to the subclass. The sound list needs a breath entry at index 3, hence
 * the four channels. A failed shot makes the bird laugh through a separate handler.
 */
namespace Tavrin.Jubo2;

/// <summary>A bird that stays where it is and breathes on a platform at a steady rhythm.</summary>
public abstract class BreathingBird<TBreath> : VocalBird
    where TBreath : Breath
{
    private const int ANIM_STATE_BREATH_BEGIN = 2;
    private const int SFX_IDX_BREATH = 3;

    public TBreath breath = null!;
    public float breathInterval = 3;
    public float firstBreathWaitRatio = 0.1f;
    public float breathWaitRatio = 0.5f;
    public float breathDurationRatio = 0.5f;
    public float squawkWait = 0.8f;

    protected override int ChannelCount => 4;

    protected override void OnFirstFrame()
    {
        _registerCatFailure(_onCatDies);
        _followSoundSettings();
        StartRoutine(_periodicBreath(breathInterval));
        _startFlappingSfx();
    }

    protected override void _play(AudioSource source, AudioClip clip) => source.PlayOneShot(clip);

    /// <summary>
    /// With the defaults the first wait is 3 * 0.1 = 0.3 s, and breath and pause take 1.5 s each.
    /// The squawk's 0.8 s comes on top, so a full cycle lasts 3.8 s.
    /// </summary>
    private IEnumerator<Wait> _periodicBreath(float interval)
    {
        // Worked out once, so a ratio changed later has no effect on a running cycle, whereas
        // squawkWait is read anew each time.
        float breathDuration = interval * breathDurationRatio;
        float breathWait = interval * breathWaitRatio;
        yield return Wait.Seconds(interval * firstBreathWaitRatio);

        while (true)
        {
            _playSfx(sfxList[SFX_IDX_SQUAWK]);
            animCtrl.SetTrigger(WindUpCue.Trigger);
            yield return Wait.Seconds(squawkWait);

            // Cuts off a squawk longer than squawkWait, so that it does not run on into the
            // breath.
            sfxList[SFX_IDX_SQUAWK].source.Stop();
            breath.start();
            _setState(ANIM_STATE_BREATH_BEGIN);
            _playSfx(sfxList[SFX_IDX_BREATH]);
            yield return Wait.Seconds(breathDuration);

            _resumeIdleAnimation();
            breath.stop();
            yield return Wait.Seconds(breathWait);
        }
    }

    private void _resumeIdleAnimation() => _playIdleAnimation();

    private void _startFlappingSfx()
    {
        var flap = sfxList[SFX_IDX_FLAP];
        flap.source.Clip = _pickClip(flap);
        flap.source.Play();
    }

    private void _onCatDies(Message msg) => _laugh(SFX_IDX_BREATH);
}
