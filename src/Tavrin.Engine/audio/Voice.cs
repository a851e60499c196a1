namespace Tavrin.Engine.Audio;

/// <summary>One playing of a clip. Every change of level is a short ramp, so that nothing clicks.</summary>
internal sealed class Voice(Recording recording, Track track, bool oneShot, int priority)
{
    /// <summary>The share of the way to the wanted level that is gone each sample: 60 dB in 20 ms.</summary>
    private const float Glide = 0.008f;

    private const float Inaudible = 1e-4f;

    private readonly int _stops = track.Stops;
    private readonly int _restarts = track.Restarts;

    // A loop starts in mid-sound and so fades in. Any other clip starts from silence, and keeps its attack.
    private Vector2 _gains = track.Loop && !oneShot ? default : track.Gains;
    private int _position;

    public int Priority => priority;

    /// <summary>Makes the voice fade out and end, to make room for another.</summary>
    public bool Dropped { get; set; }

    /// <returns>False once the voice has ended.</returns>
    public bool AddTo(Span<float> mix)
    {
        bool ending = Dropped || track.Stops != _stops || (!oneShot && track.Restarts != _restarts);
        bool halting = ending || track.Paused;
        bool loop = track.Loop && !oneShot;
        if (recording.Samples is not { } samples)
            return !ending;

        Vector2 wanted = ending ? default : track.Gains;
        for (int i = 0; i < mix.Length; i += Pcm.Channels)
        {
            if (Vector2.DistanceSquared(_gains, wanted) > Inaudible * Inaudible)
                _gains += (wanted - _gains) * Glide;
            else if (halting)
                return !ending;
            else
                _gains = wanted;

            if (_position == samples.Length)
            {
                if (!loop)
                    return false;
                _position = 0;
            }

            mix[i] += samples[_position++] * _gains.X / short.MaxValue;
            mix[i + 1] += samples[_position++] * _gains.Y / short.MaxValue;
        }

        return true;
    }
}
