namespace Tavrin.Jubo2.Desktop.Graphics;

/// <summary>A framebuffer, with the logical screen letterboxed in it. Its pixels count from the bottom left.</summary>
internal readonly record struct Surface(uint Framebuffer, int Width, int Height)
{
    public float Scale => MathF.Min((float)Width / Screen.Width, (float)Height / Screen.Height);

    private Vector2 Margin => Vector2.Round((new Vector2(Width, Height) - Screen.Size * Scale) / 2);

    public Rect ToPixels(Rect logical) =>
        Rect.Between(Vector2.Round(logical.Min * Scale) + Margin, Vector2.Round(logical.Max * Scale) + Margin);

    public Vector2 ToLogical(Vector2 pixel) => (pixel - Margin) / Scale;
}
