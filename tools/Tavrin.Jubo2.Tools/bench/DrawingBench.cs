/*
 * Measures frame times and memory by driving a real game whose pictures go to the given window.
 * Both public measurements launch a game of their own, advance it one step and one picture at a
 * time through Show, and hand their figures to the scorecard. Frame timing visits a level, the map
 * and the dressing room in one game, so each stop inherits what the earlier ones loaded. Memory
 * watching cycles through the levels, the map and the bonus scene, and compares later readings
 * with a baseline.
 */
using Tavrin.Jubo2.Desktop.Graphics;
using Tavrin.Jubo2.Desktop.Window;
using static Tavrin.Jubo2.Tools.Bench.Scorecard;

namespace Tavrin.Jubo2.Tools.Bench;

/// <summary>What it costs to draw the game, and whether it holds on to memory.</summary>
internal sealed class DrawingBench(GameWindow window, Scorecard card)
{
    private const int SceneChanges = 500;
    private const double Megabyte = 1 << 20;

    public void TimeFrames(LevelSource heaviest)
    {
        using var game = Launch();
        game.StartLevel(heaviest.Record);
        var level = TimeFrames(game, $"in {heaviest.Name}", 16.7);
        card.Report($"Triangles in a drawn frame in {heaviest.Name}, at most", level.Triangles, 52_000, "");
        game.Start(ConstValues.LevelSelectSceneIdx);
        TimeFrames(game, "on the map", 16.7);
        // The key is clicked on the map, so this has to follow the start of the map scene above.
        game.ClickWhenReady("Hud/DressUp/Key");
        TimeFrames(game, "in the dressing room", 16.7);
    }

    public void WatchMemory()
    {
        var tour = TourScenes();
        card.Report($"Resident memory over {SceneChanges} scene changes, at most", tour.Peak, 320, "MB");
        card.Report("Resident memory gained once every scene has been seen", tour.GainedResident, 20, "MB");
        card.Report("Managed memory gained once every scene has been seen", tour.GainedHeap, 2, "MB");
    }

    /// <summary>Only the most resident memory, for a window of another size than the logical screen.</summary>
    public void WatchMemory(string size, double budget) =>
        card.Report($"Resident memory over {SceneChanges} scene changes at {size}", TourScenes().Peak, budget, "MB");

    private (double Peak, double GainedResident, double GainedHeap) TourScenes()
    {
        int[] tour = [.. GameDriver.Database.levels.Select(level => level.sceneIdx), ConstValues.LevelSelectSceneIdx, ConstValues.BonusModeSceneIdx];
        using var game = Launch();
        double peak = 0, residentAfterTour = 0, heapAfterTour = 0;
        for (int change = 0; change < SceneChanges; change++)
        {
            game.Start(tour[change % tour.Length]);
            for (int frame = 0; frame < 3; frame++)
                Show(game);

            // The first two tours fill the caches. All that is gained after them has leaked.
            peak = Math.Max(peak, Environment.WorkingSet / Megabyte);
            // With 10 scenes the baseline falls at change 20, when the first scene is showing for
            // the third time. SceneChanges must exceed twice the tour's length, or the baseline
            // stays 0 and all memory in use counts as gained.
            if (change == 2 * tour.Length)
                (residentAfterTour, heapAfterTour) = Memory();
        }

        // Back to the scene the baseline was read in, so that the difference is not just one scene
        // being larger than another.
        game.Start(tour[0]);
        var (resident, heap) = Memory();
        return (peak, resident - residentAfterTour, heap - heapAfterTour);
    }

    /// <summary>
    /// The tuple is evaluated left to right, so resident memory is read before the collection that
    /// the heap figure forces.
    /// </summary>
    private static (double Resident, double Heap) Memory() =>
        (Environment.WorkingSet / Megabyte, GC.GetTotalMemory(forceFullCollection: true) / Megabyte);

    private GameDriver Launch()
    {
        var game = LogicBench.HalfWayThrough(new GameDriver());
        game.Engine.Rendering.Display = window.Display;
        return game;
    }

    /// <returns>The most draw calls and triangles of any timed picture.</returns>
    private DrawCount TimeFrames(GameDriver game, string where, double budget)
    {
        const int WarmUp = 240, Frames = 240;
        var pictures = new DrawCount[Frames];
        double[] times = new double[Frames];
        // Frames -240 to -1 are played but not recorded; frame 0 is the first to fill the arrays.
        for (int frame = -WarmUp; frame < Frames; frame++)
        {
            double time = Milliseconds(() => Show(game));
            if (frame >= 0)
                (times[frame], pictures[frame]) = (time, window.LastPicture);
        }

        // The two maxima are taken separately, so they may come from different pictures.
        var most = new DrawCount(pictures.Max(picture => picture.Calls), pictures.Max(picture => picture.Triangles));
        card.Report($"Drawn frame {where}, median", Median(times), budget, "ms",
            $"at most {most.Calls} draw calls, {most.Triangles:N0} triangles");
        return most;
    }

    private void Show(GameDriver game)
    {
        game.Step();
        window.Show(game.Engine);
    }
}
