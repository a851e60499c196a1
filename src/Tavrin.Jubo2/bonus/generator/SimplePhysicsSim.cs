namespace Tavrin.Jubo2.WorldGenerator;

/// <summary>A jump, followed to its top and then a random part of the way down.</summary>
public sealed class SimplePhysicsSim : IPhysicsSimulator
{
    /// <summary>The shortest descent, and how far a low landing may overrun, as shares of the time of ascent.</summary>
    private const float SHORTEST_DESCENT = 0.3f;

    private const float LONGEST_OVERRUN = 0.5f;

    public float DistanceScale { get; set; }
    public float Friction { get; set; }

    public Vector3 SimulateLandingPoint(Vector3 start, Vector3 velocity, WorldGenerator generator)
    {
        var rng = generator.Rng;
        float dt = GameEngine.Current.Clock.PhysicsStep;
        bool landsLower = rng.Value > generator.elevationPreference && generator.allowLowerPlatforms;
        var position = start;

        float ascent = 0;
        do
            ascent += step();
        while (velocity.Y > 0);

        float descent = ascent * Math.Max(SHORTEST_DESCENT, rng.Value);
        if (landsLower)
            descent = ascent + ascent * LONGEST_OVERRUN * rng.Value;
        do
            descent -= step();
        while (descent > 0);

        // A step of less than one block would look like a mistake.
        float lastHeight = generator.SpawnBlockTransforms.Peek().Position.Y;
        float rise = position.Y - lastHeight;
        float height = lastHeight + Maths.Sign(rise) * Math.Max(MathF.Abs(rise), generator.blockBank.blockSize);
        return new Vector3(position.X, height, 0);

        float step()
        {
            velocity += PhysicsWorld.Gravity * dt;
            position += velocity * dt;
            return dt;
        }
    }
}
