namespace Tavrin.Engine.Audio;

/// <summary>A gain shared by the sources routed through it. It may exceed 0 dB, since the sum is limited.</summary>
public sealed class AudioMixerGroup : Component
{
    public string? ExposedAs { get; set; }

    public float Decibels
    {
        get;
        set => (field, Gain) = (value, Pcm.Gain(value));
    }

    internal float Gain { get; private set; } = 1;
}
