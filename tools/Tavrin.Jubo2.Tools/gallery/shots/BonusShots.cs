/*
 * Photographs the bonus mode in play and two generated courses. Run plays one sling from aim to
 * summary and takes a named picture at each stage, while Layouts and the world shot build a course
 * on the bare Stage and leave the single picture to the end of the shot.
 */
using Tavrin.Jubo2.BonusMode;
using Tavrin.Jubo2.Tools.Bonus;
using Tavrin.Jubo2.Tools.Levels;

namespace Tavrin.Jubo2.Tools.Gallery;

/// <summary>A bonus run from its start to its summary, and a course from each generator.</summary>
public sealed class BonusShots : IShots
{
    /// <summary>
    /// The blank last line matters: it ends the text with a line break, so that an appended line
    /// indented by two spaces becomes one more child.
    /// </summary>
    private const string Stage = """
        children:
          Backdrop: { use: backdrops/garden }
          Main Camera: { position: [14, 6, -40], rotation: [8, 0, 0], Camera: }

        """;

    public void AddTo(ShotList shots)
    {
        shots.Add("bonus/run", Run);
        shots.Add("bonus/generated-layouts", Layouts);
        shots.Add("bonus/generated-world", studio =>
            studio.StartWith(Stage + "  Generator: { use: bonus/generated/world }").StepSeconds(1));
    }

    private static void Run(Studio studio)
    {
        var run = new BonusRun(studio.Preset(RegKeys.CoinCount, 120).Start(ConstValues.BonusModeSceneIdx));
        run.AwaitAim();
        studio.Take("start");
        run.Sling(new Shot(20, Shot.FullPower));
        // Waits for a rise at middling speed after the fourth coin; the exact frame depends on the
        // run, so a fixed time would not do.
        studio.StepUntil(() => run.Scene.coinCollected >= 4 && run.Scene.cat.rb.Velocity.Y is > 5 and < 7);
        studio.Take("spring");
        studio.StepSeconds(2.6f);
        studio.Click("Menu/Pause");
        studio.StepSeconds(0.5f);
        studio.Take("paused");
        studio.Click("Resume");
        studio.StepSeconds(0.6f);
        studio.Take("flight");
        studio.StepUntil(() => run.IsOver, BonusRun.LongestRun);
        studio.StepSeconds(2);
        studio.Take("summary");
    }

    private static void Layouts(Studio studio)
    {
        const int Pieces = 5;
        var factory = studio.StartWith(Stage).Engine.Content.LoadData<LayoutFactory>("bonus/layout-factory");
        factory.initialize();
        var plan = factory.prepareStartingSpec(Vector3.Zero, 0);
        factory.assemble(ref plan);
        // Each plan is derived from the one before it, so pieces must be prepared and assembled in
        // turn. The final flag is set before preparing and holds only for i = 5, whose offset is
        // (0, 50).
        for (int i = 1; i <= Pieces; i++)
        {
            factory.isFinalBox = i == Pieces;
            plan = factory.prepareSpec(ref plan, new Vector2(0, 10 * i), 0);
            factory.assemble(ref plan);
        }

        studio.StepSeconds(1);
    }
}
