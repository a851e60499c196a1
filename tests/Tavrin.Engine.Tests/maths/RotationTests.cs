/*
 * Checks the rotation helpers with one exact quarter turn and with random angles from CsCheck.
 */
using CsCheck;

namespace Tavrin.Engine.Tests;

public class RotationTests
{
    /// <summary>
    /// Mixes arbitrary angles with whole quarter turns, which random floats would hardly hit and
    /// where Euler angles become ambiguous.
    /// </summary>
    private static readonly Gen<float> Angles = Gen.OneOf(Gen.Float[-360f, 360f], Gen.Int[-4, 4].Select(turns => turns * 90f));

    [Fact]
    public void AQuarterTurnAboutYFacesRightAndReadsBackExactly()
    {
        var rotation = Rotations.Euler(0, 90, 0);

        Assert.InRange(Vector3.Distance(Vectors.Right, rotation.Rotate(Vectors.Forward)), 0f, 1e-6f);
        Assert.Equal(new Vector3(0, 90, 0), rotation.ToEuler());
    }

    /// <summary>
    /// Compares rotations and not angles, because different Euler triples can describe the same
    /// rotation.
    /// </summary>
    [Fact]
    public void EulerAnglesSurviveARoundTrip() => Gen.Select(Angles, Angles, Angles, Rotations.Euler)
        .Sample(rotation => Rotations.Angle(rotation, Rotations.Euler(rotation.ToEuler())) < 0.2f);

    /// <summary>
    /// Only the direction is compared, since a direction alone says nothing about roll.
    /// </summary>
    [Fact]
    public void LookPointsForwardEvenAlongUp() => Gen.Select(Angles, Angles, Angles, Rotations.Euler)
        .Select(rotation => rotation.Rotate(Vectors.Forward))
        .Sample(direction => Vectors.Angle(direction, Rotations.Look(direction).Rotate(Vectors.Forward)) < 0.1f);
}
