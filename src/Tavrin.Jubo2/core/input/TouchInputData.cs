namespace Tavrin.Jubo2;

/// <summary>
/// The latest report of one finger, in pixels from the bottom left. The flags, duration, accumulated offset and
/// velocity are the consumer's to keep.
/// </summary>
public struct TouchInputData
{
    public TouchPhase phase;
    public TouchInputFlags flags;
    public float deltaTime;
    public float duration;
    public Vector2 position;
    public Vector2 offset;
    public Vector2 accumulatedOffset;
    public Vector2 velocity;

    internal void moveTo(Vector2 newPosition, float elapsed)
    {
        deltaTime = elapsed;
        offset = newPosition - position;
        position = newPosition;
    }
}
