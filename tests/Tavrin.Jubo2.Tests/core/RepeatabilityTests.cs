/*
 * Plays the same shots on fresh games with sound and drawing off, on and off again, and compares
 * the paths without tolerance, so neither watching nor repeating may shift a position.
 */
using Tavrin.Jubo2.Tools.Levels;

namespace Tavrin.Jubo2.Tests;

public sealed class RepeatabilityTests
{
    private static readonly Shot[] Shots = [new(75, 60), new(40, 85)];

    [Fact]
    public void SoundAndDrawingChangeNoFrameOfPlay()
    {
        var plain = Play(listen: false, draw: false);
        Assert.Equal(plain, Play(listen: true, draw: true));
        Assert.Equal(plain, Play(listen: false, draw: false));
    }

    private static List<System.Numerics.Vector2> Play(bool listen, bool draw)
    {
        using var game = new WatchedGame(draw);
        game.WithLevelsCleared(3).WithoutInterruptions();
        if (listen)
            game.Listen();
        var run = new LevelRun(game.StartLevel(2));
        // The spread runs the lazy query to its end before the using disposes the game.
        return [.. Shots.SelectMany(shot => run.Play(shot).Path)];
    }

    /// <summary>Builds a picture before every frame, as a window would.</summary>
    private sealed class WatchedGame(bool draw) : GameDriver
    {
        protected override void BeforeFrame()
        {
            if (draw)
                _ = Engine.Rendering.BuildPicture();
        }
    }
}
