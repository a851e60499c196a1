/*
 * Starts its timer at a random point of the cycle and leaves the movement to Bobbing.
 */
namespace Tavrin.Jubo2;

/// <summary>Bobs its object, starting anywhere in the cycle.</summary>
public sealed class FloatingObjects : Component
{
    public float timerLength = 10;
    public float speed = 0.01f;

    private float timer;
    private float timerLength2;

    protected override void OnFirstFrame()
    {
        // Rising and sinking take equal time, so a timerLength of 10 makes a 20-second cycle.
        timerLength2 = 2 * timerLength;
        timer = Engine.CosmeticRandom.Range(0, timerLength2);
    }

    protected override void OnFrame() =>
        Bobbing.advance(Transform, ref timer, timerLength, timerLength2, speed, Clock.Delta);
}
