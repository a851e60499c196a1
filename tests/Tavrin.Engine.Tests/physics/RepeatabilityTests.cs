/*
 * Checks that the simulation gives bit-for-bit equal results and that settled stepping allocates
 * no memory. Tumble builds a pile, runs it and clears it away again, so it can be repeated in one
 * engine or run in several at once.
 */
using Tavrin.Engine.Physics;

namespace Tavrin.Engine.Tests.Physics;

public sealed class RepeatabilityTests : PhysicsTest
{
    [Fact]
    public void EnginesSideBySideAndAfterEarlierUseGiveTheSameResult()
    {
        Vector3[] expected = Tumble();
        Assert.Equal(expected, Tumble());
        Parallel.For(0, 6, _ =>
        {
            // Each parallel run needs an instance of its own, because Host belongs to the
            // instance.
            using var other = new RepeatabilityTests();
            Assert.Equal(expected, other.Tumble());
        });
    }

    [Fact]
    public void SteadyStepsAllocateNothing()
    {
        Ground();
        // The sensor is wide and high enough to hold the bodies throughout, so the recorder only
        // counts. An enter or exit would build a string and spoil the measurement.
        Sensor("Sensor", 0, [], width: 40);
        RigidBody[] bodies = [Body(), Body(y: 0.7f, shape: Shape.RoundedBox), Body(2), Body(2, 0.6f)];
        bodies[2].Owner.Add<FixedJoint>().ConnectedBody = bodies[3];
        // A first round lets buffers grow and code compile before the bytes are counted.
        Hop();

        long before = GC.GetAllocatedBytesForCurrentThread();
        Hop();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        void Hop()
        {
            for (int i = 0; i < 3; i++)
            {
                foreach (RigidBody body in bodies)
                    body.AddForce(Vector3.UnitY * 4, ForceMode.Impulse);
                Host.StepSeconds(3);
            }
        }
    }

    private Vector3[] Tumble()
    {
        Collider ground = Ground();
        RigidBody[] bodies = [.. Enumerable.Range(0, 8).Select(i => Body(i * 0.3f, i * 0.8f, (Shape)(i % 4)))];
        bodies[0].Owner.Add<FixedJoint>().ConnectedBody = bodies[1];
        bodies[0].AddForce(new Vector3(6, 9, 0), ForceMode.Impulse);
        Host.StepSeconds(3);

        Vector3[] places = [.. bodies.Select(body => body.Position)];
        // Places are read before anything is destroyed. The step after it lets the engine finish
        // the removal, so that the next run starts from an empty world.
        foreach (Component part in bodies.Append<Component>(ground))
            part.Owner.Destroy();
        Host.Step();
        return places;
    }
}
