/*
 * Compares moving bodies with results worked out by hand: ballistic range, sliding distance,
 * bounce speed, tipping and friction. Most tests build a ground and a body with the helpers of
 * PhysicsTest, push the body, step the world, and divide the outcome by the formula, so that 1
 * means a perfect match. Others check seams, thin walls, sleep and ray casts. The body's own
 * material counts as friction 0.6 and bounciness 0 in the expected values.
 */
using Tavrin.Engine.Physics;

namespace Tavrin.Engine.Tests.Physics;

public sealed class MotionTests : PhysicsTest
{
    [Theory]
    [InlineData(2.8f)]
    [InlineData(10)]
    public void ALaunchAt45DegreesLandsAtTheBallisticRange(float speed)
    {
        Ground();
        RigidBody body = Body();
        Host.Step(10);
        body.AddForce(Vector3.Normalize(new Vector3(1, 1, 0)) * speed, ForceMode.Impulse);
        // Lets the body clear the ground before the landing is looked for.
        Host.Step(5);
        // Stops at the last step before touchdown, when the remaining height is less than one
        // step's fall.
        Host.StepUntil(() => body.Velocity.Y < 0 && body.Position.Y < -body.Velocity.Y / 60);

        // It comes down at 45 degrees, so it flies as far again as it is still high.
        Assert.InRange((body.Position.X + body.Position.Y) / (speed * speed / G), 0.98f, 1.02f);
    }

    [Theory]
    [InlineData(Shape.Box, 0.6f, 3)]
    [InlineData(Shape.Box, 0.6f, 10)]
    [InlineData(Shape.RoundedBox, 0.6f, 6)]
    [InlineData(Shape.RoundedBox, 0.15f, 10)]
    [InlineData(Shape.Capsule, 0.75f, 10)]
    public void ASlideEndsWhereTheAverageFrictionSays(Shape shape, float groundFriction, float speed)
    {
        Ground().Material = new PhysicsMaterial { DynamicFriction = groundFriction, StaticFriction = 2 };
        // Friction averages the two materials, and the distance is v² / (2 * friction * G). Ground
        // friction 0.15 gives 0.375, so a speed of 10 slides about 13.6.
        float friction = (groundFriction + 0.6f) / 2;
        Assert.InRange(Slide(Body(shape: shape), speed) / (speed * speed / (2 * friction * G)), 0.98f, 1.02f);
    }

    [Theory]
    [InlineData(Shape.Box)]
    [InlineData(Shape.RoundedBox)]
    [InlineData(Shape.Capsule)]
    public void SeamsBetweenPlatformsCauseNoStumble(Shape shape)
    {
        // Slabs 1.2 wide run from -1.2 to 24, and the slide covers about 16.6, so it crosses over
        // a dozen seams.
        for (int i = -1; i < 20; i++)
            Ground(i * 1.2f, (i + 1) * 1.2f);
        RigidBody body = Body(y: 0.2f, shape: shape);
        Assert.InRange(Slide(body, 14) / (14 * 14 / (2 * 0.6f * G)), 0.98f, 1.02f);
    }

    [Fact]
    public void AHardLandingNearASeamLosesNoMoreSpeedThanElsewhere()
    {
        Ground(-9, 0);
        Ground(0, 9);
        // From -6 the body covers about 2.25 in its 15 steps and stays well short of the seam at
        // 0, which makes this the undisturbed value.
        float usual = SpeedAfterLanding(-6);
        for (float x = -2; x < 0; x += 0.03f)
            Assert.Equal(usual, SpeedAfterLanding(x), 0.3f);

        float SpeedAfterLanding(float x)
        {
            RigidBody body = Body(x, 0.5f, Shape.RoundedBox);
            body.Velocity = new Vector3(9, -8, 0);
            Host.Step(15);
            float speed = body.Velocity.X;
            // Takes the body out of the world, or the next landing could run into it.
            body.Owner.Active = false;
            return speed;
        }
    }

    [Fact]
    public void ALooseSheetOnTheGroundCausesNoStumble()
    {
        Ground();
        // The sheet lies flat from 0 to 0.02 high across x = 2.25 to 3.75, in the way of a slide
        // of about 8.5. It is free to move along X.
        SceneObject sheet = At(3, 0.01f);
        sheet.Add(new BoxCollider { Size = new Vector3(1.5f, 0.02f, 1) });
        sheet.Add(new RigidBody { Mass = 2, Locks = InPlane | AxisLocks.Rotation });
        Assert.InRange(Slide(Body(shape: Shape.RoundedBox), 10) / (100 / (2 * 0.6f * G)), 0.95f, 1.02f);
    }

    [Fact]
    public void AStepUpIsNoSeam()
    {
        Ground(-2, 2);
        Ground(2, 6).Transform.Position += new Vector3(0, 0.4f, 0);
        // Unhindered the slide would be about 2.6 long. The step at x = 2 stops the box half its
        // width earlier, at 1.55.
        Assert.InRange(Slide(Body(), 5.5f), 1.4f, 1.6f);
    }

    [Theory]
    [InlineData(Shape.Box)]
    [InlineData(Shape.Sphere)]
    public void AFastBodyPassesNoThinWall(Shape shape)
    {
        At(3, 0).Add(new BoxCollider { Size = new Vector3(0.1f, 20, 2) });
        // At 30 a second the body moves 0.5 a step, five times the wall's thickness. Starts 0.05
        // apart try the wall at different points within a step.
        for (float start = 0; start < 0.5f; start += 0.05f)
        {
            RigidBody body = Body(start, shape: shape);
            body.Velocity = new Vector3(30, 0, 0);
            Host.Step(20);
            // The near face is at 2.95, so the centre should stop near 2.5 for the box and 2.65
            // for the sphere. The centre of mass is used because the origin shifts when the body
            // tilts.
            Assert.InRange(body.Transform.TransformPoint(body.CenterOfMass).X, 2.3f, 2.7f);
            body.Owner.Active = false;
        }
    }

    [Fact]
    public void StaticFrictionHoldsAndChangesUnderABodyAtRest()
    {
        PhysicsMaterial ground = Ground().Material;
        RigidBody body = Body();
        body.Locks |= AxisLocks.RotationZ;
        Host.Step(30);

        (ground.DynamicFriction, ground.StaticFriction) = (0.15f, 2);
        Assert.InRange(Push(), 0, 0.01f);
        // The material is changed in place under a resting body. A push equal to the weight needs
        // a combined friction of 1 to hold; once it slips, 0.375 leaves an acceleration of 6.1 and
        // about 3.1 of travel in a second.
        ground.StaticFriction = 0.5f;
        Assert.InRange(Push(), 2.5f, 3.3f);

        float Push()
        {
            for (int i = 0; i < 60; i++)
            {
                body.AddForce(Vector3.UnitX * G);
                Host.Step();
            }

            return Math.Abs(body.Position.X);
        }
    }

    [Theory]
    [InlineData(CombineMode.Average, 0.4f)]
    [InlineData(CombineMode.Maximum, 0.8f)]
    [InlineData(CombineMode.Multiply, 0)]
    public void BouncinessCombinesByItsMode(CombineMode mode, float expected)
    {
        Ground().Material = new PhysicsMaterial { Bounciness = 0.8f, BounceCombine = mode };
        // A fall from v² / (2G) with v = 5 arrives at a speed of 5, so the rebound divided by 5 is
        // the combined bounciness.
        RigidBody body = Body(y: 25 / (2 * G), shape: Shape.Sphere);
        // At the very start the speed is still above -0.1, and the wait below would end at once.
        Host.Step(5);
        Host.StepUntil(() => body.Velocity.Y > -0.1f);
        Assert.Equal(expected, body.Velocity.Y / 5, 0.05f);
    }

    [Theory]
    [InlineData(ForceMode.Impulse, 3, 3)]
    [InlineData(ForceMode.VelocityChange, 6, 6)]
    [InlineData(ForceMode.Force, 0, 0.05f)]
    [InlineData(ForceMode.Acceleration, 0, 0.1f)]
    public void APushActsOnceAndOnlyAlongFreeAxes(ForceMode mode, float atOnce, float later)
    {
        RigidBody body = Body();
        (body.Mass, body.UsesGravity) = (2, false);
        // With mass 2, an impulse of 6 gives 3 and a velocity change gives 6, both at once. A
        // force acts through one step only: 6 / 2 / 60 = 0.05, or 0.1 as an acceleration. The Z
        // part is lost to the lock.
        body.AddForce(new Vector3(6, 0, 6), mode);
        AssertNear(Vector3.UnitX * atOnce, body.Velocity, 1e-4f);
        Host.Step(3);
        AssertNear(Vector3.UnitX * later, body.Velocity, 1e-4f);

        body.IsKinematic = true;
        // A push on a kinematic body is dropped and not saved for when it becomes dynamic again.
        body.AddForce(Vector3.One, mode);
        body.IsKinematic = false;
        Host.Step();
        Assert.Equal(Vector3.Zero, body.Velocity);
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(0.4f, true)]
    public void TheCentreOfMassDecidesWhetherABodyTipsOverAnEdge(float offset, bool falls)
    {
        Ground(-4, 0.2f);
        RigidBody body = Body();
        AssertNear(new Vector3(0, 0.3f, 0), body.CenterOfMass, 1e-4f);
        // The ground ends at x = 0.2, so a centre moved to 0.4 has nothing under it, though part
        // of the box still rests on the slab.
        body.CenterOfMass += Vector3.UnitX * offset;
        Host.StepSeconds(2);
        Assert.Equal(falls, body.Position.Y < -1);
    }

    [Fact]
    public void ASleeperWakesWhenItIsHitOrLosesItsGround()
    {
        Collider ground = Ground();
        RigidBody sleeper = Body(2);
        Host.StepUntil(() => sleeper.IsSleeping, 1);
        Slide(Body(), 6);
        Assert.InRange(sleeper.Position.X, 2.3f, 3);
        Assert.InRange(sleeper.Position.Y, -0.02f, 0.01f);

        Host.StepUntil(() => sleeper.IsSleeping, 1);
        // Nothing touches the sleeper here; the loss of its support alone has to wake it.
        ground.Enabled = false;
        Host.StepUntil(() => sleeper.Position.Y < -1, 1);
    }

    [Fact]
    public void ARayGivesTheNearestSolidHitsInItsLayers()
    {
        Collider ground = Ground();
        Sensor("Sensor", 0, []);
        Body(y: 1).Owner.Layer = 2;
        Collider ball = Body(y: 2, shape: Shape.Sphere).Owner.Require<Collider>();
        var hits = new RayHit[2];

        // The sensor is skipped as a trigger and the lower box by its layer. Hits come nearest
        // first: the ball's top at 2.6, then the ground at distance 5, which a ray of 4.9 no
        // longer reaches.
        Assert.Equal(2, Host.Engine.Physics.Raycast(new Vector3(0, 5, 0), -Vector3.UnitY, hits, 10, LayerMask.Of(0)));
        Assert.Equal([ball, ground], hits.Select(hit => hit.Collider));
        AssertNear(new Vector3(0, 2.6f, 0), hits[0].Point, 1e-3f);
        Assert.Equal(5, hits[1].Distance, 1e-3f);
        Assert.Equal(1, Host.Engine.Physics.Raycast(new Vector3(0, 5, 0), -Vector3.UnitY, hits, 4.9f, LayerMask.Of(0)));
    }
}
