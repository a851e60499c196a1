/*
 * Starts routines on one Probe and checks on which frame each wait ends. After notes the frame on
 * which it begins, waits, and adds its name and the number of frames passed to _steps, so the list
 * shows both timing and order. The Stage is shared by the helpers and disposed after each test.
 */
namespace Tavrin.Engine.Tests;

public sealed class RoutineTests : IDisposable
{
    /// <summary>
    /// The component is disabled, yet routines run on it: only the state of its object matters to
    /// them here.
    /// </summary>
    private readonly Stage _stage = new("Probe: { enabled: false }");
    private readonly List<string> _steps = [];

    private Probe Host => _stage["Scene0"].Require<Probe>();

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void WaitsEndOnTheirFrameAndInStartOrder()
    {
        Host.StartRoutine(After("seconds", Wait.Seconds(0.3f)));
        Host.StartRoutine(After("zero", Wait.Seconds(0f)));
        var frame = Host.StartRoutine(After("frame", Wait.Frame));
        Host.StartRoutine(After("physics", Wait.PhysicsStep));
        Host.StartRoutine(After("other", Wait.For(frame)));
        _stage.Step(30);

        // At 60 frames a second, 0.3 seconds are 18 frames. A wait of zero still takes one frame,
        // physics comes ahead of the rest though started fourth, and "other" goes on in the same
        // frame as the routine it waits for.
        Assert.Equal(["physics+1", "zero+1", "frame+1", "other+1", "seconds+18"], _steps);
    }

    [Fact]
    public void APauseHoldsTimedWaitsButNotFrames()
    {
        _stage.Engine.Clock.Scale = 0f;
        Host.StartRoutine(After("seconds", Wait.Seconds(0.1f)));
        Host.StartRoutine(After("physics", Wait.PhysicsStep));
        Host.StartRoutine(After("frame", Wait.Frame));
        _stage.Step(20);
        _stage.Engine.Clock.Scale = 1f;
        _stage.Step(20);

        // The 20 paused frames count for the frame wait alone. Then physics needs one more frame,
        // 21, and 0.1 seconds need six, 26.
        Assert.Equal(["frame+1", "physics+21", "seconds+26"], _steps);
    }

    [Fact]
    public void DeactivationEndsRoutinesForGood()
    {
        Host.StartRoutine(After("running", Wait.Frame));
        Host.Owner.Active = false;
        // Started while the object is inactive, so it must be dropped, not kept until the object
        // is active again.
        Host.StartRoutine(After("late", Wait.Frame));
        Host.Owner.Active = true;
        _stage.Step(3);

        Assert.Empty(_steps);
    }

    [Fact]
    public void ARoutineThatStopsAllFinishesItsStepAndMayStartAnother()
    {
        Host.StartRoutine(Restart());
        _stage.Step(5);

        Assert.Equal(["next+1"], _steps);

        IEnumerator<Wait> Restart()
        {
            yield return Wait.Frame;
            // Stops the very routine that is running: its code goes on to the next yield, so it
            // can still start another, but it is never resumed after that.
            Host.StopAllRoutines();
            Host.StartRoutine(After("next", Wait.Frame));
            yield return Wait.Frame;
            _steps.Add("stopped routine went on");
        }
    }

    private IEnumerator<Wait> After(string name, Wait wait)
    {
        // An iterator's body runs only once it is first advanced, so this is the frame on which
        // the routine starts, not the one on which After is called.
        long start = _stage.Engine.Clock.Frame;
        yield return wait;
        _steps.Add($"{name}+{_stage.Engine.Clock.Frame - start}");
    }
}
