using System.Diagnostics;
using Tavrin.Jubo2.Tools.Levels;
using static Tavrin.Jubo2.Tools.Bench.Scorecard;

namespace Tavrin.Jubo2.Tools.Bench;

/// <summary>What the game costs without any drawing.</summary>
internal static class LogicBench
{
    private const int Repeats = 20;
    private const int RoundsInEveryLevel = 3;

    /// <summary>Every level's frames in flight. The first round only gets the code compiled in its final form.</summary>
    public static Flight[] TimeEveryLevel()
    {
        var levels = LevelSource.all(GameDriver.Content);
        Array.ForEach(levels, level => TimeFlight(level, rounds: 1));
        return [.. levels.Select(level => TimeFlight(level, RoundsInEveryLevel))];
    }

    /// <summary>The level whose frames take longest while the cat is on its way.</summary>
    public static LevelSource FindHeaviestLevel(Flight[] flights) =>
        flights.MaxBy(flight => Median(flight.Frames))!.Level;

    public static void Run(Scorecard card, LevelSource level, Flight[] everyLevel)
    {
        double[] frames = TimeFlight(level, Repeats).Frames;
        card.Report($"Frame in flight in {level.Name}, median", Median(frames), 0.5, "ms");
        card.Report("Frame in flight, 99th percentile", Percentile(frames, 99), 2, "ms");

        // Each level against the physics in its own frames, hooks and all, so that like is weighed against like.
        var byWeight = everyLevel.OrderBy(flight => flight.AgainstPhysics).ToArray();
        var (middle, worst) = (byWeight[(byWeight.Length - 1) / 2], byWeight[^1]);
        card.Report("Frame in flight against the physics in it, median level", middle.AgainstPhysics, 3, "x",
            middle.Level.Name);
        card.Report("Frame in flight against the physics in it, worst level", worst.AgainstPhysics, 3, "x",
            worst.Level.Name);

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

    /// <summary>Frames after the stored route's first launch, each beside the physics step inside it.</summary>
    private static Flight TimeFlight(LevelSource level, int rounds)
    {
        const int Frames = 60;
        List<double> frames = [], physics = [];
        for (int round = 0; round < rounds; round++)
        {
            using var game = LevelGame.Open(level);
            var run = new LevelRun(game);
            run.AwaitAim();
            run.Pull(Solution.Read(level)[0]);
            game.PointerUp();

            var engine = game.Engine;
            Action frame = engine.Step;
            for (int i = 0; i < Frames; i++)
            {
                long before = engine.PhysicsTicks;
                frames.Add(Milliseconds(frame));
                physics.Add(Stopwatch.GetElapsedTime(before, engine.PhysicsTicks).TotalMilliseconds);
            }
        }
        return new(level, [.. frames], [.. physics]);
    }

    public sealed record Flight(LevelSource Level, double[] Frames, double[] Physics)
    {
        /// <summary>How many times its physics a frame takes, in the median frame.</summary>
        public double AgainstPhysics => Median(Frames.Zip(Physics, (frame, physics) => frame / physics));
    }

    /// <summary>The old scene's destruction, the new one's creation and its first frame.</summary>
    private static double TimeEntering(int sceneIdx)
    {
        using var game = HalfWayThrough(new GameDriver()).Start(sceneIdx);
        return Median(Enumerable.Range(0, Repeats).Select(_ => Milliseconds(() => game.Start(sceneIdx))));
    }
}
