using Tavrin.Jubo2.Tools.Levels;
using static Tavrin.Jubo2.Tools.Bench.Scorecard;

namespace Tavrin.Jubo2.Tools.Bench;

/// <summary>What the game costs without any drawing.</summary>
internal static class LogicBench
{
    private const int Repeats = 20;

    /// <summary>The level whose frames take longest while the cat is on its way.</summary>
    public static LevelSource FindHeaviestLevel()
    {
        var levels = LevelSource.all(GameDriver.Content);

        // The first round only gets the code compiled in its final form.
        Array.ForEach(levels, level => TimeFlight(level, physicsAlone: false));
        return levels.MaxBy(level => Median(TimeFlight(level, physicsAlone: false)))!;
    }

    public static void Run(Scorecard card, LevelSource level)
    {
        double[] frames = [.. Enumerable.Range(0, Repeats).SelectMany(_ => TimeFlight(level, physicsAlone: false))];
        double[] steps = [.. Enumerable.Range(0, Repeats).SelectMany(_ => TimeFlight(level, physicsAlone: true))];
        card.Report($"Frame in flight in {level.Name}, median", Median(frames), 0.5, "ms");
        card.Report("Frame in flight, 99th percentile", Percentile(frames, 99), 2, "ms");
        card.Report("Frame in flight against the bare physics step", Median(frames) / Median(steps), 4, "x");

        card.Report("Reloading the level", TimeEntering(ConstValues.TutorialSceneIdx + level.Record), 30, "ms");
        card.Report("Entering the map", TimeEntering(ConstValues.LevelSelectSceneIdx), 150, "ms");
        ReportAllocation(card, level);
    }

    public static GameDriver HalfWayThrough(GameDriver game) => game.WithLevelsCleared(30).WithoutInterruptions();

    private static void ReportAllocation(Scorecard card, LevelSource level)
    {
        using var game = LevelGame.Open(level);
        var run = new LevelRun(game);
        game.StepSeconds(20);
        card.Report("Allocated in an idle frame of the level", Median(BytesPerFrame(game, 300)), 0, "B");

        run.Pull(Solution.Read(level)[0]);
        card.Report("Allocated in a frame of aiming, on average", BytesPerFrame(game, 120).Average(), 1024, "B");
        game.PointerUp();
        card.Report("Allocated in a frame of flight, on average", BytesPerFrame(game, 45).Average(), 1024, "B");

        using var map = HalfWayThrough(new GameDriver()).Start(ConstValues.LevelSelectSceneIdx);
        map.StepSeconds(10);
        card.Report("Allocated in an idle frame of the map", Median(BytesPerFrame(map, 300)), 0, "B");
    }

    private static double[] BytesPerFrame(GameDriver game, int frames) =>
    [
        .. Enumerable.Range(0, frames).Select(_ =>
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            game.Engine.Step();
            return (double)(GC.GetAllocatedBytesForCurrentThread() - before);
        }),
    ];

    private static double[] TimeFlight(LevelSource level, bool physicsAlone)
    {
        const int Frames = 60;
        using var game = LevelGame.Open(level);
        var run = new LevelRun(game);
        run.AwaitAim();
        run.Pull(Solution.Read(level)[0]);
        game.PointerUp();

        var engine = game.Engine;
        Action frame = physicsAlone ? () => engine.Physics.Step(engine.Clock.PhysicsStep) : engine.Step;
        return [.. Enumerable.Range(0, Frames).Select(_ => Milliseconds(frame))];
    }

    /// <summary>The old scene's destruction, the new one's creation and its first frame.</summary>
    private static double TimeEntering(int sceneIdx)
    {
        using var game = HalfWayThrough(new GameDriver()).Start(sceneIdx);
        return Median(Enumerable.Range(0, Repeats).Select(_ => Milliseconds(() => game.Start(sceneIdx))));
    }
}
