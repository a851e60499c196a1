using SkiaSharp;

namespace Tavrin.Engine.Rendering;

/// <summary>The platform's means of drawing out of sight. A headless engine has none.</summary>
public interface IDisplay
{
    SKImage Capture(DrawList list, int width, int height);
}
