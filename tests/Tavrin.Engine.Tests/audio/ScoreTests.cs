/*
 * Checks how written notes become sound. The first test reads notation straight into pitches and
 * beats, the second sends faulty notes through the YAML loader and compares the whole error text,
 * and the third synthesises a clip and measures its pitch from the samples.
 */
using Tavrin.Engine.Audio;
using Tavrin.Engine.Content;

namespace Tavrin.Engine.Tests;

public sealed class ScoreTests
{
    [Theory]
    [InlineData("C4 - . F#4 | Bb3", 0.5f, "60@0+2 66@3+1 58@4+4")]
    [InlineData(". C4+E4 | - .", 0.5f, "60@2+4 64@2+4")]
    [InlineData("1 5, | 3' 7", 0.5f, "69@0+2 64@2+2 83@4+2 75@6+2")]
    [InlineData("c | .", 0.5f, "60@0+4 64@0+4 69@0+4")]
    [InlineData("x x . . . . . . | .", 0.75f, "60@0+0.75 60@0.75+0.25")]
    public void Notation_gives_pitches_and_times(string notes, float swing, string expected)
    {
        // The tokens of a bar share its 4 beats equally, so eight tokens last half a beat each,
        // and a swing of 0.75 moves the second from 0.5 to 0.75. Degrees count from the chord in
        // force: 7 over F7 is 65 + 10 = 75.
        var score = new Score { Bar = 4, Bars = 2, Swing = swing, Chords = "Am | G F7" };
        var read = Notation.Read(score, new Part { Notes = notes });
        Assert.Equal(expected, string.Join(' ', read.Select(note => $"{note.Pitch}@{note.Start}+{note.Length}")));
    }

    [Theory]
    [InlineData("C4 H4", "'H4' is not a note")]
    [InlineData("C4 | D4 | E4", "3 bars of notes do not fit bars 1 to 4")]
    [InlineData(". .", "there is nothing to hear")]
    public void A_slip_is_reported_with_its_line(string notes, string problem)
    {
        string yaml = $"bars: 4\nparts:\n  tune: {{ patch: {{ layers: [{{}}] }}, notes: {notes} }}";
        var error = Assert.Throws<ContentException>(() => AudioSourceTests.Clip(yaml));
        Assert.Equal($"clip.yaml:3: tune: {problem}", error.Message);
    }

    [Theory]
    [InlineData(Wave.Sine)]
    [InlineData(Wave.Saw)]
    [InlineData(Wave.String)]
    public void A_transposed_note_is_in_tune(Wave wave)
    {
        var text = AudioSourceTests.Clip(
            $"parts: {{ a: {{ patch: {{ layers: [{{ wave: {wave}, lowPass: [400] }}] }}, from: G4 }} }}");
        short[] left = [.. new AudioClip(text.Score, semitones: 2).Synthesise().Where((_, i) => i % Pcm.Channels == 0)];

        // G4 raised by two semitones is 440 Hz, so half a second rises through zero about 220
        // times.
        int cycles = left.Zip(left.Skip(1)).Take(Pcm.SampleRate / 2).Count(pair => pair is ( <= 0, > 0));
        Assert.InRange(cycles, 219, 222);
    }
}
