namespace Tavrin.Engine.Audio;

/// <summary>What one player of a <see cref="Score"/> plays, and where in the mix.</summary>
public sealed class Part
{
    public Patch Patch { get; set; } = null!;

    /// <summary>Bars in the form that <see cref="Notation"/> reads. They repeat while the part plays.</summary>
    public string Notes { get; set; } = "x";

    /// <summary>The first and the last bar in which the part plays, from 1. It plays throughout if empty.</summary>
    public int[] During { get; set; } = [];

    /// <summary>The pitch of a plain hit, and the lowest root when the part follows the chords.</summary>
    public string From { get; set; } = "C4";

    /// <summary>The loudness of one note in decibels, against that of the other parts.</summary>
    public float Level { get; set; }

    /// <summary>From -1 (left) to 1 (right).</summary>
    public float Pan { get; set; }

    /// <summary>Seconds from one tone of a chord to the next.</summary>
    public float Strum { get; set; }
}
