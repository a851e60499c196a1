using System.Diagnostics;
using Tavrin.Jubo2.Desktop.Window;

namespace Tavrin.Jubo2.Tools.Bench;

/// <summary>A driven game that is shown in the window before each step, so that it is timed as a player would see it.</summary>
internal sealed class ShownGame(GameWindow window) : GameDriver
{
    private long _lastPicture;

    /// <summary>From each picture to the next, the step between them included, since timing started.</summary>
    public List<double> Frames { get; } = [];

    public long TextureUploads => window.TextureUploads;

    public long ArtRasterisedAgain => window.ArtRasterisedAgain;

    /// <summary>Times the frames from here on, and forgets those before.</summary>
    public void StartTiming()
    {
        Frames.Clear();
        _lastPicture = 0;
    }

    protected override void BeforeFrame()
    {
        base.BeforeFrame();
        Engine.Rendering.Display ??= window.Display;
        window.Show(Engine);
        long now = Stopwatch.GetTimestamp();
        if (_lastPicture != 0)
            Frames.Add(Stopwatch.GetElapsedTime(_lastPicture, now).TotalMilliseconds);
        _lastPicture = now;
    }
}
