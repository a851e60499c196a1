/*
 * Ignores the start, the velocity and both settings, and takes no draws from the generator.
 */
namespace Tavrin.Jubo2.WorldGenerator;

/// <summary>Lands every launch on one spot.</summary>
public sealed class SimpleSim : IPhysicsSimulator
{
    public float DistanceScale { get; set; }
    public float Friction { get; set; }

    public Vector3 SimulateLandingPoint(Vector3 start, Vector3 velocity, WorldGenerator generator) => new(10, 5, 0);
}
