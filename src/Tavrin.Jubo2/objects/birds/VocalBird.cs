/*
 * Plays a bird's squawk, flap and laugh through the source-and-clip pairs in sfxList, and keeps
 * those sources in line with the sound setting and the pause commands. A subclass says how many
 * channels it needs and how a clip is started, and calls _followSoundSettings to subscribe to the
 * bus. Muting and pausing are separate: the setting only changes Mute, while a pause also makes
 * _playSfx skip new sounds until the resume.
 */
namespace Tavrin.Jubo2;

/// <summary>A bird with sound channels of its own, which follow the sound setting and the level's pauses.</summary>
public abstract class VocalBird : Bird, IValidated
{
    /// <summary>
    /// These are positions in sfxList, so its pairs must stand in this order.
    /// </summary>
    protected const int SFX_IDX_SQUAWK = 0;
    protected const int SFX_IDX_FLAP = 1;
    protected const int SFX_IDX_LAUGH = 2;

    public PlaybackPair[] sfxList = [];

    private bool _sfxTurnedOn = true;
    private bool _sfxPaused;

    protected abstract int ChannelCount { get; }

    public IEnumerable<string> FindProblems()
    {
        if (sfxList.Length != ChannelCount || sfxList.Any(pair => pair.clipList.Length == 0))
            yield return $"it needs {ChannelCount} sound channels, each with a clip";
    }

    protected abstract void _play(AudioSource source, AudioClip clip);

    protected void _followSoundSettings()
    {
        Jubo.Bus.registerNoResult(LevelEvents.SFXToggled, _onSFXToggled);
        Jubo.Bus.registerNoResult(GameCommand.PauseBirdSounds, _cmdPauseBirdSounds);
        Jubo.Bus.registerNoResult(GameCommand.ResumeBirdSounds, _cmdResumeBirdSounds);
        // The handler ignores its message, so null will do to apply the stored setting before any
        // toggle arrives.
        _onSFXToggled(null);
    }

    /// <summary>
    /// Needs at least one clip in the pair, which FindProblems checks.
    /// </summary>
    protected AudioClip _pickClip(PlaybackPair pair) => pair.clipList[Engine.CosmeticRandom.Range(0, pair.clipList.Length)];

    protected void _playSfx(PlaybackPair pair)
    {
        if (!_sfxPaused)
            _play(pair.source, _pickClip(pair));
    }

    /// <summary>Cuts the squawk and one more channel short to laugh at the cat.</summary>
    protected void _laugh(int interruptedChannel)
    {
        _setState(ANIM_STATE_LAUGH_BEGIN);
        sfxList[SFX_IDX_SQUAWK].source.Stop();
        sfxList[interruptedChannel].source.Stop();
        _playSfx(sfxList[SFX_IDX_LAUGH]);
    }

    private void _onSFXToggled(Message? msg)
    {
        _sfxTurnedOn = Stored.getFlag(RegKeys.SoundEnabledFlag, whenAbsent: true);
        _updateSfxEnabledState();
    }

    private void _updateSfxEnabledState()
    {
        foreach (var pair in sfxList)
            pair.source.Mute = !_sfxTurnedOn;
    }

    private void _cmdPauseBirdSounds(Message cmd)
    {
        // Nothing is playing by now, so a second look would forget what was.
        if (_sfxPaused)
            return;

        _sfxPaused = true;
        foreach (var pair in sfxList)
            pair.savedPlayingState = pair.source.IsPlaying;
        foreach (var pair in sfxList.Where(pair => pair.savedPlayingState))
            pair.source.Pause();
    }

    private void _cmdResumeBirdSounds(Message cmd)
    {
        foreach (var pair in sfxList)
        {
            // Restarts only what the pause cut off. Clearing the mark keeps a second resume from
            // starting it again.
            if (pair.savedPlayingState)
                pair.source.Play();
            pair.savedPlayingState = false;
        }

        _sfxPaused = false;
    }
}
