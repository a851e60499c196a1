/*
 * Runs the game on a given display and gathers images of it for one shot. Take stores separate
 * pictures under a suffix, while AddToSheet stores cells that Finish joins into one sheet. Both
 * render the current state through Capture and move no time, so the caller steps the game between
 * them. Finish belongs at the end, because composing the sheet disposes the cells.
 */
using SkiaSharp;
using Tavrin.Engine.Rendering;

namespace Tavrin.Jubo2.Tools.Gallery;

/// <summary>A headless game that can be photographed.</summary>
public sealed partial class Studio(IDisplay display, float scale) : GameDriver
{
    private readonly List<SKImage> _cells = [];
    private readonly List<(string Suffix, SKImage Image)> _pictures = [];

    /// <summary>Takes a picture of this moment, whose name is the shot's and the suffix.</summary>
    public void Take(string suffix) => _pictures.Add(($"-{suffix}", Capture()));

    /// <summary>Adds this moment to a contact sheet, which becomes the shot's picture.</summary>
    public void AddToSheet() => _cells.Add(Capture());

    internal List<(string Suffix, SKImage Image)> Finish()
    {
        // The sheet gets the empty suffix. A final capture is made only if nothing was taken at
        // all.
        if (_cells.Count > 0 || _pictures.Count == 0)
            _pictures.Add(("", _cells.Count > 0 ? ComposeSheet() : Capture()));
        return _pictures;
    }

    protected override void BeforeFrame()
    {
        base.BeforeFrame();
        Engine.Rendering.Display = display;
    }

    private SKImage Capture() =>
        display.Capture(Engine.Rendering.BuildPicture(), (int)(Screen.Width * scale), (int)(Screen.Height * scale));

    private SKImage ComposeSheet()
    {
        // Five cells give 3 columns and (5 + 2) / 3 = 2 rows.
        int columns = (int)Math.Ceiling(Math.Sqrt(_cells.Count)), rows = (_cells.Count + columns - 1) / columns;
        // From three columns on, that is from five cells, each is drawn at half size. The first
        // cell sets the size for the rest.
        int shrink = columns > 2 ? 2 : 1, width = _cells[0].Width / shrink, height = _cells[0].Height / shrink;
        using var sheet = SKSurface.Create(new SKImageInfo(columns * width, rows * height));
        sheet.Canvas.Clear(SKColors.White);
        foreach (var (i, cell) in _cells.Index())
        {
            var place = SKRect.Create(i % columns * width, i / columns * height, width, height);
            sheet.Canvas.DrawImage(cell, place, new SKSamplingOptions(SKFilterMode.Linear));
            cell.Dispose();
        }
        return sheet.Snapshot();
    }
}
