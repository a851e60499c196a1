namespace Tavrin.Engine.Audio;

/// <summary>
/// Plays a clip, and one-shots over it. Whether it is playing follows from the frame count, never from a device, so
/// the game runs the same with and without one. It takes no notice of the time scale, and stops when switched off.
/// </summary>
public sealed class AudioSource : Component
{
    private readonly Track _track = new();

    // By the source's own time, which stands still in a pause.
    private double? _clipStart;
    private double _oneShotsEnd;
    private double _timePaused;
    private double _pauseStart;

    /// <summary>Changing it ends the clip that was playing.</summary>
    public AudioClip? Clip
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            EndClip();
            Prepare();
        }
    }

    public bool Loop { get => _track.Loop; set => _track.Loop = value; }
    public float Volume { get => _track.Volume; set => _track.Volume = Maths.Clamp01(value); }

    /// <summary>A muted source goes on playing, unheard.</summary>
    public bool Mute { get => _track.Mute; set => _track.Mute = value; }

    /// <summary>From -1 (left) to 1 (right).</summary>
    public float Pan { get => _track.Pan; set => _track.Pan = value; }

    public AudioMixerGroup? Group { get => _track.Group; set => _track.Group = value; }

    /// <summary>When too much sounds at once, the highest number gives way.</summary>
    public int Priority { get; set; } = 128;

    public bool PlayOnCreate { get; set; }

    public bool IsPlaying => !_track.Paused && HasSoundLeft;

    /// <summary>Seconds into the clip, or 0 when it is not under way.</summary>
    public float Position => IsInClip ? (float)((Now - _clipStart!.Value) % Clip!.Length) : 0;

    private double Now => (_track.Paused ? _pauseStart : Clock.UnscaledElapsed) - _timePaused;
    private bool IsInClip => _clipStart is { } start && (Loop || Now < start + Clip!.Length);
    private bool HasSoundLeft => IsOn && (IsInClip || Now < _oneShotsEnd);

    /// <summary>Goes on from a pause, and otherwise starts the clip from its beginning.</summary>
    public void Play()
    {
        if (Unpause() || !IsOn || Clip is null)
            return;

        EndClip();
        _clipStart = Now;
        Engine.Platform.Sound?.Start(Clip, _track, oneShot: false, Priority);
    }

    public void PlayOneShot(AudioClip clip)
    {
        if (!IsOn)
            return;

        Unpause();
        _oneShotsEnd = Math.Max(_oneShotsEnd, Now + clip.Length);
        Engine.Platform.Sound?.Start(clip, _track, oneShot: true, Priority);
    }

    public void Pause()
    {
        if (!IsPlaying)
            return;

        _pauseStart = Clock.UnscaledElapsed;
        _track.Paused = true;
    }

    /// <summary>Also cuts the one-shots.</summary>
    public void Stop()
    {
        _track.Stops++;
        _track.Paused = false;
        _clipStart = null;
        _oneShotsEnd = _timePaused = 0;
    }

    protected override void OnCreate() => Prepare();

    protected override void OnSwitchOn()
    {
        if (PlayOnCreate)
            Play();
    }

    protected override void OnSwitchOff() => Stop();

    private void Prepare()
    {
        if (IsCreated && Clip is not null)
            Engine.Platform.Sound?.Prepare(Clip);
    }

    private void EndClip()
    {
        _track.Restarts++;
        _clipStart = null;
    }

    /// <returns>Whether there was something to go on with.</returns>
    private bool Unpause()
    {
        if (!_track.Paused)
            return false;

        _timePaused += Clock.UnscaledElapsed - _pauseStart;
        _track.Paused = false;
        return HasSoundLeft;
    }
}
