using SkiaSharp;
using Tavrin.Engine.Content;

namespace Tavrin.Engine.Rendering;

/// <summary>A picture that can be drawn. Its pixels are made only when a display asks for them.</summary>
public abstract class Texture(Vector2 size) : Asset, IContentValue<Texture>
{
    /// <summary>The natural size, in logical pixels.</summary>
    public Vector2 Size { get; } = size;

    public float Width => Size.X;

    public float Height => Size.Y;

    /// <summary>Changes whenever the pixels do.</summary>
    public int Version { get; protected set; }

    public static Texture Read(ContentNode node, ContentReader reader) => Sprite.Read(node, reader);

    /// <summary>
    /// The largest scale that shows anything new. Glows and gradients are cheaper stretched than drawn.
    /// </summary>
    public float Detail { get; protected init; } = float.PositiveInfinity;

    /// <summary>
    /// Premultiplied RGBA pixels, top row first, at a multiple of the natural size. Any thread may ask.
    /// </summary>
    public SKBitmap Rasterise(float scale)
    {
        var (width, height) = PixelsAt(scale);
        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(width / Width, height / Height);
        Paint(canvas);
        return bitmap;
    }

    /// <summary>The size of what <see cref="Rasterise"/> makes at this scale.</summary>
    public (int Width, int Height) PixelsAt(float scale)
    {
        scale = MathF.Min(scale, Detail);
        return (Math.Max(1, (int)MathF.Round(Width * scale)), Math.Max(1, (int)MathF.Round(Height * scale)));
    }

    protected abstract void Paint(SKCanvas canvas);
}
