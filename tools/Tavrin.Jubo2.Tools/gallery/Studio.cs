using Microsoft.Extensions.Time.Testing;
using SkiaSharp;
using Tavrin.Engine.Content;
using Tavrin.Engine.Headless;
using Tavrin.Engine.Rendering;

namespace Tavrin.Jubo2.Tools.Gallery;

/// <summary>A headless game that can be photographed.</summary>
public sealed partial class Studio : HeadlessHost
{
    private readonly IDisplay _display;
    private readonly float _scale;
    private readonly List<SKImage> _cells = [];
    private readonly List<(string Suffix, SKImage Image)> _pictures = [];

    internal Studio(ContentLibrary content, IDisplay display, float scale, FakeTimeProvider time)
        : base(platform => Launch(platform, content, display), time) => (_display, _scale, Time) = (display, scale, time);

    public FakeTimeProvider Time { get; }

    /// <summary>Takes a picture of this moment, whose name is the shot's and the suffix.</summary>
    public void Take(string suffix) => _pictures.Add(($"-{suffix}", Capture()));

    /// <summary>Adds this moment to a contact sheet, which becomes the shot's picture.</summary>
    public void AddToSheet() => _cells.Add(Capture());

    internal List<(string Suffix, SKImage Image)> Finish()
    {
        if (_cells.Count > 0 || _pictures.Count == 0)
            _pictures.Add(("", _cells.Count > 0 ? ComposeSheet() : Capture()));
        return _pictures;
    }

    private static GameEngine Launch(Platform platform, ContentLibrary content, IDisplay display)
    {
        var engine = new GameEngine(platform, content, null!);
        engine.Rendering.Display = display;
        return engine;
    }

    private SKImage Capture() =>
        _display.Capture(Engine.Rendering.BuildPicture(), (int)(Screen.Width * _scale), (int)(Screen.Height * _scale));

    private SKImage ComposeSheet()
    {
        int columns = (int)Math.Ceiling(Math.Sqrt(_cells.Count)), rows = (_cells.Count + columns - 1) / columns;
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
