/*
 * Checks the spline formulas and the components that place things along a path. Tests of control
 * points use a bare BezierSpline, while those that need a transform or passing time load a small
 * scene through GameDriver. Vectors are compared through AssertNear, which leaves room for float
 * rounding.
 */
namespace Tavrin.Jubo2.Tests.Objects;

public sealed class SplineTests : IDisposable
{
    private const string Line = "BezierSpline: { points: [[0, 0], [1, 0], [2, 0], [3, 0]] }";

    private readonly GameDriver _game = new();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// The curves run from 1 to 4 and from 4 to 19 along local x, and each takes half of t, so 0.75
    /// is the middle of the second, 11.5. Values outside 0 to 1 give the ends.
    /// </summary>
    [Theory]
    [InlineData(-1, 1, 3)]
    [InlineData(0.5f, 4, 15)]
    [InlineData(0.75f, 11.5f, 15)]
    [InlineData(2, 19, 15)]
    public void CurvesShareTheParameterEquallyAndFollowTheirObject(float t, float along, float speed)
    {
        _game.StartWith("{ position: [5, 7], rotation: [0, 0, 90], scale: 2, BezierSpline: {} }");
        var spline = _game.Find<BezierSpline>();
        spline.AddCurve();
        // The quarter turn sends local x to world y and the scale doubles it, so 4 along ends at 7
        // + 8 = 15.
        AssertNear(new Vector3(5, 7 + 2 * along, 0), spline.GetPoint(t));
        AssertNear(new Vector3(0, 2 * speed, 0), spline.GetVelocity(t));
    }

    /// <summary>
    /// The joint is at (4, 0) and handle 4 starts at (9, 0). Aligned keeps its length of 5 but
    /// turns it opposite to handle 2; Mirrored also takes over the length of 2.
    /// </summary>
    [Theory]
    [InlineData(BezierMode.Free, 9, 0)]
    [InlineData(BezierMode.Aligned, 4, -5)]
    [InlineData(BezierMode.Mirrored, 4, -2)]
    public void TheOppositeHandleFollowsAsTheModeSays(BezierMode mode, float x, float y)
    {
        var spline = new BezierSpline();
        spline.AddCurve();
        spline.SetMode(3, mode);
        spline.SetControlPoint(2, new Vector3(4, 2, 0));
        AssertNear(new Vector3(x, y, 0), spline.GetControlPoint(4));
    }

    [Fact]
    public void ALoopStaysClosedAndItsJointsTakeTheirHandlesAlong()
    {
        var spline = new BezierSpline { AllowLooping = true };
        spline.AddCurve();
        Vector3[] before = [.. spline.points];
        spline.SetControlPoint(0, before[0] + Vector3.UnitY);
        // Points 0 and 6 are the same joint, so both move, and so do its handles 1 and 5.
        Assert.Equal([1, 1, 0, 0, 0, 1, 1], spline.points.Zip(before, (now, was) => (now - was).Y));

        spline.SetMode(6, BezierMode.Mirrored);
        Assert.Equal(BezierMode.Mirrored, spline.GetMode(0));
        AssertNear(2 * spline.points[0] - spline.points[5], spline.points[1]);
    }

    [Fact]
    public void TheFormulasHitKnownPoints()
    {
        Vector3 a = Vector3.Zero, b = new(1, 2, 0), c = new(2, 2, 0), d = new(3, 0, 0);
        AssertNear(new Vector3(1, 1.5f, 0), Bezier.GetQuadPoint(a, b, c, 0.5f));
        // At t = 2 this is -2 * (b - a) + 4 * (c - b) = (2, -4), so the derivative must not clamp
        // t.
        AssertNear(new Vector3(2, -4, 0), Bezier.GetFirstDerivative(a, b, c, 2));
        AssertNear(new Vector3(1.5f, 2.25f, 0), CatmullRomSpline.GetPointOnCurve(a, b, c, d, 0.5f));
    }

    [Fact]
    public void FollowersButtonsAndParticlesSpreadAlongThePathAndStopShortOfItsEnd()
    {
        _game.StartWith(
            $$"""
            children:
              Path: { {{Line}} }
              Follower: { BezierSplineFollower: { spline: Path, duration: 1 } }
              Dust: { ParticleSystem: { rate: 50 }, ParticleSpline: { system: ., spline: Path, particleCount: 3 } }
              Row:
                Canvas: {}
                ButtonSplineSpawner: { buttonPrefab: Original, spline: Path, spawnAmount: 3 }
                children: { Original: { use: ui/button } }
            """).StepSeconds(2);

        Assert.InRange(_game.Find<BezierSplineFollower>().Transform.Position.X, 2.9f, 3);
        // Evenly spaced control points make x equal 3t. Three particles sit at t = 0, 1/3 and 2/3,
        // which leaves the end at 3 empty.
        Assert.Equal([0, 1, 2],
            _game.Find<ParticleSpline>().system.Particles.ToArray().Select(p => MathF.Round(p.Position.X, 3)));
        Assert.Equal([0, 1, 2],
            _game.Find<ButtonSplineSpawner>().SpawnedButtons.Select(b => MathF.Round(b.Transform.Position.X, 3)));
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-3f, $"Expected {expected}, but it is {actual}.");
}
