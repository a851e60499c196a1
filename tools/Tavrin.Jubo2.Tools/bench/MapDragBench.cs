using Tavrin.Jubo2.Desktop.Window;
using static Tavrin.Jubo2.Tools.Bench.Scorecard;

namespace Tavrin.Jubo2.Tools.Bench;

/// <summary>Drags the map across a world and back in strokes, as a player would, and counts the art rasterised again.</summary>
internal sealed class MapDragBench(GameWindow window, Scorecard card)
{
    // The first pass fills the texture cache, so whatever a later one rasterises had been let go of.
    private const int Passes = 4;
    private const float Stroke = 400;
    private const int StrokeFrames = 10;
    private const int GlideFrames = 10;
    private const float SkyHeight = 600;

    public void Run(string size)
    {
        using var game = new ShownGame(window);
        LogicBench.HalfWayThrough(game).Start(ConstValues.LevelSelectSceneIdx).WaitForMap();

        // From the world's first edge to its last in the middle of the view, so that both neighbours come into it.
        var view = game.Map.mapView;
        float world = view.segmentWidth * view.segmentPrefabs.Length / game.App.Worlds.WorldCount;
        float half = view.ScaledViewWidth / 2;
        float start = MathF.Floor((game.MapOffset + half) / world) * world - half;
        view.scrollTo(start, 0);

        long mostAgain = 0;
        List<double> frames = [], worstOfPasses = [];
        for (int pass = 0; pass < Passes; pass++)
        {
            long before = game.TextureUploads;
            game.StartTiming();
            DragTo(game, start + world);
            DragTo(game, start);
            if (pass == 0)
                continue;
            mostAgain = Math.Max(mostAgain, game.TextureUploads - before);
            frames.AddRange(game.Frames);
            worstOfPasses.Add(game.Frames.Max());
        }

        // A wait for art comes back in every pass, while a frame that other programs on the machine held up seldom does.
        double median = Median(frames), worst = Median(worstOfPasses);
        card.Report($"Art rasterised again in a pass of a map drag, {size}", mostAgain, 0, "");
        card.Report($"Worst frame of a map drag over its median, {size}", worst / median, 3, "x",
            $"{worst:0} ms against {median:0.#} ms, middle of {Passes - 1} passes");
    }

    private static void DragTo(GameDriver game, float offset)
    {
        float way = MathF.Sign(offset - game.MapOffset);
        while ((offset - game.MapOffset) * way > 0)
        {
            // The strip follows the pointer, so the map goes on as the pointer goes back.
            var from = new Vector2(Screen.Width / 2f + way * Stroke / 2, SkyHeight);
            game.PointerDown(from);
            game.PointerMove(from - new Vector2(way * Stroke, 0), StrokeFrames);
            game.PointerUp();
            game.Step(GlideFrames);
        }
    }
}
