/*
 * Checks bodies that are moved by something else: a platform they are children of, a platform they
 * merely lie on, a body they are welded to, or a wall that turns into them. Each test moves the
 * carrier by hand a little before every step, at 60 steps a second, and then looks at where the
 * carried body ends up.
 */
using Tavrin.Engine.Physics;

namespace Tavrin.Engine.Tests.Physics;

public sealed class CarryingTests : PhysicsTest
{
    [Theory]
    [InlineData(2, 0)]
    [InlineData(1, 2)]
    [InlineData(0, -10)]
    public void ABodyComesToRestOnAMovingPlatformWithNoVelocityOfItsOwn(float speedX, float speedY)
    {
        Transform platform = Ground(-3, 3).Transform;
        RigidBody body = Body(y: 0.5f, shape: Shape.RoundedBox);
        body.Transform.SetParent(platform, keepWorldPose: true);
        // This push along the platform has to die away through friction before the seat is
        // measured.
        body.Velocity = Vector3.UnitX;

        Ride(45);
        Assert.InRange(body.Velocity.Length(), 0, 0.02f);
        Vector3 seat = body.Transform.LocalPosition;
        Ride(120);
        AssertNear(seat, body.Transform.LocalPosition, 0.01f);
        // The slab's origin lies 0.6 below its top and the body's origin is at its bottom, so a
        // seated body has a local height of 0.6.
        Assert.Equal(0.6f, seat.Y, 0.02f);

        void Ride(int frames)
        {
            for (int i = 0; i < frames; i++)
            {
                platform.Position += new Vector3(speedX, speedY, 0) / 60;
                Host.Step();
            }
        }
    }

    [Fact]
    public void ARisingPlatformWakesAndLiftsABodyThatIsNotItsChild()
    {
        Transform platform = Ground().Transform;
        RigidBody body = Body();
        Host.StepUntil(() => body.IsSleeping);
        for (int i = 0; i < 60; i++)
        {
            platform.Position += Vector3.UnitY / 60;
            Host.Step();
        }

        // The platform has risen 60 / 60 = 1 in all, and the body started at about 0.
        Assert.InRange(body.Position.Y, 0.85f, 1.05f);
    }

    [Fact]
    public void AWeldedBoxFollowsAKinematicBodyTurningAboutY()
    {
        RigidBody holder = Body(y: 2), box = Body(1, 1.5f);
        holder.IsKinematic = true;
        var joint = box.Owner.Add(new FixedJoint());
        joint.ConnectedBody = holder;
        box.Sleep();
        for (int i = 1; i <= 18; i++)
        {
            holder.Rotation = Rotations.Euler(0, 5 * i, 0);
            Host.Step();
        }

        // Eighteen turns of 5 degrees make 90, which swings the offset (1, -0.5, 0) round to (0,
        // -0.5, -1). The weld does this although the box's own locks hold Z and the turn about Y.
        AssertNear(new Vector3(0, 1.5f, -1), box.Position, 0.01f);
        Assert.InRange(Rotations.Angle(holder.Rotation, box.Rotation), 0, 0.5f);

        joint.Remove();
        Host.StepUntil(() => box.Position.Y < 0, 1);
    }

    [Fact]
    public void TwoBodiesWeldedInAContactHookHopAsOne()
    {
        Ground();
        RigidBody box = Body(), bird = Body(y: 1, shape: Shape.Sphere);
        // The joint is made inside the contact hook, while the step that found the contact is
        // still reporting.
        bird.Owner.Add(new Recorder([])).OnArrival = () => box.Owner.Add<FixedJoint>().ConnectedBody = bird;
        Host.StepUntil(() => box.IsSleeping && bird.IsSleeping, 2);
        Vector3 grip = bird.Position - box.Position;

        bird.AddForce(Vector3.UnitY * 10, ForceMode.Impulse);
        Host.Step(30);
        // The impulse of 10 is shared by two bodies of mass 1, so both leave at 5 and after half a
        // second are 2.5 - 1.23 = 1.27 up.
        Assert.InRange(box.Position.Y, 1.2f, 1.35f);
        AssertNear(grip, bird.Position - box.Position, 0.01f);

        // With its partner inactive the box has to fall and settle alone, not hang from the joint.
        bird.Owner.Active = false;
        Host.StepUntil(() => box.IsSleeping, 2);
        Assert.Equal(0, box.Position.Y, 0.02f);
    }

    [Fact]
    public void AWallTurningThroughThePlaneDoesNotFireABodyAway()
    {
        Ground();
        RigidBody body = Body(x: -0.6f, shape: Shape.RoundedBox), wall = At(0, 0.5f).Add(new RigidBody { IsKinematic = true });
        wall.Owner.Add(new BoxCollider { Size = new Vector3(0.1f, 1, 2) });
        for (int degrees = 0; degrees <= 90; degrees += 5)
        {
            wall.Rotation = Rotations.Euler(0, degrees, 0);
            // The wall ends up along X at z = 0.3, flush with the body's side. The body cannot
            // give way along Z, so the overlap must not be turned into a huge speed.
            wall.Position = new Vector3(0, 0.5f, degrees / 300f);
            Host.Step();
            Assert.InRange(body.Velocity.Length(), 0, 20);
        }

        Host.StepUntil(() => body.IsSleeping, 3);
    }
}
