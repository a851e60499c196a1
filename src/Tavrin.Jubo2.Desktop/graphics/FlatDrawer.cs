/*
 * Prepare has the trimmer cut a draw list into pieces and sends their vertices, and the glyphs if
 * they changed, to the graphics card. Draw then draws one batch from these, so Prepare must have
 * run for the same list first.
 */
using Raylib_cs;

namespace Tavrin.Jubo2.Desktop.Graphics;

/// <summary>Draws the batches of quads: plain colour, art and text.</summary>
internal sealed unsafe class FlatDrawer(TextureCache textures)
{
    private readonly ShaderProgram _plain = new("flat", "flat");
    private readonly ShaderProgram _textured = new("flat", "flat", "TEXTURED");
    private readonly ShaderProgram _text = new("flat", "flat", "TEXT");
    private readonly OverdrawTrimmer _trimmer = new(textures.CoverageOf);
    private readonly QuadBuffer _quads = new();
    private readonly Texture2D _glyphs =
        TextureCache.Create(null, GlyphAtlas.Side, GlyphAtlas.Side, PixelFormat.UncompressedGrayscale);

    /// <summary>
    /// The atlas counts as well as its version, since two atlases can have the same version number.
    /// </summary>
    private (GlyphAtlas? Atlas, int Version) _uploadedGlyphs;

    public int FirstVisibleStep => _trimmer.FirstVisibleStep;

    public void Prepare(DrawList list)
    {
        _trimmer.Trim(list);
        _quads.Upload(_trimmer.Vertices);
        if (_uploadedGlyphs == (list.Glyphs, list.Glyphs.Version))
            return;
        _uploadedGlyphs = (list.Glyphs, list.Glyphs.Version);
        Raylib.UpdateTexture(_glyphs, list.Glyphs.Texels);
    }

    public void Draw(DrawList list, int batch, float windowScale)
    {
        var (style, view) = (list.Batches[batch].Style, list.Views[list.Batches[batch].View]);
        textures.Bind(style.Texture, style.Magnification);
        if (style.IsText)
        {
            _text.Use();
            _text.Set("_Edge", new Vector2(style.Text.X, windowScale / style.Text.Y));
            // Comes after Bind, so that text samples the glyphs and not what Bind put there.
            Rlgl.EnableTexture(_glyphs.Id);
        }

        var pieces = _trimmer.PiecesOf(batch);
        // Runs backwards, so where pieces overlap the one at index 0 ends on top.
        for (int i = pieces.Length - 1; i >= 0; i--)
        {
            var shader = style.IsText ? _text : pieces[i].IsTextured ? _textured : _plain;
            shader.Use();
            shader.Set("_WorldToClip", view.WorldToClip);
            // Meshes drawn earlier can hide flats, but flats leave no depth to hide what follows.
            DrawState.Set(testsDepth: view.HasDepth, writesDepth: false, pieces[i].Blends, Culling.None);
            _quads.Draw(pieces[i].FirstQuad, pieces[i].QuadCount);
        }
    }
}
