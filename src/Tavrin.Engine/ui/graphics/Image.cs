using Tavrin.Engine.Content;
using Tavrin.Engine.Rendering;

namespace Tavrin.Engine.UI;

/// <summary>A tinted picture, or plain colour without one. A rectangle with no size takes the sprite's.</summary>
public sealed class Image : Graphic
{
    public Sprite? Sprite
    {
        get => Texture as Sprite;
        set
        {
            Texture = value;
            if (IsCreated)
                AdoptNaturalSize();
        }
    }

    /// <summary>What is shown: the sprite, or a picture made while the game runs.</summary>
    [Transient]
    public Texture? Texture { get; set; }

    /// <summary>The share that is drawn, from 0 to 1.</summary>
    public float Fill { get; set => field = Maths.Clamp01(value); } = 1;

    public FillMode FillMode { get; set; }

    /// <summary>Fits the picture inside the rectangle instead of stretching it.</summary>
    public bool KeepAspect { get; set; }

    /// <summary>Scales the borders of a sliced sprite.</summary>
    public float BorderScale { get; set; } = 1;

    protected override void OnCreate() => AdoptNaturalSize();

    private protected override void Paint(Painter painter, Rect area, Color fade)
    {
        if (KeepAspect && Texture != null)
        {
            var half = Texture.Size * MathF.Min(area.Width / Texture.Width, area.Height / Texture.Height) / 2;
            area = Tavrin.Engine.Rect.Between(area.Center - half, area.Center + half);
        }

        if (Owner.Get<Outline>() is { Enabled: true } outline)
        {
            foreach (var direction in Outline.Directions)
            {
                var shift = direction * outline.Width;
                PaintOnce(painter, area with { X = area.X + shift.X, Y = area.Y + shift.Y }, outline.Color * fade);
            }
        }

        PaintOnce(painter, area, Color * fade);
    }

    private void PaintOnce(Painter painter, Rect area, Color color)
    {
        var part = FillMode == FillMode.Vertical ? new Rect(0, 0, 1, Fill) : new Rect(0, 0, Fill, 1);
        var filled = area with { Width = area.Width * part.Width, Height = area.Height * part.Height };
        if (Fill == 0)
            return;

        if (Texture == null)
            painter.Fill(filled, color);
        else if (FillMode == FillMode.Radial)
            painter.Radial(Texture, area, color, Fill);
        else if (Texture is Sprite { IsSliced: true } sliced)
            painter.Sliced(sliced, filled, color, BorderScale);
        else
            painter.Image(Texture, filled, color, part);
    }

    private void AdoptNaturalSize()
    {
        if (Texture != null && Rect.Size == Vector2.Zero && Rect.Anchor.Min == Rect.Anchor.Max)
            Rect.Size = Texture.Size;
    }
}
