/*
 * Fills the screen with a plain colour and draws the given sprites over it in a near-square grid,
 * each scaled to fit its cell above a caption strip.
 */
using Tavrin.Engine.Rendering;

namespace Tavrin.Jubo2.Tools.Gallery;

/// <summary>Sprites in a grid, with their names.</summary>
internal sealed class ArtSheet(Sprite[] sprites) : IOverlay
{
    private const float CaptionHeight = 18;
    private const float Margin = 6;

    public int Order => int.MaxValue;

    public void Draw(Painter painter)
    {
        painter.Fill(RenderSystem.WholeScreen, new Color(0.72f, 0.8f, 0.84f));
        int columns = (int)Math.Ceiling(Math.Sqrt(sprites.Length * 1.3));
        // Ten sprites give ceil(sqrt(13)) = 4 columns and 9 / 4 + 1 = 3 rows. The Max avoids an
        // integer division by zero when there are no sprites.
        int rows = (sprites.Length - 1) / Math.Max(columns, 1) + 1;
        var cell = Screen.Size / new Vector2(Math.Min(columns, sprites.Length), rows);
        var caption = new TextLayout();
        foreach (var (i, sprite) in sprites.Index())
        {
            // Rows are counted from the bottom, so the subtraction puts the first sprite at the
            // top left.
            var corner = new Vector2(i % columns, rows - 1 - i / columns) * cell;
            var room = (cell - new Vector2(2 * Margin, Margin + CaptionHeight)) / sprite.Size;
            // The smaller ratio keeps the proportions while fitting both ways; small sprites are
            // enlarged.
            var size = sprite.Size * MathF.Min(room.X, room.Y);
            var foot = corner + new Vector2((cell.X - size.X) / 2, CaptionHeight);
            painter.Image(sprite, Rect.Between(foot, foot + size), Color.White);
            caption.Fit(Path.GetFileName(sprite.Name), 14, 8, cell, wrap: false);
            painter.Text(caption, new Rect(corner.X, corner.Y, cell.X, CaptionHeight), new Vector2(0.5f), Color.Black);
        }
    }
}
