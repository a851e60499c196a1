namespace Tavrin.Engine.Audio;

/// <summary>A chord symbol such as <c>Bbmaj7</c>: a root from 0 (C) to 11, and the semitones above it.</summary>
internal sealed record Chord(int Root, int[] Intervals)
{
    private static readonly Dictionary<string, int[]> Qualities = new()
    {
        [""] = [0, 4, 7],
        ["m"] = [0, 3, 7],
        ["sus"] = [0, 5, 7],
        ["6"] = [0, 4, 7, 9],
        ["m6"] = [0, 3, 7, 9],
        ["7"] = [0, 4, 7, 10],
        ["m7"] = [0, 3, 7, 10],
        ["maj7"] = [0, 4, 7, 11],
        ["dim"] = [0, 3, 6, 9],
    };

    public static Chord Parse(string symbol) =>
        Pitch.TryReadLetter(symbol, out int root, out string quality) && Qualities.TryGetValue(quality, out var tones)
            ? new Chord(root, tones)
            : throw new FormatException($"'{symbol}' is not a chord");

    /// <summary>Root, third, fifth or seventh, with the root in the octave from <paramref name="lowest"/>.</summary>
    public int Degree(int degree, int lowest) =>
        Pitch.Fold(Root, lowest) + (degree / 2 < Intervals.Length ? Intervals[degree / 2] : 12);

    /// <summary>Every tone within one octave, so that the hand hardly moves from chord to chord.</summary>
    public IEnumerable<int> Voiced(int lowest) => Intervals.Select(step => Pitch.Fold(Root + step, lowest)).Order();
}
