/*
 * Checks when sensors and contacts report an arrival, a stay or a departure. Recorders write to
 * one shared log, so its lines show both the events and their order across objects. The cases
 * cover fast bodies, sleep, reparenting and a sensor disabled from its own hook.
 */
using Tavrin.Engine.Physics;

namespace Tavrin.Engine.Tests.Physics;

public sealed class TouchTests : PhysicsTest
{
    private readonly List<string> _log = [];

    [Fact]
    public void AFastBodyMeetsThinSensorsInTheOrderOfItsPath()
    {
        // Created before the sensor that is met first, so order of creation cannot pass for order
        // of path. At 0.5 a step, both can be crossed within one step.
        Sensor("Centre", 3.2f, _log);
        Sensor("Edge", 3, _log);
        for (float start = 0; start < 0.5f; start += 0.05f)
        {
            RigidBody body = Body(start, shape: Shape.Sphere);
            body.Owner.Require<SphereCollider>().Radius = 0.02f;
            body.Velocity = new Vector3(30, 0, 0);
            Host.Step(10);
            Assert.Equal(["Edge enter", "Centre enter"], _log.Where(line => line.EndsWith("enter")));
            Assert.Equal(4, _log.Count);
            _log.Clear();
        }
    }

    [Fact]
    public void ASensorSeesWhatIsAlreadyInsideAndOnlyRealComingsAndGoings()
    {
        Collider ground = Ground(5, 9);
        RigidBody body = Body();
        body.Sleep();
        Recorder sensor = Sensor("Sensor", 0, _log, width: 2);
        // No ground lies under the body; sleep keeps it in place inside the sensor.
        body.Sleep();
        Host.Step(3);
        Assert.Equal(3, sensor.Stays);

        body.IsKinematic = true;
        body.Transform.SetParent(ground.Transform, keepWorldPose: true);
        // Neither becoming kinematic nor getting a new parent counts as leaving and coming back.
        Host.Step();
        Assert.Equal(["Sensor enter"], _log);

        ground.Transform.Position += Vector3.UnitX * 5;
        Host.Step();
        Assert.Equal(["Sensor enter", "Sensor exit"], _log);
    }

    [Fact]
    public void ASensorSwitchedOffInItsHookHearsNoMore()
    {
        Recorder sensor = Sensor("Sensor", 0, _log, width: 4);
        Collider volume = sensor.Owner.Require<Collider>();
        sensor.OnArrival = () => volume.Enabled = false;
        Body(-1);
        Body(1);
        Host.Step(3);
        // Both bodies are inside from the start, but the first arrival switches the volume off, so
        // the second goes unreported, as do stays and exits.
        Assert.Equal(["Sensor enter"], _log);
        Assert.Equal(0, sensor.Stays);

        volume.Enabled = true;
        Host.Step();
        Assert.Equal(["Sensor enter", "Sensor enter"], _log);
    }

    [Fact]
    public void AContactBeginsOnceLastsThroughSleepAndEndsOnLeaving()
    {
        Ground().Owner.Add(new Recorder(_log));
        RigidBody body = At(0, 1, "Body").Add(new RigidBody());
        // The collider sits on a child, yet the contact is reported to the object with the rigid
        // body and under its name.
        Host.Engine.Create("Part", body.Transform).Add(new BoxCollider());
        body.Owner.Add(new Recorder(_log));

        Slide(body, 4);
        Host.Step(10);
        // Sliding, falling asleep and ten more steps add no further line.
        Assert.Equal(["Ground meets Body", "Body meets Ground"], _log);
        body.AddForce(Vector3.UnitY * 5, ForceMode.Impulse);
        Host.Step(3);
        Assert.Equal(["Ground leaves Body", "Body leaves Ground"], _log.Skip(2));
    }
}
