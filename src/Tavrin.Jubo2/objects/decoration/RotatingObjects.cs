/*
 * Adds a small turn each frame, with rotatingMode choosing the axis and whether the start is
 * random. An object with a mode other than these three stays still.
 */
namespace Tavrin.Jubo2;

/// <summary>Turns slowly about the world's up axis or about its own.</summary>
public sealed class RotatingObjects : Component
{
    private const int AboutWorldUp = 1;
    private const int AboutOwnUp = 2;
    private const int AboutOwnUpFromAnyAngle = 3;
    private const float WidestStartAngle = 30;

    /// <summary>Degrees a second.</summary>
    public float speed = 0.01f;

    public int rotatingMode = AboutWorldUp;

    protected override void OnFirstFrame()
    {
        if (rotatingMode == AboutOwnUpFromAnyAngle)
            Transform.Rotate(Vectors.Up * Engine.CosmeticRandom.Range(-WidestStartAngle, WidestStartAngle));
    }

    protected override void OnFrame()
    {
        Vector3 turn = Vectors.Up * (speed * Clock.Delta);
        // Multiplying from the left turns about the world's axis, so a tilted object keeps its
        // tilt to the vertical.
        if (rotatingMode == AboutWorldUp)
            Transform.Rotation = Rotations.Euler(turn) * Transform.Rotation;
        else if (rotatingMode is AboutOwnUp or AboutOwnUpFromAnyAngle)
            Transform.Rotate(turn);
    }
}
