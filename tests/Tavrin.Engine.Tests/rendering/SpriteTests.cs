/*
 * Parses SVG text into sprites and checks size, borders and colours, the last by reading pixels of
 * the rasterised bitmap. The name given to Parse carries the variants after dots, and these choose
 * which style classes apply.
 */
using SkiaSharp;
using Tavrin.Engine.Rendering;

namespace Tavrin.Engine.Tests.Rendering;

public sealed class SpriteTests
{
    /// <summary>
    /// The view box starts at X -10, so the left half covers negative X. Only --right has a
    /// fallback in its var, which is why white shows until .night sets it.
    /// </summary>
    private const string Flag = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="-10 0 20 10" data-slice="1 2 3 4">
          <style>svg { --left: #FF0000 } .sea { --left: #0000FF } .night { --right: #000000 }</style>
          <rect x="-10" width="10" height="10" fill="var(--left)"/>
          <rect width="10" height="10" fill="var(--right, #FFFFFF)"/>
        </svg>
        """;

    [Theory]
    [InlineData("flag", "FF0000", "FFFFFF")]
    [InlineData("flag.sea", "0000FF", "FFFFFF")]
    [InlineData("flag.sea.night", "0000FF", "000000")]
    public void VariantsRecolourArtWhichIsRasterisedAtTheAskedSize(string name, string left, string right)
    {
        var sprite = Sprite.Parse(name, Flag);
        using var bitmap = sprite.Rasterise(3);

        Assert.Equal((new Vector2(20, 10), new Vector4(1, 2, 3, 4)), (sprite.Size, sprite.Borders));
        Assert.Equal((60, 30), (bitmap.Width, bitmap.Height));
        // Opposite corners, one in each half: 20 by 10 units at scale 3 end at pixel (59, 29).
        Assert.Equal((SKColor.Parse(left), SKColor.Parse(right)), (bitmap.GetPixel(0, 0), bitmap.GetPixel(59, 29)));
    }

    /// <summary>
    /// Refused in turn: a variant with no style, art without a size, no text at all, and a variable
    /// with neither value nor fallback.
    /// </summary>
    [Theory]
    [InlineData("flag.unknown", Flag)]
    [InlineData("sizeless", "<svg/>")]
    [InlineData("empty", "")]
    [InlineData("unset", """<svg viewBox="0 0 1 1" fill="var(--fur)"/>""")]
    public void BrokenArtIsRefused(string name, string svg) =>
        Assert.Throws<FormatException>(() => Sprite.Parse(name, svg));
}
