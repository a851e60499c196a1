/*
 * Holds a single audio player and the index of the tune on it, and changes tunes at once or by
 * fades. initialize must come first, since it makes the player that the other methods use;
 * updateEventManager then lets a command reread the on/off setting. Fades are routines that move
 * the volume frame by frame, and starting one cancels the one before. The fade-outs finish by
 * calling stop or pause.
 */
namespace Tavrin.Jubo2.Audio;

/// <summary>Plays one tune at a time, across scene changes. Switched off, the tune runs on unheard.</summary>
public sealed class BGMManager : Component
{
    private const int NO_TRACK = -1;

    private bool _initialized;
    private EventManager? _events;
    private bool _musicTurnedOn = true;
    private bool _paused;
    private bool _resuming;
    private bool _fadingOut;
    private BGMRecord[] _musics = [];
    private AudioSource _musicPlayer = null!;
    private int _bgmIdx = NO_TRACK;

    public void initialize(DatabaseManager dbMngr)
    {
        // A second call would make another player and lose hold of the first.
        if (_initialized)
            return;

        _musics = dbMngr.getMusics();
        _musicPlayer = Engine.Create("BGMPlayer", Transform).Add<AudioSource>();
        _musicPlayer.Priority = 0;
        _cmdCheckMusicTurnedOn(null);
        _initialized = true;
    }

    public void updateEventManager()
    {
        _events = Jubo.Bus;
        _events.registerNoResult(GameCommand.CheckMusicTurnedOn, _cmdCheckMusicTurnedOn);
    }

    /// <summary>A tune that is playing goes on without a restart, even if it was on its way out.</summary>
    public void play(int bgmIdx)
    {
        // The unfinished fade has to go first, or it would keep lowering the volume and then stop
        // or pause the tune.
        if (_fadingOut)
        {
            _stopFades();
            _musicPlayer.Volume = _musics[bgmIdx].volume;
        }

        // The same tune, if paused, falls through and starts again from the beginning; resume goes
        // on from where it was.
        if (bgmIdx == _bgmIdx && !_paused)
            return;

        if (_resuming)
            _stopFades();
        stop();
        _bgmIdx = bgmIdx;
        _playRecord(bgmIdx);
    }

    public void stop()
    {
        _musicPlayer.Stop();
        _paused = false;
        _bgmIdx = NO_TRACK;
    }

    public void pause()
    {
        // With no tune nothing is marked as paused, so _fadeIn can rely on a valid index whenever
        // _paused is set.
        if (_bgmIdx == NO_TRACK)
            return;

        _musicPlayer.Pause();
        _paused = true;
    }

    public void resume()
    {
        if (_paused)
            _musicPlayer.Play();
        _paused = false;
    }

    public void fadeOut(float duration) => _startFade(_fadeOutThen(stop, duration));

    public void fadeOutNPause(float duration) => _startFade(_fadeOutThen(pause, duration));

    public void fadeInNResume(float duration) => _startFade(_fadeIn(duration));

    public void crossfade(int toBgmIdx, float duration) => _startFade(_crossfade(toBgmIdx, duration));

    public void turnOn() => _switchAndRecord(true);

    public void turnOff() => _switchAndRecord(false);

    private void _cmdCheckMusicTurnedOn(Message? cmd) => _switch(SoundSwitch.read(RegKeys.MusicEnabledFlag));

    private void _switchAndRecord(bool on)
    {
        _switch(on);
        Jubo.Instance.LocalSave.edit().musicEnabled = on;
    }

    private void _switch(bool on)
    {
        _musicTurnedOn = on;
        _musicPlayer.Mute = !on;
    }

    private void _playRecord(int bgmIdx)
    {
        var record = _musics[bgmIdx];
        _musicPlayer.Clip = record.clip;
        _musicPlayer.Loop = record.looping;
        _musicPlayer.Volume = record.volume;
        _musicPlayer.Play();
    }

    private void _startFade(IEnumerator<Wait> fade)
    {
        _stopFades();
        StartRoutine(fade);
    }

    private void _stopFades()
    {
        StopAllRoutines();
        // A routine stopped midway never reaches the line that clears its own flag.
        _resuming = _fadingOut = false;
    }

    private IEnumerator<Wait> _fadeOutThen(Action finish, float duration)
    {
        _fadingOut = true;
        // Starts from the present volume, so cutting another fade short causes no jump.
        foreach (var wait in _ramp(_heard(_musicPlayer.Volume), 0, duration))
            yield return wait;
        _fadingOut = false;
        finish();
    }

    private IEnumerator<Wait> _fadeIn(float duration)
    {
        if (!_paused)
            yield break;

        _resuming = true;
        resume();
        foreach (var wait in _ramp(0, _heard(_musics[_bgmIdx].volume), duration))
            yield return wait;
        _resuming = false;
    }

    private IEnumerator<Wait> _crossfade(int toBgmIdx, float duration)
    {
        if (_bgmIdx == NO_TRACK)
            yield break;

        // Each tune gets half the time: a duration of 2 gives 1 down and 1 up.
        foreach (var wait in _ramp(_heard(_musics[_bgmIdx].volume), 0, duration / 2))
            yield return wait;

        _bgmIdx = toBgmIdx;
        _playRecord(toBgmIdx);
        // _playRecord sets the full volume and the ramp waits a frame before its first step, so
        // without this the new tune would start with a loud frame.
        _musicPlayer.Volume = 0;
        foreach (var wait in _ramp(0, _heard(_musics[toBgmIdx].volume), duration / 2))
            yield return wait;
    }

    /// <summary>Moves the volume fast at first and slowly at the end. It takes one frame at least.</summary>
    private IEnumerable<Wait> _ramp(float from, float to, float duration)
    {
        for (var ramp = new Ramp(duration); ramp.Running;)
        {
            yield return Wait.Frame;
            // The root of 0.25 is 0.5, so a quarter of the way through, a fade from 0.8 to 0
            // already stands at 0.4.
            _musicPlayer.Volume = Maths.Lerp(from, to, MathF.Sqrt(ramp.advance(Clock)));
        }
    }

    private float _heard(float volume) => _musicTurnedOn ? volume : 0;
}
