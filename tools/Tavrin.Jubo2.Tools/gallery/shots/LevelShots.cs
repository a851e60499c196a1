/*
 * Draws two pictures of every level: one of the whole course with the stored solution traced over
 * it, and a sheet of the view at each shot. ShowViews really plays the solution, while ShowRoute
 * computes the arcs through Position and only draws them into the started level. WholeOf and
 * ShowWhole are public and work on any level and game: the first gives the area to show, the
 * second moves the camera to hold it.
 */
using Tavrin.Engine.Rendering;
using Tavrin.Jubo2.Tools.Levels;

namespace Tavrin.Jubo2.Tools.Gallery;

/// <summary>Every level whole with its stored route, and a sheet of what the player sees at each shot.</summary>
public sealed class LevelShots : IShots
{
    private static readonly Color RouteColor = new(1, 0.39f, 0.44f, 0.9f);
    private static readonly Vector2 Margin = new(2, 2.2f);

    public void AddTo(ShotList shots)
    {
        foreach (var level in LevelSource.all(GameDriver.Content))
        {
            shots.Add($"levels/{level.Name}-route", studio => ShowRoute(studio, level));
            shots.Add($"levels/{level.Name}-views", studio => ShowViews(studio, level));
        }
    }

    private static void ShowViews(Studio studio, LevelSource level)
    {
        var run = new LevelRun(studio.WithoutInterruptions().StartLevel(level.Record));
        // With so little lag the camera all but keeps up with the cat, so the cells do not catch
        // it halfway.
        studio.Find<CameraGlide>().lag = new Vector3(0.01f);
        // A level without a stored solution is still given one shot, so its sheet is not left
        // without a pull.
        foreach (var shot in Solution.Read(level).DefaultIfEmpty(new Shot(45, 70)))
        {
            // The cell is added during the pull, before the outcome is known, so a shot that
            // misses the box still has its picture and only the later ones are dropped.
            if (run.Play(shot, whilePulling: studio.AddToSheet).Ending != Ending.InBox)
                break;
        }
    }

    private static void ShowRoute(Studio studio, LevelSource level)
    {
        var route = Solution.Read(level);
        // Each shot is tried from where the earlier ones lead: for i = 2, route[..2] holds shots 0
        // and 1. The first starts from an empty route.
        var arcs = route.Select((shot, i) => new Position(level, route[..i]).Try(shot).Path).ToArray();

        var run = new LevelRun(studio.WithoutInterruptions().StartLevel(level.Record));
        run.AwaitAim();
        foreach (var arc in arcs)
        {
            var line = studio.Engine.Create("Arc").Add<LineRenderer>();
            // Paths follow the feet, so the offset lifts them to the body. The negative z brings
            // the line nearer to the camera than the blocks.
            line.Points = [.. arc.Select(feet => new Vector3(feet + LevelRun.BodyOffset, -0.7f))];
            (line.Width, line.Color) = (0.07f, RouteColor);
        }

        var whole = WholeOf(run.Level, arcs.SelectMany(arc => arc));
        DrawRulers(studio, whole);
        ShowWhole(studio, whole);
    }

    /// <summary>All of a level and the cat's route through it, with room about them.</summary>
    public static Rect WholeOf(LevelControl level, IEnumerable<Vector2> route)
    {
        // Camera frames, blocks and route are merged into one set of points, which must not be
        // empty, as Aggregate throws then. Points from (0, 0) to (10, 5) give an area from (-2,
        // -2.2) to (12, 7.2).
        var places = level.cameraViewFrames.SelectMany(frame => frame.framePointTrs)
            .Concat(level.segments.SelectMany(segment => segment.blockTrs))
            .Select(thing => thing.Position.XY())
            .Concat(route)
            .ToArray();
        return Rect.Between(places.Aggregate(Vector2.Min) - Margin, places.Aggregate(Vector2.Max) + Margin);
    }

    /// <summary>Holds the camera where it shows all of that, without the interface over it.</summary>
    public static void ShowWhole(GameDriver game, Rect whole)
    {
        var view = game.Find<CameraGlide>();
        var viewSize = view.Owner.Require<Camera>().ViewSizeAt(1);
        // The axis that needs more distance decides: an area of 14 by 9 with a view of 2 by 1 at
        // distance 1 needs max(7, 9) = 9.
        float distance = MathF.Max(whole.Width / viewSize.X, whole.Height / viewSize.Y);
        // The glide must be off before the camera is placed, or it would pull the camera back to
        // its own target in the frames stepped below.
        view.Enabled = false;
        view.Transform.Position = new Vector3(whole.Center, 0) - view.Transform.Forward * distance;
        game.Engine.Find("Hud")!.Active = game.Engine.Find("Overlays")!.Active = false;
        game.StepSeconds(0.2f);
    }

    /// <summary>Numbers along the bottom and the left, in blocks as the level file counts them.</summary>
    private static void DrawRulers(Studio studio, Rect whole)
    {
        // Half a margin in from the edges, converted to blocks, which leaves room for the numbers.
        // Rounding up starts at the first whole block inside: -1.3 begins at -1.
        var (first, last) = ((whole.Min + Margin / 2) / LevelFile.Block, (whole.Max - Margin / 2) / LevelFile.Block);
        for (float x = MathF.Ceiling(first.X); x <= last.X; x++)
            Write(x, new Vector2(x, first.Y - 0.2f));
        for (float y = MathF.Ceiling(first.Y); y <= last.Y; y++)
            Write(y, new Vector2(first.X - 0.3f, y));

        void Write(float number, Vector2 place)
        {
            var text = studio.Engine.Create("Ruler").Add<TextRenderer>();
            (text.Text, text.Size) = ($"{(int)number}", 0.18f + whole.Width / 150);
            text.Transform.Position = new Vector3(place * LevelFile.Block, 0);
        }
    }
}
