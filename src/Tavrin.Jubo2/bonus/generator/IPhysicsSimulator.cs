namespace Tavrin.Jubo2.WorldGenerator;

/// <summary>Works out where a launch ends, without any body or collider.</summary>
public interface IPhysicsSimulator
{
    float DistanceScale { get; set; }
    float Friction { get; set; }

    Vector3 SimulateLandingPoint(Vector3 start, Vector3 velocity, WorldGenerator generator);
}
