namespace Tavrin.Engine.Audio;

/// <summary>Note names such as <c>F#4</c> and <c>Bb2</c> as semitones, with 60 as middle C.</summary>
internal static class Pitch
{
    private const string Letters = "C D EF G A B";

    public static int Parse(string name) =>
        TryReadLetter(name, out int semitone, out string rest) && rest is [>= '0' and <= '9' and var octave]
            ? semitone + 12 * (octave - '0' + 1)
            : throw new FormatException($"'{name}' is not a note");

    /// <summary>Splits the letter, with its sharp or flat, off the front of a note or chord.</summary>
    public static bool TryReadLetter(string text, out int semitone, out string rest)
    {
        int letter = text.Length > 0 ? Letters.IndexOf(text[0]) : -1;
        int accidental = text switch { [_, '#', ..] => 1, [_, 'b', ..] => -1, _ => 0 };
        semitone = letter + accidental;
        rest = letter < 0 ? text : text[(1 + Math.Abs(accidental))..];
        return letter >= 0;
    }

    /// <summary>Moves a pitch by octaves until it is the first of its name from <paramref name="lowest"/> up.</summary>
    public static int Fold(int pitch, int lowest) => lowest + ((pitch - lowest) % 12 + 12) % 12;
}
