using Tavrin.Engine.Rendering;
using Tavrin.Jubo2.Desktop.Window;
using Tavrin.Jubo2.Tools.Levels;

namespace Tavrin.Jubo2.Tools.Bench;

/// <summary>Plays levels' stored routes in the window and counts the art rasterised again from aiming to the last box.</summary>
internal sealed class FlightArtBench(GameWindow window, Scorecard card)
{
    // Every level would take half an hour at 1920x1080; those that show the most art run short of room first.
    private const int Levels = 3;

    public void Run(string size)
    {
        var levels = LevelSource.all(GameDriver.Content);
        var busiest = levels.OrderByDescending(ArtWhileAiming).Take(Levels).ToArray();
        var (most, worst) = (0L, busiest[0]);
        foreach (var level in busiest)
        {
            // As a player comes to it: from the level before, whose art the cache still holds.
            int index = Array.IndexOf(levels, level);
            if (index > 0)
                Play(levels[index - 1]);
            long again = Play(level);
            if (again > most)
                (most, worst) = (again, level);
        }

        card.Report($"Art rasterised again in flight in levels, {size}", most, 0, "",
            $"{worst.Name}, the worst of the {Levels} with the most art, each played after the level before it");
    }

    /// <summary>Plays the level's stored route, giving the art rasterised again from aiming to the last box.</summary>
    private long Play(LevelSource level)
    {
        using var game = new ShownGame(window);
        var run = new LevelRun(game.WithoutInterruptions().StartLevel(level.Record));
        run.AwaitAim();
        long before = game.ArtRasterisedAgain;
        Array.ForEach(Solution.Read(level), shot => run.Play(shot));
        return game.ArtRasterisedAgain - before;
    }

    /// <summary>
    /// The pixels of all the art in the first picture that can be aimed in, each at the largest size it is drawn at:
    /// a level that opens on a close-up needs that close-up beside the rest.
    /// </summary>
    private static double ArtWhileAiming(LevelSource level)
    {
        using var game = LevelGame.Open(level);
        new LevelRun(game).AwaitAim();
        var picture = game.Engine.Rendering.BuildPicture();
        var onMeshes = picture.Meshes.SelectMany(mesh => new[] { mesh.Texture, mesh.BlendTexture });
        return picture.Batches.Select(batch => (batch.Style.Texture, batch.Style.Magnification))
            .Concat(onMeshes.Select(texture => (Texture: texture, Magnification: 1f)))
            .Where(drawn => drawn.Texture is not null)
            .GroupBy(drawn => drawn.Texture!, drawn => drawn.Magnification)
            .Sum(drawn => PixelsAt(drawn.Key, drawn.Max()));
    }

    private static double PixelsAt(Texture texture, float scale)
    {
        var (width, height) = texture.PixelsAt(scale);
        return (double)width * height;
    }
}
