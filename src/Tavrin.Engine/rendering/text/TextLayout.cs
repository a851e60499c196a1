using System.Runtime.InteropServices;

namespace Tavrin.Engine.Rendering;

/// <summary>A text broken into lines. Keep one and set it again: that allocates nothing.</summary>
public sealed class TextLayout
{
    /// <summary>Lets a line break where there is no space, as after a folder in a place.</summary>
    public const char ZeroWidthSpace = '\u200B';

    private const float ShrinkStep = 0.96f;

    private readonly List<Line> _lines = [];
    private bool _brokeWord;

    public string Text { get; private set; } = "";

    public float FontSize { get; private set; }

    /// <summary>The widest line's width, and the height of all lines.</summary>
    public Vector2 Size { get; private set; }

    public int LineCount => _lines.Count;

    internal ReadOnlySpan<Line> Lines => CollectionsMarshal.AsSpan(_lines);

    /// <summary>
    /// Breaks at line feeds, and at spaces and zero-width spaces where a line would be too wide. A word is cut only if
    /// it must be.
    /// </summary>
    public void Set(string text, float fontSize, float maxWidth = float.PositiveInfinity)
    {
        Text = text;
        FontSize = fontSize;
        _lines.Clear();
        _brokeWord = false;

        float widest = 0;
        for (int start = 0; start <= text.Length;)
        {
            var line = ReadLine(start, maxWidth, out start);
            widest = MathF.Max(widest, line.Width);
            _lines.Add(line);
        }
        Size = new Vector2(widest, _lines.Count * Typeface.LineHeight * fontSize);
    }

    /// <summary>Shrinks the text until it fits the box. False if it does not even at the smallest size.</summary>
    public bool Fit(string text, float fontSize, float minFontSize, Vector2 box, bool wrap)
    {
        for (float size = fontSize; ; size = MathF.Max(minFontSize, size * ShrinkStep))
        {
            Set(text, size, wrap ? box.X : float.PositiveInfinity);

            // The leading above the first line and below the last may stick out.
            float inkHeight = Size.Y - (Typeface.LineHeight - 1) * size;
            bool fits = !_brokeWord && Size.X <= box.X && inkHeight <= box.Y;
            if (fits || size <= MathF.Max(minFontSize, 1))
                return fits;
        }
    }

    private Line ReadLine(int start, float maxWidth, out int next)
    {
        Line? untilSpace = null;
        float width = 0;
        int end = start;
        for (; end < Text.Length && Text[end] != '\n'; end++)
        {
            float advance = Typeface.Advance(Text[end]) * FontSize;
            if (Text[end] is ' ' or ZeroWidthSpace)
            {
                if (!ClingsToWord(end + 1))
                    untilSpace = new Line(start, end, width);
            }
            else if (width + advance > maxWidth && end > start)
            {
                _brokeWord |= untilSpace is null;
                next = untilSpace?.End + 1 ?? end;
                return untilSpace ?? new Line(start, end, width);
            }
            width += advance;
        }
        next = end + 1;
        return new Line(start, end, width);
    }

    // French puts a space before these, but no line may begin with one.
    private bool ClingsToWord(int index) => index < Text.Length && Text[index] is '!' or '?' or ':' or ';' or '»';

    internal readonly record struct Line(int Start, int End, float Width);
}
