namespace Tavrin.Engine.Rendering;

/// <summary>Draws outlined text in the object's x-y plane, centred on it.</summary>
public sealed class TextRenderer : Renderer
{
    private readonly TextLayout _layout = new();

    public string Text { get; set; } = "";

    /// <summary>The font size in world units.</summary>
    public float Size { get; set; } = 0.5f;

    public bool FaceCamera { get; set; }

    internal override void Draw(CameraPass pass)
    {
        const float InkPerEm = 0.1f;
        var color = ShownColor;
        _layout.Set(Text, Size);
        pass.PaintOn(Transform, FaceCamera);
        pass.Painter.Text(_layout, default, new Vector2(0.5f), color,
            Size * InkPerEm * Material.Outline, Material.Ink * new Color(1, 1, 1, color.A));
    }
}
