namespace Tavrin.Jubo2;

/// <summary>Records each mouse button as if it were a finger. Slow movement counts as resting.</summary>
public sealed class MouseInputDetector : IDetectTouchInput
{
    public const int MAX_TOUCHES = 3;

    /// <summary>The part of the screen's diagonal that the mouse must cover in a frame to count as moving.</summary>
    public float movedThresholdRatio = 0.01f;

    private readonly TouchInputSet _inputSet = new(MAX_TOUCHES);
    private float _sqrMovedThreshold;

    public override TouchInputSet InputSet => _inputSet;

    public override TouchInputSet pollInputStates()
    {
        var input = Engine.Input;
        for (int button = 0; button < MAX_TOUCHES; button++)
        {
            ref var slot = ref _inputSet.data[button];
            if (_inputSet.active[button])
            {
                slot.moveTo(input.MousePosition, Clock.Delta);
                bool moved = slot.offset.LengthSquared() > _sqrMovedThreshold;
                if (input.IsButtonHeld(button))
                    slot.phase = moved ? TouchPhase.Moved : TouchPhase.Stationary;
                else if (input.WasButtonReleased(button))
                    slot.phase = TouchPhase.Ended;
            }
            else if (input.WasButtonPressed(button) && !IsCovered)
            {
                _inputSet.active[button] = true;
                slot.phase = TouchPhase.Began;
                slot.position = input.MousePosition;
            }
        }

        return _inputSet;
    }

    protected override void OnCreate() =>
        _sqrMovedThreshold = (new Vector2(Screen.Width, Screen.Height) * movedThresholdRatio).LengthSquared();
}
