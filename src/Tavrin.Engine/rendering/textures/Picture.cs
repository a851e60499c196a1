using SkiaSharp;

namespace Tavrin.Engine.Rendering;

/// <summary>A texture of plain pixels, such as a screenshot. It is black until something is put into it.</summary>
public class Picture(int width, int height) : Texture(new Vector2(width, height))
{
    private SKImage? _image;

    /// <summary>Takes over an image, which is stretched if it has another size.</summary>
    public void Replace(SKImage? image)
    {
        _image = image;
        Version++;
    }

    public void ReadFrom(Picture source) => Replace(source._image);

    public byte[] EncodePng()
    {
        using var bitmap = Rasterise(1);
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, quality: 100);
        return png.ToArray();
    }

    protected override void Paint(SKCanvas canvas)
    {
        canvas.Clear(SKColors.Black);
        if (_image is { } image)
            canvas.DrawImage(image, SKRect.Create(Width, Height), new SKSamplingOptions(SKFilterMode.Linear));
    }
}
