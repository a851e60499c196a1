/*
 * Polls touches and turns the listed objects about their own Y axis by the sideways part of each
 * drag. Whether a touch counts is settled when it begins: one that starts in a shown ignore region
 * stays ignored until it ends, even if it moves out. turnOn and turnOff switch the component, and
 * with it the polling, on and off.
 */
namespace Tavrin.Jubo2.UI;

/// <summary>Turns the dressing room's cat as the player drags across it.</summary>
public sealed class dragSpin : Component
{
    /// <summary>Where a drag belongs to something else. A region counts only while it is shown.</summary>
    public UiRect[] ignoreRegions = [];

    public SceneObject[] rotatingObjs = [];

    /// <summary>Degrees per pixel.</summary>
    public float angularSpeedMultiplier;

    public IDetectTouchInput touchDetect = null!;
    public IDetectTouchInput mouseDetect = null!;

    public void turnOn()
    {
        // Both detectors are reset before the component is enabled, so polling does not resume
        // from old input state.
        touchDetect.resetInputStates();
        mouseDetect.resetInputStates();
        Enabled = true;
    }

    public void turnOff() => Enabled = false;

    protected override void OnFrame() => _handleTouches(touchDetect.pollInputStates());

    private void _handleTouches(TouchInputSet inputSet)
    {
        for (int i = 0; i < inputSet.capacity; i++)
        {
            if (!inputSet.active[i])
                continue;

            // The entry is taken by reference, so the flags written when a touch begins are still
            // there when it moves.
            ref var touch = ref inputSet.data[i];
            switch (touch.phase)
            {
                case TouchPhase.Began:
                    // The region is tested only here, so a drag that starts on the cat may pass
                    // over a region and go on turning it.
                    inputSet.ignored[i] = _isInIgnoredRegion(touch.position);
                    touch.flags = inputSet.ignored[i] ? TouchInputFlags.Ignored : TouchInputFlags.Regular;
                    touch.duration = 0;
                    touch.accumulatedOffset = Vector2.Zero;
                    break;
                // Moves of an ignored touch match no case. At a multiplier of 0.5, a move of 10
                // pixels to the side turns 5 degrees.
                case TouchPhase.Moved when touch.flags != TouchInputFlags.Ignored:
                    _turn(touch.offset.X * angularSpeedMultiplier);
                    break;
                case TouchPhase.Ended or TouchPhase.Canceled:
                    // Ended and cancelled touches both free their place, ignored or not, so the
                    // next touch there starts afresh.
                    inputSet.active[i] = false;
                    inputSet.ignored[i] = false;
                    break;
            }
        }
    }

    private bool _isInIgnoredRegion(Vector2 position)
    {
        foreach (var region in ignoreRegions)
        {
            if (region.Owner.ActiveInTree && region.Contains(position))
                return true;
        }

        return false;
    }

    private void _turn(float degrees)
    {
        // The quaternion takes radians, while the speed is set in degrees.
        var turn = Quaternion.CreateFromAxisAngle(Vector3.UnitY, float.DegreesToRadians(degrees));
        foreach (var target in rotatingObjs)
            target.Transform.LocalRotation *= turn;
    }
}
