/*
 * Drives the bonus scene from the slingshot to the payout and checks its timing, its recycled
 * course, its physics, its pauses and its restarts. Most tests get a seeded game and a BonusRun
 * from Start, sling a shot, step the game until a condition holds and then compare the scene with
 * CoinStore. The catch is paid once when the run ends and once more soon after, so a test that
 * expects the doubled sum has to step on before it reads the wallet.
 */
using Tavrin.Engine.Rendering;
using Tavrin.Jubo2.BonusMode;
using Tavrin.Jubo2.Tools.Bonus;
using Tavrin.Jubo2.Tools.Levels;
using Xunit.Abstractions;

namespace Tavrin.Jubo2.Tests;

public sealed class BonusRunTests(ITestOutputHelper output)
{
    /// <summary>
    /// Preset by Start, so payouts show as a difference from a known sum: 30 sardines doubled leave
    /// 100 + 2 * 30 = 160.
    /// </summary>
    private const int Wallet = 100;
    private static readonly Shot Good = new(20, Shot.FullPower);

    [Fact]
    public void Two_hundred_runs_all_end_in_good_time_and_pay_twice_the_catch()
    {
        // The remainder by 46 spreads the angles over 0 to 45 degrees; seed 46 shoots at 0 and
        // seed 200 at 16. ToArray plays the runs once, where a lazy query would replay them for
        // each later enumeration.
        var runs = Enumerable.Range(1, 200).Select(seed =>
        {
            using var game = Start(seed, out var run);
            float seconds = run.Play(new Shot(Angle: seed % 46, Shot.FullPower));
            Assert.True(run.IsOver && seconds < BonusRun.LongestRun, $"run {seed} goes on");
            game.StepSeconds(1);
            Assert.Equal(Wallet + 2 * run.Scene.coinCollected, CoinStore.Count);
            return (Seconds: seconds, Catch: run.Scene.coinCollected);
        }).ToArray();

        float[] times = [.. runs.Select(run => run.Seconds).Order()];
        int[] catches = [.. runs.Select(run => run.Catch).Order()];
        output.WriteLine($"seconds: least {times[0]:F1}, tenth {times[20]:F1}, median {times[100]:F1}, "
            + $"ninetieth {times[180]:F1}, most {times[^1]:F1}; sardines {catches[0]}, {catches[100]}, {catches[^1]}");
        // Since the times are sorted, these two checks hold indices 20 to 170 within 10 to 30
        // seconds and leave the extremes at both ends free.
        Assert.InRange(times[20], 10, 30);
        Assert.InRange(times[170], 10, 30);
        Assert.InRange(catches[100], 20, 80);
    }

    [Fact]
    public void The_course_is_laid_and_recycled_unseen_and_nothing_is_made_on_the_way()
    {
        using var game = Start(3, out var run);
        var camera = game.Engine.Rendering.MainCamera!;
        // Inactive segments are fetched too, so this one list covers those that are switched on
        // later; the loop below filters it by Active.
        var segments = run.Scene.segmentHostTr.Owner.GetAllInChildren<BonusModeSegment>(includeInactive: true);
        run.Sling(Good);
        int objects = CountObjects();

        while (!run.IsOver)
        {
            // Positions are compared and not objects, so a reused sardine that turns up elsewhere
            // counts as fresh. It must then lie at 1 or more across the view, which is at or past
            // the right edge.
            var hung = game.App.Owner.GetAllInChildren<Coin>().Select(sardine => sardine.tr.Position).ToArray();
            game.Step();
            Assert.All(game.App.Owner.GetAllInChildren<Coin>().Where(sardine => !hung.Contains(sardine.tr.Position)),
                fresh => Assert.InRange(Across(camera, fresh.tr), 1, 5));
            var laid = segments.Where(segment => segment.Owner.Active).ToArray();
            // The course must reach the right edge at each step. The left edge is checked only
            // once the cat has passed X 10, as the course need not reach that far back at the
            // start.
            Assert.True(laid.Max(segment => Across(camera, segment.endTr)) >= 1);
            Assert.True(run.Scene.cat.tr.Position.X < 10 || laid.Min(segment => Across(camera, segment.startTr)) <= 0);
            Assert.Equal(objects, CountObjects(but: "landing-sparkle"));
        }

        Assert.InRange(run.Scene.cat.tr.Position.X, 80, float.MaxValue);

        // The last landing's sparkle takes a moment to go.
        game.StepSeconds(3);
        Assert.Equal(objects, CountObjects());

        // A landing's sparkle is the one thing made during a run, and it goes by itself.
        int CountObjects(string? but = null) =>
            game.Engine.RootObjects.Where(root => root.Name != but).Sum(root => root.SelfAndDescendants().Count);
    }

    [Fact]
    public void Without_springs_the_cat_slides_over_the_seams_as_over_one_floor()
    {
        using var game = Start(1, out var run);
        var body = run.Scene.cat.rb;
        run.AwaitAim();
        DisarmSprings();
        run.Sling(new Shot(0, Shot.FullPower));
        game.Step(10);

        // The springs are disarmed again before each step, because blocks laid on the way bring
        // springs that the earlier pass did not reach.
        while (body.Velocity.X > 1)
        {
            float before = body.Velocity.X;
            DisarmSprings();
            game.Step();
            // The lower bound of 0 also rules out a gain in speed, and the height check below
            // catches a hop or a dip at a seam.
            Assert.InRange(before - body.Velocity.X, 0, 0.1f);
            Assert.InRange(body.Position.Y, -0.05f, 0.1f);
        }

        Assert.InRange(body.Position.X, 24, 40);

        void DisarmSprings()
        {
            foreach (var spring in game.App.Owner.GetAllInChildren<JackInBlock>())
                spring.trigger.Enabled = false;
        }
    }

    [Fact]
    public void A_hard_landing_on_a_seam_costs_no_more_speed_than_any_other()
    {
        // Half-degree steps from 38 to 49.5 give 24 flights, so the landings fall at different
        // places relative to the seams.
        for (float angle = 38; angle < 50; angle += 0.5f)
        {
            using var game = Start(1, out var run);
            var body = run.Scene.cat.rb;
            run.Sling(new Shot(angle, Shot.FullPower));
            // The speed is taken while the cat is still falling fast, so the 0.4 seconds that
            // follow take in the impact.
            game.StepUntil(() => body.Velocity.Y < -5);
            float before = body.Velocity.X;
            game.StepSeconds(0.4f);
            Assert.InRange(body.Velocity.X, before - 1.5f, 10);
        }
    }

    [Fact]
    public void From_the_map_a_run_is_paid_and_doubled_and_leads_back()
    {
        using var game = new GameDriver().WithLevelsCleared(13).WithoutInterruptions();
        game.Preset(RegKeys.CoinCount, Wallet).StartMap();
        game.WaitForMap();
        game.ClickWhenReady("Hud/Bonus/Key");
        game.WaitForScene<BonusMode.BonusMode>();
        var run = new BonusRun(game);
        run.Play(Good);
        var (summary, caught) = (run.Scene.summaryDlg, run.Scene.coinCollected);
        // Read straight after the run, when the catch has been paid once; the label and the event
        // show the doubled figure only later.
        Assert.Equal(($"x{caught}", Wallet + caught), (summary.coinCountLabel.Text, CoinStore.Count));

        // The home button serves as the sign that the doubling is done, so the label and the event
        // are read after this wait.
        Assert.InRange(game.StepUntil(() => summary.homeBtnObj.Active), 71, 75);
        Assert.Equal($"x{2 * caught}", summary.coinCountLabel.Text);
        var result = Assert.Single(game.Services.Events, sent => sent.Name == "BonusModeResult").Values;
        Assert.Equal([caught, 0, 1, 2 * caught], result.Values.TakeLast(4));

        game.ClickWhenReady("Frame/Home");
        game.WaitForScene<LevelSelectionScene>();
        Assert.Equal(Wallet + 2 * caught, CoinStore.Count);
    }

    [Fact]
    public void The_summary_of_a_sardine_level_pays_both_halves()
    {
        using var game = new GameDriver();
        game.StartWithInterface("bonus/summary");
        var summary = game.Find<BonusModeSummary>();
        summary.baseCount = 30;
        summary.doModal();
        // The first 30 are there as soon as doModal returns; the second 30 need game time, hence
        // the step before the next check.
        Assert.Equal(30, CoinStore.Count);
        game.StepSeconds(1);
        Assert.Equal(60, CoinStore.Count);
        Assert.Equal(60, game.Services.Events.Single(sent => sent.Name == "SardineModeResult").Values["TotalSardine"]);
    }

    [Theory]
    [InlineData("key")]
    [InlineData("restart")]
    [InlineData("command")]
    [InlineData("button")]
    public void Every_way_out_of_a_pause_starts_the_clock(string way)
    {
        using var game = Start(1, out var run, developer: true);
        var scene = run.Scene;
        run.Sling(Good);
        game.Click("Menu/Pause");
        game.StepSeconds(0.5f);
        // The clock must be seen to stand still first, or the final check for 1 would pass without
        // a pause having taken hold.
        Assert.Equal(0, game.Engine.Clock.Scale);

        if (way == "key")
            game.Press(Key.R);
        else if (way == "button")
            game.Click("Row/Home");
        else
            game.Bus.trigger(way == "restart" ? GameCommand.RestartLevel : GameCommand.BackToTitle, null);

        // The clock belongs to the engine and outlives the scene, so a scale left at 0 would
        // freeze whatever is loaded next.
        game.StepUntil(() => scene.IsDestroyed, seconds: 1);
        Assert.Equal(1, game.Engine.Clock.Scale);
    }

    [Fact]
    public void A_drag_during_a_pause_is_no_shot()
    {
        using var game = Start(1, out var run);
        // The cat is ready before the pause, so only the pause can be the reason that the first
        // drag sends nothing. The second drag shows that the recorder works and that the first was
        // not kept for later.
        run.AwaitAim();
        var shots = game.Record(GameCommand.SlingCat);
        game.Click("Menu/Pause");
        run.Sling(Good);
        Assert.Empty(shots);

        game.ClickWhenReady("Resume");
        run.Sling(Good);
        Assert.Single(shots);
    }

    [Fact]
    public void A_fall_ends_the_run_once()
    {
        using var game = Start(1, out var run);
        run.Sling(Good);
        game.StepUntil(() => run.Scene.coinCollected > 0);
        // Dropping the cat 20 units forces the fall. The CatStopped sent by hand further down is a
        // second reason to end, and it must not pay again.
        run.Scene.cat.rb.Position -= Vectors.Up * 20;
        game.StepUntil(() => run.IsOver, seconds: 1);
        game.StepSeconds(1);
        game.Bus.trigger(LevelEvents.CatStopped, null);
        game.StepSeconds(2);

        Assert.Equal(Wallet + 2 * run.Scene.coinCollected, CoinStore.Count);
    }

    [Fact]
    public void A_restart_keeps_what_was_caught_undoubled_and_counts_afresh()
    {
        // Developer mode lets R restart in mid-flight; for a player the same key changes nothing
        // there.
        using var game = Start(1, out var run, developer: true);
        var first = run.Scene;
        run.Sling(Good);
        game.StepUntil(() => first.coinCollected >= 5);
        int caught = first.coinCollected;

        game.Press(Key.R);
        // The old scene is kept in a variable because run.Scene moves on to the new one. The
        // pattern also fails on null, so the wait lasts until a live scene is there.
        game.StepUntil(() => first.IsDestroyed && run.Scene is { IsDestroyed: false });
        run.AwaitAim();
        // With 5 caught before the restart and 30 after it, the wallet goes from 100 to 105 and
        // then to 105 + 60 = 165.
        Assert.Equal((0, Wallet + caught), (run.Scene.coinCollected, CoinStore.Count));

        run.Play(Good);
        game.StepSeconds(1);
        Assert.Equal(Wallet + caught + 2 * run.Scene.coinCollected, CoinStore.Count);
    }

    [Fact]
    public void R_restarts_nothing_for_a_player_while_aiming_in_flight_or_on_the_result()
    {
        using var game = Start(1, out var run);
        var scene = run.Scene;
        run.AwaitAim();
        game.Press(Key.R);
        run.Sling(Good);
        game.StepSeconds(1);
        game.Press(Key.R);
        game.StepUntil(() => run.IsOver, BonusRun.LongestRun);
        game.Press(Key.R);
        game.StepSeconds(1);

        Assert.Same(scene, run.Scene);
        Assert.False(scene.IsDestroyed);
    }

    /// <summary>
    /// Gives the place across the screen, with 0 at the left edge and 1 at the right; values
    /// outside that range are out of view.
    /// </summary>
    private static float Across(Camera camera, Transform point) => camera.WorldToViewport(point.Position).X;

    /// <summary>
    /// The caller owns the returned game and must dispose it. The wallet is preset before the scene
    /// starts, so that the run begins with it.
    /// </summary>
    private static GameDriver Start(int seed, out BonusRun run, bool developer = false)
    {
        var game = new GameDriver(seed) { Developer = developer }
            .Preset(RegKeys.CoinCount, Wallet)
            .Start(ConstValues.BonusModeSceneIdx);
        run = new BonusRun(game);
        return game;
    }
}
