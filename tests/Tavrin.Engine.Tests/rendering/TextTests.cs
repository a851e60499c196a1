/*
 * Checks how TextLayout breaks text into lines and shrinks it to fit a box, and which characters
 * the typeface covers. Widths are given as sample text that the layout measures itself, so the
 * cases of line breaking hold no font measurements.
 */
using Tavrin.Engine.Rendering;

namespace Tavrin.Engine.Tests.Rendering;

public sealed class TextTests
{
    /// <summary>
    /// xUnit makes a new instance for each case, so no layout carries over from one to the next.
    /// </summary>
    private readonly TextLayout _layout = new();

    [Theory]
    [InlineData("one two one two", "one two", "one two|one two")]
    [InlineData("a\n\nb", "wide", "a||b")]
    [InlineData("mmmmm", "mm", "mm|mm|m")]
    [InlineData("Bien joué !", "Bien joué", "Bien|joué !")]
    // A place breaks only after its folders, and takes no room where it may.
    [InlineData("one/\u200Btwo/\u200Bmy\u00A0photo.png", "my photo.png", "one/\u200Btwo/|my\u00A0photo.png")]
    [InlineData("one\u00A0two one", "one two", "one\u00A0two|one")]
    [InlineData("a/\u200Bb", "a/b", "a/\u200Bb")]
    public void LinesBreakAtSpacesAndOnlyInNeedWithinWords(string text, string asWideAs, string lines)
    {
        // Measured without a width limit first; the second call then wraps to that width. The
        // extra 0.1 keeps rounding from breaking a line that fits exactly.
        _layout.Set(asWideAs, 20);
        _layout.Set(text, 20, _layout.Size.X + 0.1f);

        // The space at a break belongs to neither line, while a zero-width space within a line
        // stays in its range.
        Assert.Equal(lines, string.Join('|', _layout.Lines.ToArray().Select(line => text[line.Start..line.End])));
    }

    [Fact]
    public void TextShrinksRatherThanCutAWordAndSaysWhenItCannotFit()
    {
        Assert.True(_layout.Fit("Empfindlichkeit", 40, 10, new Vector2(150, 200), wrap: true));
        Assert.True(_layout is { LineCount: 1, FontSize: > 15 and < 25, Size.X: <= 150 });

        // Even the least size of 30 is too wide here, and the layout is left at that size.
        Assert.False(_layout.Fit("Empfindlichkeit", 40, 30, new Vector2(150, 200), wrap: false));
        Assert.Equal(30, _layout.FontSize);
    }

    [Fact]
    public void TheTypefaceKnowsWhatItCovers()
    {
        Assert.All("ñßœ¿×", character => Assert.True(Typeface.Covers(character)));
        Assert.False(Typeface.Covers('猫'));
    }
}
