using Raylib_cs;

namespace Tavrin.Jubo2.Desktop.Graphics;

/// <summary>Draws the batches of quads: plain colour, art and text.</summary>
internal sealed unsafe class FlatDrawer(TextureCache textures)
{
    private readonly ShaderProgram _plain = new("flat", "flat");
    private readonly ShaderProgram _textured = new("flat", "flat", "TEXTURED");
    private readonly ShaderProgram _text = new("flat", "flat", "TEXT");
    private readonly QuadBuffer _quads = new();
    private readonly Texture2D _glyphs =
        TextureCache.Create(null, GlyphAtlas.Side, GlyphAtlas.Side, PixelFormat.UncompressedGrayscale);

    private (GlyphAtlas? Atlas, int Version) _uploadedGlyphs;

    public void Prepare(DrawList list)
    {
        _quads.Upload(list.Vertices);
        if (_uploadedGlyphs == (list.Glyphs, list.Glyphs.Version))
            return;
        _uploadedGlyphs = (list.Glyphs, list.Glyphs.Version);
        Raylib.UpdateTexture(_glyphs, list.Glyphs.Texels);
    }

    public void Draw(in FlatBatch batch, in View view, float windowScale)
    {
        var style = batch.Style;
        var shader = style.IsText ? _text : style.Texture is null ? _plain : _textured;
        shader.Use();
        shader.Set("_WorldToClip", view.WorldToClip);
        textures.Bind(style.Texture, style.Magnification);
        if (style.IsText)
        {
            shader.Set("_Edge", new Vector2(style.Text.X, windowScale / style.Text.Y));
            Rlgl.EnableTexture(_glyphs.Id);
        }

        DrawState.Set(testsDepth: view.HasDepth, writesDepth: false, blends: true, Culling.None);
        _quads.Draw(batch.FirstQuad, batch.QuadCount);
    }
}
