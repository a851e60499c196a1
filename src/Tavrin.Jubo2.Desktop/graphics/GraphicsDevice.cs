/*
 * Draws a list in two stages: the texture cache and the flat drawer prepare their data for the
 * whole list, then its steps run in order. A view step sets the viewport and clip for the steps
 * after it; the others draw a batch or a mesh, or end a camera. Drawing to the window and
 * capturing to an image share this path and differ in target, exactness and smoothing.
 */
using Raylib_cs;
using SkiaSharp;

namespace Tavrin.Jubo2.Desktop.Graphics;

/// <summary>Carries out draw lists with OpenGL. All colours are premultiplied.</summary>
internal sealed class GraphicsDevice : IDisplay
{
    private readonly bool _multisamples;
    private readonly TextureCache _textures;
    private readonly FlatDrawer _flats;

    public GraphicsDevice(bool isAccelerated, ILogSink log)
    {
        _multisamples = isAccelerated;
        _textures = new TextureCache(usesMipmaps: isAccelerated, log);
        _flats = new FlatDrawer(_textures);
        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
    }

    // The title has no meshes, so their shaders need not delay it.
    private MeshDrawer Meshes => field ??= new MeshDrawer(_textures);

    private EdgeSmoother Smoother => field ??= new EdgeSmoother();

    public DrawCount LastPicture { get; private set; }

    public long TextureUploads => _textures.Uploads;

    public long ArtRasterisedAgain => _textures.RasterisedAgain;

    public void Draw(DrawList list, Surface window)
    {
        _textures.FitTo(window.Scale);
        Draw(list, window, exact: false, smooths: !_multisamples);
    }

    /// <summary>When a new scene is shown, since what the last one showed or asked to have ready may not be again.</summary>
    public void SceneChanged() => _textures.SceneChanged();

    public SKImage Capture(DrawList list, int width, int height)
    {
        var target = Raylib.LoadRenderTexture(width, height);
        // LoadRenderTexture makes a target without multisampling, so a capture is smoothed on
        // every device.
        Draw(list, new Surface(target.Id, width, height), exact: true, smooths: true);
        Rlgl.DisableFramebuffer();

        var pixels = Raylib.LoadImageFromTexture(target.Texture);
        // OpenGL hands over the bottom row first.
        Raylib.ImageFlipVertical(ref pixels);
        SKImage image;
        unsafe
        {
            // The pixels are copied, so the image outlives the unloading below.
            image =
                SKImage.FromPixelCopy(new(width, height, SKColorType.Rgba8888, SKAlphaType.Opaque), (nint)pixels.Data);
        }
        Raylib.UnloadImage(pixels);
        Raylib.UnloadRenderTexture(target);
        return image;
    }

    /// <summary>
    /// OpenGL rejects a negative size and would keep the previous rectangle, whereas a size of zero
    /// draws nothing.
    /// </summary>
    private static void ClipTo(Rect pixels) =>
        Rlgl.Scissor((int)pixels.X, (int)pixels.Y, (int)MathF.Max(0, pixels.Width), (int)MathF.Max(0, pixels.Height));

    /// <summary>
    /// Clearing obeys the scissor, the depth mask and the colour mask, so the scissor goes off and
    /// the depth mask on first. With keepColor only the depth is cleared, over the whole surface
    /// and not just the current view.
    /// </summary>
    private static void Clear(bool keepColor)
    {
        Rlgl.DisableScissorTest();
        Rlgl.EnableDepthMask();
        Rlgl.ColorMask(!keepColor, !keepColor, !keepColor, !keepColor);
        Rlgl.ClearColor(0, 0, 0, byte.MaxValue);
        Rlgl.ClearScreenBuffers();
        Rlgl.ColorMask(true, true, true, true);
        Rlgl.EnableScissorTest();
    }

    private void Draw(DrawList list, Surface surface, bool exact, bool smooths)
    {
        _textures.WindowScale = surface.Scale;
        _textures.Prepare(list, exact);
        _flats.Prepare(list);
        DrawCount.Tally = default;
        Rlgl.EnableFramebuffer(surface.Framebuffer);
        Clear(keepColor: false);

        View view = default;
        Rect area = default;
        bool depthIsUsed = false;
        for (int step = 0; step < list.Steps.Count; step++)
        {
            var (kind, index) = list.Steps[step];
            // Views run even before the first visible step, since later steps need the view, area
            // and viewport they set.
            if (step < _flats.FirstVisibleStep && kind != DrawKind.View)
                continue;

            switch (kind)
            {
                case DrawKind.View:
                    view = list.Views[index];
                    area = surface.ToPixels(view.Area);
                    // The clear at the start serves the first view with depth. A later one clears
                    // depth again, or meshes of the earlier view could hide its own.
                    if (view.HasDepth && depthIsUsed)
                        Clear(keepColor: true);
                    depthIsUsed |= view.HasDepth;
                    Rlgl.Viewport((int)area.X, (int)area.Y, (int)area.Width, (int)area.Height);
                    ClipTo(area);
                    break;
                case DrawKind.Flat:
                    // Set for each batch, as the one before may have left a narrower clip.
                    ClipTo(list.Batches[index].Style.Clip is { } clip ? surface.ToPixels(clip) : area);
                    _flats.Draw(list, index, surface.Scale);
                    break;
                case DrawKind.Surface:
                    Meshes.DrawSurface(list.Meshes[index], view);
                    if (smooths && list.Meshes[index].WritesDepth)
                        Smoother.Mark(list.Meshes[index], view);
                    break;
                case DrawKind.Outline:
                    Meshes.DrawOutline(list.Meshes[index], view);
                    break;
                case DrawKind.Occluded:
                    Meshes.DrawOccluded(list.Meshes[index], view);
                    break;
                case DrawKind.EndOfCamera:
                    // Needs the area and viewport of the view whose meshes were marked, so it must
                    // run before the next view step.
                    Smoother.Apply(surface, area);
                    break;
            }
        }
        Rlgl.DisableScissorTest();
        LastPicture = DrawCount.Tally;
    }
}
