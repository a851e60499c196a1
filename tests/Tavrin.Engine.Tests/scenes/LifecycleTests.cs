/*
 * Drives whole stages through creation, frames, scene changes and clock changes, and checks what
 * happens and when. Probe components write each hook they get into a shared diary, and TakeDiary
 * returns the entries since it was last called, so each assertion covers only the steps just
 * before it. Changes such as loading, unloading and destroying are followed by a Step, as they
 * take effect there. The later tests cover transforms, frame pacing and the steady clock.
 */
namespace Tavrin.Engine.Tests;

public class LifecycleTests
{
    [Fact]
    public void TheControllerLeadsAndEachKindOfHookWaitsForTheOneBefore()
    {
        using var stage = new Stage("""
            children:
              A: { Probe: { hidesItself: true } }
              B: { Probe: , active: false }
              C: { LeadingProbe: }
              D: { Probe: { enabled: false } }
            """);
        // C leads although it is declared third. D is created though its component is disabled,
        // but B is not, as its object is inactive.
        Assert.Equal("C.create A.create D.create", Probe.TakeDiary());

        stage.Step();
        // A hides itself in its first hook and so gets no frame; D, disabled, gets neither.
        Assert.Equal("C.first A.first C.frame", Probe.TakeDiary());

        stage["B"].Active = true;
        stage["D"].Require<Probe>().Enabled = true;
        // Activation creates B at once, without a step. D had its create hook before and gets no
        // second one.
        Assert.Equal("B.create", Probe.TakeDiary());

        stage["C"].Destroy();
        stage.Step();
        // C is destroyed before the step yet still has its frame, as the destroy hook waits for
        // the end. Both first hooks come before any frame hook.
        Assert.Equal("B.first D.first C.frame B.frame D.frame C.destroy", Probe.TakeDiary());
    }

    [Fact]
    public void AThrowingHookIsLoggedAndTheFrameGoesOn()
    {
        using var stage = new Stage("children: { A: { Probe: { throws: true } }, B: { Probe: } }") { ToleratesProblems = true };
        stage.Step();

        Assert.EndsWith("A.frame B.frame", Probe.TakeDiary());
        Assert.IsType<InvalidOperationException>(Assert.Single(stage.Log.TakeProblems()).Cause);
    }

    [Fact]
    public void WhatSurvivesASceneChangeFollowsTheCurrentParent()
    {
        using var stage = new Stage("children: { Stays: , Goes: }", "{}");
        var keeper = stage.Engine.Create("Keeper");
        keeper.KeepAcrossScenes();
        var (stays, goes) = (stage["Stays"], stage["Goes"]);
        // Done after KeepAcrossScenes, so survival has to be decided by the parent at the time of
        // the change.
        stays.Transform.SetParent(keeper.Transform);

        stage.Engine.Scenes.Load(1);
        // Load only asks for the change; the old scene lives until the next step.
        Assert.False(goes.IsDestroyed);
        stage.Step();

        Assert.True(goes.IsDestroyed);
        Assert.False(stays.IsDestroyed);
        Assert.Equal(1, stage.Engine.Scenes.Active.Index);
    }

    [Fact]
    public void ABackgroundLoadIsHeldAndThenAddedBesideTheActiveScene()
    {
        using var stage = new Stage("{}", "Probe:");
        var load = stage.Engine.Scenes.LoadInBackground(1);
        stage.Step(60);
        // Sixty steps are ample for an empty scene, so what stops at 0.9 is the hold. The empty
        // diary shows that nothing of the scene has been created.
        Assert.Equal((0.9f, false, ""), (load.Progress, load.IsDone, Probe.TakeDiary()));

        load.AllowActivation = true;
        stage.Step();
        Assert.Equal((true, "Scene1.create", 0), (load.IsDone, Probe.TakeDiary(), stage.Engine.Scenes.Active.Index));

        stage.Engine.Scenes.Unload(0);
        stage.Step();
        Assert.Equal(1, Assert.Single(stage.Engine.Scenes.Loaded).Index);
    }

    [Fact]
    public void ReparentingKeepsTheWorldPoseOrTheLocalOne()
    {
        using var stage = new Stage("""
            children:
              Parent: { position: [1, 2, 3], rotation: [0, 90, 0], scale: 2 }
              A: { position: [1, 0, 0] }
              B: { position: [0, 0, 1] }
            """);
        // A keeps its world pose, though the parent is moved, turned and scaled. B keeps its local
        // (0, 0, 1), which the scale makes (0, 0, 2), the quarter turn (2, 0, 0) and the parent's
        // position (3, 2, 3).
        Transform a = stage["A"].Transform, b = stage["B"].Transform;
        a.SetParent(stage["Parent"].Transform);
        b.SetParent(stage["Parent"].Transform, keepWorldPose: false);

        Assert.InRange(Vector3.Distance(new(1, 0, 0), a.Position), 0f, 1e-5f);
        Assert.InRange(Vector3.Distance(Vector3.One, a.WorldScale), 0f, 1e-5f);
        Assert.InRange(Vector3.Distance(new(3, 2, 3), b.Position), 0f, 1e-5f);
    }

    [Theory]
    [InlineData(30)]
    [InlineData(59.94)]
    [InlineData(144)]
    public void AnyDisplayRateGivesSixtyFramesASecond(double hertz)
    {
        using var stage = new Stage();
        var pacer = new FramePacer(stage.Engine);

        // Ten seconds of display refreshes should give about 600 frames: two a refresh at 30 Hz,
        // and none at many refreshes at 144 Hz. The range allows for the interval being rounded to
        // whole ticks and for a last frame not yet due.
        int frames = Enumerable.Range(0, (int)(hertz * 10)).Sum(_ => pacer.Advance(TimeSpan.FromSeconds(1 / hertz)));

        Assert.InRange(frames, 598, 600);
        // A gap of a minute is worth 3600 frames but gives 5, so a stall is not made up for in
        // full.
        Assert.Equal(5, pacer.Advance(TimeSpan.FromMinutes(1)));
    }

    [Fact]
    public void TheSteadyClockIgnoresChangesOfTheDevicesTime()
    {
        var clock = new SetByHand { Wall = new DateTimeOffset(2030, 6, 1, 12, 0, 0, TimeSpan.Zero) };
        using var stage = new Stage(clock, ContentFolder.Empty);
        var launch = stage.Engine.SteadyNow;

        // The wall clock goes back 3 days and on by 10 while the timer runs 90 seconds; only the
        // 90 seconds may show.
        clock.Wall -= TimeSpan.FromDays(3);
        clock.Timestamp += 90 * TimeSpan.TicksPerSecond;
        clock.Wall += TimeSpan.FromDays(10);

        Assert.Equal(launch + TimeSpan.FromSeconds(90), stage.Engine.SteadyNow);
        Assert.Equal(DateTimeKind.Utc, launch.Kind);
    }

    /// <summary>A device whose owner sets its clock, while its timer only ever runs on.</summary>
    private sealed class SetByHand : TimeProvider
    {
        public DateTimeOffset Wall { get; set; }

        public long Timestamp { get; set; }

        /// <summary>
        /// Makes one unit of Timestamp one tick, so adding 90 * TicksPerSecond is 90 seconds.
        /// </summary>
        public override long TimestampFrequency => TimeSpan.TicksPerSecond;

        public override DateTimeOffset GetUtcNow() => Wall;

        public override long GetTimestamp() => Timestamp;
    }
}
