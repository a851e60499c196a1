namespace Tavrin.Engine.Rendering;

/// <summary>A run of unlit quads that are drawn alike.</summary>
public readonly record struct FlatBatch(FlatStyle Style, int View, int FirstQuad, int QuadCount);

/// <param name="Texture">None for plain colour and for text.</param>
/// <param name="Magnification">Logical pixels on screen for each of the texture's own.</param>
/// <param name="Text">For text, the glyph sheet's value at the edge and its change per logical pixel.</param>
public readonly record struct FlatStyle(Texture? Texture, float Magnification, Rect? Clip, Vector2 Text = default)
{
    public bool IsText => Text != Vector2.Zero;
}

/// <summary>A quad's corner. The texture's top row is at v = 0; the colour is premultiplied RGBA.</summary>
public readonly record struct FlatVertex(Vector3 Position, Vector2 Uv, uint Color)
{
    /// <summary>Premultiplied colour without alpha covers nothing, so it adds light.</summary>
    internal static uint Pack(Color color, bool additive = false)
    {
        float alpha = Math.Clamp(color.A, 0, 1);
        return Byte(color.R * alpha) | Byte(color.G * alpha) << 8 | Byte(color.B * alpha) << 16
            | (additive ? 0 : Byte(alpha) << 24);

        static uint Byte(float value) => (uint)(Math.Clamp(value, 0, 1) * 255 + 0.5f);
    }
}
