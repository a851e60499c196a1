namespace Tavrin.Engine.Audio;

/// <summary>
/// Reads a part's notes. Bars are set apart by <c>|</c>, and the steps of a bar share it evenly. A step is a note
/// (<c>F#4</c>), a plain hit (<c>x</c>), the current chord (<c>c</c>) or one of its degrees (<c>1 3 5 7</c>, an
/// octave up with <c>'</c> and down with <c>,</c>), or several of them joined by <c>+</c>. A trailing <c>!</c> plays
/// it harder and a <c>?</c> softer. <c>-</c> holds the step before and <c>.</c> rests.
/// </summary>
internal static class Notation
{
    private const float Accent = 1.35f;
    private const float Ghost = 0.5f;
    private const int SwungBeats = 4;

    /// <exception cref="FormatException">A step or a chord cannot be read.</exception>
    public static List<Note> Read(Score score, Part part)
    {
        string[][] bars = Split(part.Notes);
        Chord[][] chords = [.. Split(score.Chords).Select(bar => bar.Select(Chord.Parse).ToArray())];
        var (first, last) = part.During is [var from, var to] ? (from - 1, to) : (0, score.Bars);
        if (first < 0 || last > score.Bars || last <= first || (last - first) % bars.Length != 0)
            throw new FormatException($"{bars.Length} bars of notes do not fit bars {first + 1} to {last}");

        List<Note> notes = [];
        int firstSounding = 0;
        for (int bar = first; bar < last; bar++)
        {
            string[] steps = bars[(bar - first) % bars.Length];
            Chord[] harmony = chords[bar % chords.Length];
            for (int i = 0; i < steps.Length; i++)
            {
                if (steps[i] != "-")
                {
                    firstSounding = notes.Count;
                    double start = TimeOf(score, bar, i / (double)steps.Length);
                    notes.AddRange(Strike(steps[i], start, harmony[i * harmony.Length / steps.Length], part));
                }

                double end = TimeOf(score, bar, (i + 1.0) / steps.Length);
                for (int n = firstSounding; n < notes.Count; n++)
                    notes[n] = notes[n] with { Length = Math.Max(end - notes[n].Start, part.Strum) };
            }
        }

        return notes;
    }

    private static string[][] Split(string text)
    {
        const StringSplitOptions Tidy = StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries;
        string[][] bars = [.. text.Split(['|', '\n'], Tidy).Select(bar => bar.Split(' ', Tidy))];
        return bars.Length > 0 ? bars : throw new FormatException("there is not a single bar");
    }

    private static double TimeOf(Score score, int bar, double progress)
    {
        double beat = Math.Floor(progress * SwungBeats);
        double half = (progress * SwungBeats - beat) * 2;
        double swung = half < 1 ? half * score.Swing : double.Lerp(score.Swing, 1, half - 1);
        return (bar + (beat + swung) / SwungBeats) * score.Bar;
    }

    private static IEnumerable<Note> Strike(string step, double start, Chord chord, Part part)
    {
        float strength = step[^1] switch { '!' => Accent, '?' => Ghost, _ => 1 };
        return step.TrimEnd('!', '?').Split('+')
            .SelectMany(tone => Pitches(tone, chord, Pitch.Parse(part.From)))
            .Select((pitch, place) => new Note(start + place * part.Strum, 0, pitch, strength));
    }

    private static IEnumerable<int> Pitches(string tone, Chord chord, int lowest) => tone switch
    {
        "." => [],
        "x" => [lowest],
        "c" => chord.Voiced(lowest),
        ['1' or '3' or '5' or '7', .. "" or "'" or "''" or ","] =>
            [chord.Degree(tone[0] - '0', lowest) + 12 * (tone.Count('\'') - tone.Count(','))],
        _ => [Pitch.Parse(tone)],
    };
}
