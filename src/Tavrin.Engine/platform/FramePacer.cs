namespace Tavrin.Engine;

/// <summary>Runs an engine's fixed frames to keep up with a display of any rate.</summary>
public sealed class FramePacer(GameEngine engine)
{
    private const int MostFramesAtOnce = 5;

    // A display that is only nearly 60 Hz would otherwise show two frames, then none, whenever it crosses a border.
    private const double SnapWithinFrames = 0.1;

    private double _framesOwed;

    /// <summary>Runs the frames that fall due in the real time that has passed, and says how many that was.</summary>
    public int Advance(TimeSpan passed)
    {
        _framesOwed = Math.Min(_framesOwed + passed.TotalSeconds * FrameClock.FramesPerSecond, MostFramesAtOnce);

        int frames = 0;

        // A scene hides and arranges things in its first frame, so it must not be shown before that.
        while (_framesOwed >= 1 - SnapWithinFrames || engine.Scenes.AwaitsFirstFrame)
        {
            engine.Step();
            frames++;
            _framesOwed = Math.Max(_framesOwed - 1, -SnapWithinFrames);
        }

        return frames;
    }
}
