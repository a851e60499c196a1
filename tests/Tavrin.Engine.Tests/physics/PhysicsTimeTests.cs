/*
 * Checks that the engine's physics timer covers the step itself, leaving out component hooks, and
 * stands still while the clock is paused.
 */
using System.Diagnostics;

namespace Tavrin.Engine.Tests.Physics;

public sealed class PhysicsTimeTests : PhysicsTest
{
    [Fact]
    public void OnlyTheStepItselfIsTimedAndAPauseAddsNothing()
    {
        Ground();
        Body(y: 2);
        At(0, 0, "Busy").Add<SlowPhysicsHook>();
        var engine = Host.Engine;
        // The first step runs before the measurement, so its one-time costs do not count.
        Host.Step();
        long before = engine.PhysicsTicks;
        Host.Step(3);

        // The hook beside each step takes far longer than the step of one falling body.
        long stepped = engine.PhysicsTicks - before;
        // Three hooks take at least 60 ms together, so a timer that included them would pass the
        // limit of 20 ms. The lower bound shows that something was measured.
        Assert.InRange(Stopwatch.GetElapsedTime(0, stepped), TimeSpan.FromTicks(1), SlowPhysicsHook.Spin);

        engine.Clock.Scale = 0;
        Host.Step(3);
        Assert.Equal(before + stepped, engine.PhysicsTicks);
    }

    public sealed class SlowPhysicsHook : Component
    {
        public static readonly TimeSpan Spin = TimeSpan.FromMilliseconds(20);

        protected override void OnPhysicsStep()
        {
            long start = Stopwatch.GetTimestamp();
            while (Stopwatch.GetElapsedTime(start) < Spin)
                Thread.SpinWait(100);
        }
    }
}
