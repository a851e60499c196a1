/*
 * Gives each physics test its own stage and a few builders that place slabs, bodies and sensors in
 * the XY plane. xUnit creates a new instance for every test case and disposes it afterwards, so
 * nothing carries over between cases. Tests usually build with Ground, Body and Sensor, push or
 * Slide a body, and then check its position or the lines that a Recorder has written.
 */
using Tavrin.Engine.Physics;

namespace Tavrin.Engine.Tests.Physics;

/// <summary>An empty world, and the things that the physics tests build in it.</summary>
public abstract class PhysicsTest : IDisposable
{
    protected const float G = 9.81f;
    /// <summary>
    /// Keeps a body in the XY plane: it can move along X and Y and turn about Z only.
    /// </summary>
    protected const AxisLocks InPlane = AxisLocks.PositionZ | AxisLocks.RotationX | AxisLocks.RotationY;

    /// <summary>
    /// RepeatabilityTests casts the numbers 0 to 3 to this type, so the values must stay
    /// consecutive from 0.
    /// </summary>
    public enum Shape
    {
        Box,
        RoundedBox,
        Capsule,
        Sphere,
    }

    protected Stage Host { get; } = new();

    public void Dispose()
    {
        Host.Dispose();
        GC.SuppressFinalize(this);
    }

    protected SceneObject At(float x, float y, string name = "Thing")
    {
        SceneObject thing = Host.Engine.Create(name);
        thing.Transform.Position = new Vector3(x, y, 0);
        return thing;
    }

    /// <summary>A kinematic slab with its top at 0.</summary>
    protected Collider Ground(float from = -20, float to = 100)
    {
        // The centre is half the slab's height of 1.2 below zero, which puts the top at 0.
        SceneObject ground = At((from + to) / 2, -0.6f, "Ground");
        ground.Add(new RigidBody { IsKinematic = true });
        return ground.Add(new BoxCollider { Size = new Vector3(to - from, 1.2f, 1.2f) });
    }

    /// <summary>A body 0.6 high with its origin at the bottom.</summary>
    protected RigidBody Body(float x = 0, float y = 0, Shape shape = Shape.Box)
    {
        SceneObject thing = At(x, y, "Body");
        var size = new Vector3(0.9f, 0.6f, 0.6f);
        thing.Add<Collider>(shape switch
        {
            Shape.Box => new BoxCollider { Size = size },
            Shape.RoundedBox => new BoxCollider { Size = size, CornerRadius = 0.15f },
            Shape.Capsule => new CapsuleCollider { Radius = 0.3f, Length = 1.2f, Axis = CapsuleCollider.LocalAxis.X },
            _ => new SphereCollider { Radius = 0.3f },
        }).Center = new Vector3(0, 0.3f, 0);
        return thing.Add(new RigidBody { Locks = InPlane });
    }

    /// <summary>
    /// Builds a trigger that reaches from y = -2 to 2. The caller owns the log, and several sensors
    /// may share it to show the order between them.
    /// </summary>
    protected Recorder Sensor(string name, float x, List<string> log, float width = 0.1f)
    {
        SceneObject sensor = At(x, 0, name);
        sensor.Add(new BoxCollider { IsTrigger = true, Size = new Vector3(width, 4, 1) });
        return sensor.Add(new Recorder(log));
    }

    /// <summary>
    /// Lets the body settle first, then gives it a speed regardless of its mass and waits until it
    /// sleeps. The result is the signed distance along X from the settled place.
    /// </summary>
    protected float Slide(RigidBody body, float speed)
    {
        Host.StepSeconds(0.3f);
        float start = body.Position.X;
        body.AddForce(Vector3.UnitX * speed, ForceMode.VelocityChange);
        Host.StepUntil(() => body.IsSleeping);
        return body.Position.X - start;
    }

    /// <summary>
    /// A NaN distance fails too, because its comparison with the tolerance is false.
    /// </summary>
    protected static void AssertNear(Vector3 expected, Vector3 actual, float tolerance) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected}, but it is {actual}.");

    /// <summary>
    /// Writes arrivals and departures to the log under its owner's name, but only counts stays,
    /// which therefore build no strings.
    /// </summary>
    protected sealed class Recorder(List<string> log) : Component
    {
        public Action? OnArrival { get; set; }

        public int Stays { get; private set; }

        protected override void OnTriggerEnter(Collider other) => Arrive("enter");

        protected override void OnTriggerStay(Collider other) => Stays++;

        protected override void OnTriggerExit(Collider other) => log.Add($"{Owner.Name} exit");

        protected override void OnContactBegin(Contact contact) => Arrive($"meets {contact.Object.Name}");

        protected override void OnContactStay(Contact contact) => Stays++;

        protected override void OnContactEnd(Contact contact) => log.Add($"{Owner.Name} leaves {contact.Object.Name}");

        /// <summary>
        /// Logs before calling the hook, so the line is there even if the hook changes the world.
        /// </summary>
        private void Arrive(string what)
        {
            log.Add($"{Owner.Name} {what}");
            OnArrival?.Invoke();
        }
    }
}
