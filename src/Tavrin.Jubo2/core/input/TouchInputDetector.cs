/*
 * Copies the engine's touches into a table indexed by finger id whenever its consumer polls.
 */
namespace Tavrin.Jubo2;

/// <summary>Records each touch in the slot of its finger.</summary>
public sealed class TouchInputDetector : IDetectTouchInput
{
    public int maxTouches = 5;

    private TouchInputSet? _inputSet;

    public override TouchInputSet InputSet => _inputSet ??= new TouchInputSet(maxTouches);

    [Transient]
    public int MaxTouches
    {
        get => maxTouches;
        set
        {
            maxTouches = value;
            InputSet.resize(value);
        }
    }

    public override TouchInputSet pollInputStates()
    {
        var set = InputSet;
        foreach (var touch in Engine.Input.Touches)
        {
            int finger = touch.FingerId;
            // Fingers beyond the table are dropped. An advert blocks only new touches; a gesture
            // already under way is still followed, so its end reaches the consumer.
            if (finger >= set.capacity || (IsCovered && !set.active[finger]))
                continue;

            set.active[finger] = true;
            set.data[finger].phase = touch.Phase;
            // An ignored finger still reports its phase, but its position stays frozen.
            if (!set.ignored[finger])
                set.data[finger].moveTo(touch.Position, touch.DeltaTime);
        }

        return set;
    }
}
