/*
 * Draws a tree of interface objects and finds the graphic under a point, both by recursion from
 * the canvas's own transform. While switched on, it is registered with Engine.UI for hits and with
 * Engine.Rendering for drawing. On the way down opacities multiply and clips narrow. Both walks
 * pass over inactive children and nested canvases. Hit testing takes no account of opacity, so a
 * faded graphic can still catch the pointer.
 */
using Tavrin.Engine.Rendering;

namespace Tavrin.Engine.UI;

/// <summary>The root of a layer of interface. Its objects are drawn in tree order and hit in the reverse.</summary>
public sealed class Canvas : UiComponent, IOverlay
{
    /// <summary>Higher is in front. The default lies over every ordinary camera.</summary>
    public int Order { get; set; } = 100;

    /// <summary>A promise that its pictures fill the screen, which saves drawing what lies behind unless it fades.</summary>
    public bool Opaque { get; set; }

    public float PixelWidth => Screen.Width;

    bool IOverlay.HidesWhatIsBehind => Opaque && OpacityOf(Transform) >= 1;

    void IOverlay.Draw(Painter painter)
    {
        // Starts from the parent's opacity because the recursive Draw multiplies in this object's
        // own group. Starting from its own would count that group twice, turning 0.5 into 0.25.
        Draw(Transform, painter, OpacityOf(Transform.Parent));
        painter.Clip = null;
    }

    internal Graphic? Hit(Vector2 point) => Hit(Transform, point);

    protected override void OnSwitchOn()
    {
        Engine.UI.Add(this);
        Engine.Rendering.Add(this);
    }

    protected override void OnSwitchOff()
    {
        Engine.UI.Remove(this);
        Engine.Rendering.Remove(this);
    }

    private static float OpacityOf(Transform? node) => node == null
        ? 1
        : (node.Owner.Get<CanvasGroup>() is { Enabled: true } group ? group.Opacity : 1) * OpacityOf(node.Parent);

    /// <summary>A nested canvas has its own place in the order, so it looks after itself.</summary>
    private static bool Includes(Transform child) => child.Owner.Active && child.Owner.Get<Canvas>() == null;

    private static void Draw(Transform node, Painter painter, float opacity)
    {
        var outerClip = painter.Clip;
        var components = node.Owner.Components;
        // Groups and masks are gathered before anything is painted, so they also govern graphics
        // that come earlier in the component list.
        for (int i = 1; i < components.Count; i++)
        {
            if (components[i] is CanvasGroup { Enabled: true } group)
                opacity *= group.Opacity;
            else if (components[i] is ClipMask { Enabled: true } mask)
                painter.Clip = mask.Narrow(painter.Clip);
        }

        // Skips the whole subtree when it is faded out or flattened, yet still reaches the line
        // that restores the clip.
        if (opacity > 0 && node.LocalScale is { X: not 0, Y: not 0 })
        {
            for (int i = 1; i < components.Count; i++)
            {
                if (components[i] is Graphic { Enabled: true } graphic)
                    graphic.Draw(painter, opacity);
                else if (components[i] is ParticleSystem { Enabled: true } particles)
                    Draw(particles, painter, opacity);
            }

            for (int i = 0; i < node.Children.Count; i++)
            {
                if (Includes(node.Children[i]))
                    Draw(node.Children[i], painter, opacity);
            }
        }

        // Without this, a mask here would go on clipping the siblings drawn next.
        painter.Clip = outerClip;
    }

    private static void Draw(ParticleSystem particles, Painter painter, float opacity)
    {
        particles.IsOnCanvas = true;
        particles.Paint(painter, opacity);
    }

    private static Graphic? Hit(Transform node, Vector2 point)
    {
        Graphic? own = null;
        var components = node.Owner.Components;
        for (int i = 1; i < components.Count; i++)
        {
            // A refusal rules out the children too, and drops any graphic already found on this
            // object.
            if (components[i] is IHitFilter filter and Component { Enabled: true } && !filter.Accepts(point))
                return null;
            // The last match wins, as it is painted over the earlier ones.
            if (components[i] is Graphic { Enabled: true, IsHitTarget: true } graphic && graphic.Rect.Contains(point))
                own = graphic;
        }

        // Children are painted after their parent and in list order, so the last child is asked
        // first and the object's own graphic only when none is hit.
        for (int i = node.Children.Count - 1; i >= 0; i--)
        {
            if (Includes(node.Children[i]) && Hit(node.Children[i], point) is { } hit)
                return hit;
        }

        return own;
    }
}
