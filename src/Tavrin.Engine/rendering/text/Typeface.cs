using System.Collections.Concurrent;
using System.Reflection;
using SkiaSharp;

namespace Tavrin.Engine.Rendering;

/// <summary>
/// The one typeface. A slim face is swollen evenly on all sides, which makes it bold and rounds its ends.
/// Lengths are in ems.
/// </summary>
public static class Typeface
{
    public const float LineHeight = 1.25f;

    internal const float Swelling = 0.03f;
    internal const float CapHeight = 0.727f;

    private const string FontFile = "Inter-Regular.ttf";
    private const float LetterSpacing = 0.042f;
    private const float Em = 1024;

    private static readonly SKFont Font = Load();
    private static readonly ConcurrentDictionary<char, float> Advances = new();

    public static bool Covers(char character)
    {
        lock (Font)
            return character == '\n' || Font.ContainsGlyph(character);
    }

    // Letter spacing would open a gap where a zero-width space only lets a line break.
    internal static float Advance(char character) => character == TextLayout.ZeroWidthSpace
        ? 0
        : Advances.GetOrAdd(character, static character =>
        {
            lock (Font)
                return Font.GetGlyphWidths([Font.GetGlyph(character)])[0] / Em + LetterSpacing;
        });

    /// <summary>The glyph's shape about the pen's place on the baseline, with y down.</summary>
    internal static List<List<Vector2>> Outline(char character)
    {
        lock (Font)
        {
            using var path = Font.GetGlyphPath(Font.GetGlyph(character));
            var shift = new Vector2(LetterSpacing / 2, 0);
            return path is null
                ? []
                : Contours.Flatten(path, stepsPerCurve: 3).ConvertAll(points => points.ConvertAll(p => p / Em + shift));
        }
    }

    // The package keeps its fonts in one resource: the index's length, the index, then the files end to end.
    private static SKFont Load()
    {
        using var embedded = new BinaryReader(typeof(Typeface).Assembly.GetManifestResourceStream("Typeface")!);
        var package = Assembly.Load(embedded.ReadBytes((int)embedded.BaseStream.Length));
        using var archive = new BinaryReader(package.GetManifestResourceStream("!AvaloniaResources")!);
        int filesStart = sizeof(int) + archive.ReadInt32();
        archive.BaseStream.Position += sizeof(int); // The format's version.
        for (int left = archive.ReadInt32(); left > 0; left--)
        {
            var (name, offset, length) = (archive.ReadString(), archive.ReadInt32(), archive.ReadInt32());
            if (!name.EndsWith(FontFile, StringComparison.Ordinal))
                continue;
            archive.BaseStream.Position = filesStart + offset;
            var face = SKTypeface.FromData(SKData.CreateCopy(archive.ReadBytes(length)));
            return new SKFont(face, Em) { LinearMetrics = true, Hinting = SKFontHinting.None };
        }
        throw new FileNotFoundException("The typeface is missing.", FontFile);
    }
}
