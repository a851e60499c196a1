using Tavrin.Engine.Rendering;

namespace Tavrin.Engine.UI;

/// <summary>Something that is drawn in its rectangle. Switched off, it is neither seen nor hit.</summary>
public abstract class Graphic : UiComponent
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Stops the pointer, however transparent it is. A graphic on a widget's own object always does.</summary>
    public bool CatchesPointer { get; set; }

    internal bool IsHitTarget => CatchesPointer || Owner.Get<Widget>() != null;

    internal void Draw(Painter painter, float opacity)
    {
        if (Color.A <= 0)
            return;

        painter.Transform = Rect.ToScreen;
        Paint(painter, Rect.Area, new Color(1, 1, 1, opacity));
    }

    /// <summary>Every colour is to be multiplied by <paramref name="fade"/>.</summary>
    private protected abstract void Paint(Painter painter, Rect area, Color fade);
}
