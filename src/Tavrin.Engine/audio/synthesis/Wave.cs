namespace Tavrin.Engine.Audio;

/// <summary>What a <see cref="Layer"/> starts from, before its filters and its envelope.</summary>
public enum Wave
{
    Sine,
    Triangle,
    Square,
    Saw,

    /// <summary>A plucked string, which loses its overtones first.</summary>
    String,

    Noise,

    /// <summary>Ticks at random moments, as many to the second as the note has cycles.</summary>
    Crackle,
}
