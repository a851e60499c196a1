using Tavrin.Engine.Audio;

namespace Tavrin.Engine.Headless;

public partial class HeadlessHost
{
    private readonly List<float> _heard = [];
    private SoundOutput? _sound;

    /// <summary>Makes the host keep all that the game plays. It must be asked for before the launch.</summary>
    public void Listen() => _sound ??= new SoundOutput(live: false);

    /// <summary>The mix since it was last taken, in the format of <see cref="Pcm"/>.</summary>
    public float[] TakeSound()
    {
        float[] samples = [.. _heard];
        _heard.Clear();
        return samples;
    }

    private void HearFrame()
    {
        if (_sound is null)
            return;

        Span<float> frame = stackalloc float[Pcm.SampleRate / FrameClock.FramesPerSecond * Pcm.Channels];
        _sound.Read(frame);
        _heard.AddRange(frame);
    }
}
