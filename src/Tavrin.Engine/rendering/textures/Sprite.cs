using System.Globalization;
using System.Xml;
using SkiaSharp;
using Svg.Skia;
using Tavrin.Engine.Content;

namespace Tavrin.Engine.Rendering;

/// <summary>Vector art. Only the root element is read until the art is first drawn.</summary>
public sealed class Sprite : Texture, IContentValue<Sprite>
{
    public const string Folder = "art";

    private readonly Lazy<SKPicture> _drawing;

    private Sprite(string name, string svg, Vector2 size, Vector4 borders) : base(size)
    {
        Name = name;
        Borders = borders;
        _drawing = new(() => Record(name, svg));
    }

    /// <summary>The left, top, right and bottom margins that keep their size when the sprite is stretched.</summary>
    public Vector4 Borders { get; }

    /// <summary>
    /// Whether the pieces between the corners repeat instead of stretching, as a patterned border must.
    /// </summary>
    public bool RepeatsEdges { get; private init; }

    public bool IsSliced => Borders != Vector4.Zero;

    public static new Sprite Read(ContentNode node, ContentReader reader) => reader.Library.Cached(node.Text, () =>
    {
        string file = reader.Library.Locate($"{Folder}/{node.Text.Split('.')[0]}", ".svg", node);
        try
        {
            return Parse(node.Text, File.ReadAllText(file));
        }
        catch (FormatException error)
        {
            throw node.Error($"{node.Text}: {error.Message}");
        }
    });

    /// <summary>
    /// Reads art called "file" or "file.variant". Throws a <see cref="FormatException"/> if it is broken.
    /// </summary>
    public static Sprite Parse(string name, string svg)
    {
        svg = SvgVariants.Apply(svg, name.Split('.').AsSpan(1));
        try
        {
            using var root = XmlReader.Create(new StringReader(svg));
            root.MoveToContent();
            var viewBox = ReadFour(root, "viewBox");
            var size = new Vector2(ReadLength(root, "width") ?? viewBox.Z, ReadLength(root, "height") ?? viewBox.W);
            if (size.X <= 0 || size.Y <= 0)
                throw new FormatException("the art has neither a size nor a viewBox");
            return new Sprite(name, svg, size, ReadFour(root, "data-slice"))
            {
                RepeatsEdges = root.GetAttribute("data-repeat") == "edges",
                Detail = ReadLength(root, "data-detail") ?? float.PositiveInfinity,
            };
        }
        catch (XmlException error)
        {
            throw new FormatException(error.Message, error);
        }
    }

    /// <summary>Reads the whole drawing now, which is most of the work of rasterising it for the first time.</summary>
    public void Prepare() => _ = _drawing.Value;

    protected override void Paint(SKCanvas canvas)
    {
        var picture = _drawing.Value;
        canvas.Scale(Width / picture.CullRect.Width, Height / picture.CullRect.Height);
        canvas.DrawPicture(picture);
    }

    /// <summary>
    /// Keeps only the drawing commands: the parsed document is several times their size, and every sprite that has
    /// been shown would hold on to it for good.
    /// </summary>
    private static SKPicture Record(string name, string svg)
    {
        using var document = SKSvg.CreateFromSvg(svg);
        var parsed = document.Picture ?? throw new FormatException($"{name} cannot be drawn");
        using var recorder = new SKPictureRecorder();
        recorder.BeginRecording(parsed.CullRect).DrawPicture(parsed);
        return recorder.EndRecording();
    }

    private static float? ReadLength(XmlReader root, string attribute) =>
        root.GetAttribute(attribute) is { } text ? ReadNumber(text.Replace("px", "")) : null;

    private static Vector4 ReadFour(XmlReader root, string attribute) =>
        root.GetAttribute(attribute)?.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries) switch
        {
            null => Vector4.Zero,
            [var all] => new Vector4(ReadNumber(all)),
            [var x, var y, var z, var w] => new Vector4(ReadNumber(x), ReadNumber(y), ReadNumber(z), ReadNumber(w)),
            _ => throw new FormatException($"{attribute} takes four numbers"),
        };

    private static float ReadNumber(string text) => float.Parse(text, CultureInfo.InvariantCulture);
}
