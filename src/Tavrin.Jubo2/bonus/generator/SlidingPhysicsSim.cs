/*
 * Solves the slide in one formula, without time steps or random draws, and keeps the starting
 * height.
 */
namespace Tavrin.Jubo2.WorldGenerator;

/// <summary>A slide over level ground, which friction stops after v²/2µg.</summary>
public sealed class SlidingPhysicsSim(float scale = 1, float friction = 0.6f) : IPhysicsSimulator
{
    public float DistanceScale { get; set; } = scale;
    public float Friction { get; set; } = friction;

    public Vector3 SimulateLandingPoint(Vector3 start, Vector3 velocity, WorldGenerator generator)
    {
        // With gravity at 10, a speed of 6 and friction of 0.6 give 36 / 12 = 3 units.
        float distance = velocity.X * velocity.X / (2 * Friction * MathF.Abs(PhysicsWorld.Gravity.Y));
        return new Vector3(start.X + DistanceScale * distance, start.Y, 0);
    }
}
