namespace Tavrin.Engine.Audio;

/// <summary>
/// One wave of a <see cref="Patch"/>, with its pitch, filters and envelope. Times are seconds, pitches semitones and
/// frequencies hertz. A list of numbers is a contour: its values are spread evenly over the note.
/// </summary>
public sealed class Layer
{
    public Wave Wave { get; set; }
    public float Level { get; set; } = 1;

    /// <summary>The layer's frequency as a multiple of the note's.</summary>
    public float Ratio { get; set; } = 1;

    public float[] Bend { get; set; } = [];

    /// <summary>How far off its pitch the note starts. It closes in within <see cref="ScoopTime"/>.</summary>
    public float Scoop { get; set; }
    public float ScoopTime { get; set; } = 0.06f;

    public float Vibrato { get; set; }

    /// <summary>How deeply the level pulses, from 0 to 1.</summary>
    public float Tremolo { get; set; }

    /// <summary>The frequency of vibrato and tremolo.</summary>
    public float Rate { get; set; } = 5.5f;

    /// <summary>Random unsteadiness of pitch, which tells a throat from an instrument.</summary>
    public float Waver { get; set; }

    public float[] LowPass { get; set; } = [];
    public float[] HighPass { get; set; } = [];

    /// <summary>Resonances side by side, each weaker than the one before. Two or three make a vowel.</summary>
    public float[][] Bands { get; set; } = [];

    /// <summary>The quality factor of the bands: higher is narrower.</summary>
    public float Q { get; set; } = 1;

    public float Attack { get; set; } = 0.004f;

    /// <summary>The time in which the layer dies away by 60 dB, or 0 if it does not.</summary>
    public float Decay { get; set; }

    /// <summary>The fade after the note's end. At 0 a decaying layer rings on, however short the note.</summary>
    public float Release { get; set; }

    public float[] Swell { get; set; } = [];
}
