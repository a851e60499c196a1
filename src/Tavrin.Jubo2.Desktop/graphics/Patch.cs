/*
 * Sums up pixels as a value compared by its contents, so that equal neighbours can be joined.
 */
namespace Tavrin.Jubo2.Desktop.Graphics;

/// <summary>What some pixels have in common: perhaps their packed colour, perhaps that they are opaque.</summary>
internal readonly record struct Patch(bool IsPlain, uint Color, bool IsOpaque)
{
    private const uint Alpha = 0xFF000000;

    public static Patch Varied => default;

    public static Patch Clear => new(true, 0, false);

    public static Patch White => new(true, uint.MaxValue, true);

    /// <summary>
    /// Alpha is the top byte, so 0xFF000000 covers and 0xFEFFFFFF does not.
    /// </summary>
    public static bool Covers(uint color) => color >= Alpha;

    /// <summary>
    /// Needs at least one pixel, as the first is what the others are compared with.
    /// </summary>
    public static Patch Of(ReadOnlySpan<uint> pixels) => pixels.ContainsAnyExcept(pixels[0])
        ? new(false, 0, !pixels.ContainsAnyExceptInRange(Alpha, uint.MaxValue))
        : new(true, pixels[0], Covers(pixels[0]));

    public Patch With(Patch other) => this == other ? this : new(false, 0, IsOpaque && other.IsOpaque);
}
