using NAudio.Effects;

namespace Tavrin.Engine.Audio;

/// <summary>
/// The sum of everything that sounds. A device reads it on its own thread, so sound goes on while a frame is late,
/// and nothing that it does is seen by the game.
/// </summary>
/// <param name="live">False makes clips as they are played, so that a mix read frame by frame is exact.</param>
public sealed class SoundOutput(bool live = true)
{
    internal const int MostVoices = 32;
    private const float CeilingDecibels = -1;

    private readonly Studio _studio = new(inBackground: live);
    private readonly List<Voice> _voices = [];
    private readonly LimiterEffect _limiter = MakeLimiter();

    /// <summary>Gives the next stretch of sound, in the format of <see cref="Pcm"/>.</summary>
    public void Read(Span<float> samples)
    {
        samples.Clear();
        lock (_voices)
        {
            for (int i = _voices.Count - 1; i >= 0; i--)
            {
                if (!_voices[i].AddTo(samples))
                    _voices.RemoveAt(i);
            }
        }

        _limiter.Process(samples);
    }

    internal void Prepare(AudioClip clip) => _studio.Order(clip, urgent: false);

    internal void Start(AudioClip clip, Track track, bool oneShot, int priority)
    {
        var voice = new Voice(_studio.Order(clip, urgent: true), track, oneShot, priority);
        lock (_voices)
        {
            _voices.Add(voice);
            if (_voices.Count > MostVoices && _voices.Where(v => !v.Dropped).MaxBy(v => v.Priority) is { } least)
                least.Dropped = true;
        }
    }

    private static LimiterEffect MakeLimiter()
    {
        var limiter = new LimiterEffect { CeilingDb = CeilingDecibels, ReleaseMs = 120, TruePeak = false };
        limiter.Configure(Pcm.Format);
        return limiter;
    }
}
