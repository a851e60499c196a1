/*
 * Runs random play over a range of consecutive seeds, or hands over to the kill test when its
 * options are given. Create builds the command and picks the mode; Run plays the seeds in
 * parallel, each in its own SoakRun, and turns the tally into an exit code.
 */
using System.CommandLine;

namespace Tavrin.Jubo2.Tools.Soak;

internal static class SoakCommand
{
    private const int FramesPerSeed = 25_000;

    public static Command Create()
    {
        var frames = new Option<int>("--frames") { Description = "How many frames in all.", DefaultValueFactory = _ => 1_000_000 };
        var seed = new Option<int>("--seed") { Description = $"The first seed. Each runs {FramesPerSeed} frames." };
        var kills = new Option<int>("--kills") { Description = "Instead, kill the real game this often while it saves." };
        var victim = new Option<string>(KillTest.ChildOption) { Hidden = true };
        var command = new Command("soak", "Click, drag, press keys and relaunch at random until something breaks.")
        {
            frames, seed, kills, victim,
        };
        // The hidden option wins over the kill count, which wins over soaking. Frames round down
        // to whole seeds, but to no fewer than one: 60,000 gives two, 1 gives one.
        command.SetAction(options =>
            options.GetValue(victim) is { } folder ? KillTest.WriteUntilKilled(folder)
            : options.GetValue(kills) is > 0 and var times ? KillTest.Run(times)
            : Run(options.GetValue(seed), Math.Max(1, options.GetValue(frames) / FramesPerSeed)));
        return command;
    }

    private static int Run(int firstSeed, int seeds)
    {
        long frames = 0;
        int failed = 0;
        // Counted in a wider type, so that a first seed near the top runs its seeds and wraps on past int.MaxValue.
        Parallel.For(firstSeed, (long)firstSeed + seeds, new() { MaxDegreeOfParallelism = Environment.ProcessorCount }, count =>
        {
            int seed = unchecked((int)count);
            try
            {
                // A seed that throws never reaches the addition, so its frames are not counted.
                Interlocked.Add(ref frames, new SoakRun(seed).Run(FramesPerSeed));
                Console.WriteLine($"seed {seed}: ok");
            }
            catch (Exception error)
            {
                Interlocked.Increment(ref failed);
                // One frame still means one full-length seed, so the printed command replays the
                // whole run.
                Console.WriteLine($"seed {seed}: FAILED (soak --seed {seed} --frames 1 repeats it)\n{error.Message}");
            }
        });

        Console.WriteLine($"soak: {frames} frames survived, {failed} of {seeds} seeds failed");
        if (frames == 0 && failed == 0)
            Console.WriteLine("soak: FAILED, no frame was played");
        return failed == 0 && frames > 0 ? 0 : 1;
    }
}
