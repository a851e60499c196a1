/*
 * Checks the slingshot from raw pointer drags up to the flight of the cat, and the gauges that
 * draw the aim. Tests of the input record messages while moving the pointer, and tests of the
 * gauges hold a pull through LevelRun and read the dots' positions. The dots must be read before
 * the release, while the gauge still shows the pull.
 */
using Tavrin.Engine.Rendering;
using Tavrin.Jubo2.Tools.Levels;

namespace Tavrin.Jubo2.Tests.Level;

public sealed class SlingshotTests : LevelTest
{
    private static readonly Vector2 Middle = new(640, 360);

    // A full pull is 294 pixels. One frame of movement is a flick, which must aim as well as a slow drag.
    [Theory]
    [InlineData(-147, 0, 0f, 6f)]
    [InlineData(-300, -300, 45f, 10f)]
    [InlineData(0, -30, 90f, 2.8f)]
    [InlineData(104, -104, 90f, 6f)]
    [InlineData(-104, 104, 0f, 6f)]
    [InlineData(-20, -20, null, null)]
    [InlineData(200, 0, null, null)]
    public void AFlickLaunchesAwayFromTheDragWithinTheQuarter(float right, float up, float? angle, float? power)
    {
        Open();
        var launches = Game.Record(GameCommand.SlingCat);
        Game.Drag(Middle, Middle + new Vector2(right, up), frames: 1);

        // Power runs from 2 to 10 with the length: 147 of 294 pixels gives 2 + 8 * 0.5 = 6, and
        // 424 pixels stops at 10. A drag down and right points to 135 degrees and is held at 90.
        // No launch follows from 28 pixels, which is too short, or from a drag straight right,
        // which points backwards.
        Assert.Equal(angle is null ? 0 : 1, launches.Count);
        foreach (var launch in launches)
        {
            Assert.Equal(angle!.Value, Vectors.Angle(Vector3.UnitX, (Vector3)launch.data.ov1!), 2f);
            Assert.Equal(power!.Value, launch.data.fv1, 0.03f);
        }
    }

    [Fact]
    public void APullIsAnnouncedAsItLeavesAndReentersTheValidRange()
    {
        Open();
        var heard = Game.Record(
            LevelEvents.SlingshotPullBegin, LevelEvents.SlingshotPullPaused, LevelEvents.SlingshotPullResumed,
            LevelEvents.SlingshotPullEnd, GameCommand.SlingCat);
        Game.PointerDown(Middle);
        // Left is a valid pull, right leaves the range and down comes back into it. The last point
        // is only 7 pixels from the start, too short to launch, so the pull ends without a shot.
        foreach (var offset in (Vector2[])[new(-100, 0), new(100, 0), new(0, -100), new(5, 5)])
            Game.PointerMove(Middle + offset);
        Game.PointerUp();

        Assert.Equal([1005, 1006, 1007, 1008], heard.Select(msg => msg.id));
    }

    [Theory]
    [InlineData(0.05f, 0.1f)]
    [InlineData(7f, 0.3f)]
    [InlineData(float.NaN, 0.2f)]
    public void AStoredSensitivityIsKeptInRange(float stored, float used)
    {
        Game.Preset(RegKeys.SlingshotSensitivity, stored);
        Open();
        // Values are held between 0.1 and 0.3. NaN has no nearer end, so it gives 0.2.
        Assert.Equal(used, Level.slingshotCtrl.maxLenRatio);
    }

    [Theory]
    [InlineData(20, 100)]
    [InlineData(45, 60)]
    [InlineData(65, 100)]
    [InlineData(88, 70)]
    public void TheCatFliesThroughTheDots(float angle, float power)
    {
        Open(Lawn("boxes/open: [13, 0]"));
        Vector2[] dots = [];
        // The callback runs while the pull is held, so the dots are those of this very shot, taken
        // before the cat flies.
        var flight = Run.Play(new Shot(angle, power), whilePulling: () => dots = Dots(Level.slingshotCtrl.visual)).Path;

        Assert.True(dots.Length >= 5);
        // The path follows the feet and the dots follow the body, hence the offset. Each dot is
        // measured to the nearest point of the path, and the worst one may miss by 0.4.
        var gaps = dots.Select(dot => flight.Min(feet => Vector2.Distance(feet + LevelRun.BodyOffset, dot)));
        Assert.InRange(gaps.Max(), 0, 0.4f);
    }

    [Fact]
    public void TheGhostShowsTheFailedPullEvenAfterAPauseInFlightAndWarnsOfARepeat()
    {
        Open();
        var failed = new Shot(80, 55);
        Run.Pull(failed);
        var dots = Dots(Level.slingshotCtrl.visual);
        Game.PointerUp();
        Game.StepSeconds(0.3f);
        Game.Click("Menu/Pause");
        Game.ClickWhenReady("Resume");
        // The ghost is compared only when the cat can be aimed again, after a flight that was
        // interrupted by the pause menu.
        Run.AwaitAim();
        Game.Step();

        var ghost = Dots(Level.slingshotCtrl.SecondarySlingshot.slingshotVisual);
        Assert.Equal(dots, ghost, (a, b) => Vector2.Distance(a, b) < 0.01f);

        var warning = ((DottedSlingshotGauge)Level.slingshotCtrl.visual).warningObj;
        // Pulling the failed shot again must warn, and two degrees less must not.
        foreach (var (shot, warns) in ((Shot, bool)[])[(failed, true), (failed with { Angle = 78 }, false)])
        {
            Run.Pull(shot);
            Game.Step();
            Assert.Equal(warns, warning.ActiveInTree);
            // Gives up the pull without a shot. Lifting the pointer would launch the cat and make
            // a new failed pull to compare with.
            Game.LoseFocus();
        }
    }

    [Theory]
    [InlineData(45, true)]
    [InlineData(90, false)]
    public void TheMeshedGaugeShowsARiseButNothingForAVerticalAim(float angle, bool shown)
    {
        Open(File.ReadAllText(GameDriver.Content.Locate("prototypes/meshed-gauge", ".yaml")));
        Run.Pull(new Shot(angle, 80));
        Assert.Equal(shown, Dots(Level.slingshotCtrl.visual).Length > 0);
    }

    /// <summary>
    /// Keeps the order in which the renderers are found, on which the ghost test relies when it
    /// compares dots pair by pair.
    /// </summary>
    private static Vector2[] Dots(ISlingshotVisual gauge) =>
        [.. gauge.Owner.GetAllInChildren<MeshRenderer>().Select(dot => dot.Transform.Position.XY())];
}
