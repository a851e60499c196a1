using SkiaSharp;

namespace Tavrin.Engine.Rendering;

/// <summary>A white disc, for shadows and for particles without art of their own.</summary>
internal sealed class Disc() : Texture(new Vector2(2 * Radius))
{
    private const float Radius = 32;

    public static Disc Shared { get; } = new();

    protected override void Paint(SKCanvas canvas)
    {
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        canvas.DrawCircle(Radius, Radius, Radius - 1, paint);
    }
}
