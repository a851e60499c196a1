/*
 * Latches the first collision message sent by an icy trigger, and completes on LevelCleared only
 * if none came. Collisions with other things leave the flag alone.
 */
namespace Tavrin.Jubo2;

/// <summary>Clear the level without touching ice.</summary>
public sealed class NoTouchIcyBlockStar : LocalizedStarTracker
{
    private bool _touched;

    public override void start()
    {
        _listen(LevelEvents.CollideObjectBegin, _onCollideObjectBegin);
        _listen(LevelEvents.LevelCleared, _ => _completeIf(!_touched));
    }

    private void _onCollideObjectBegin(Message msg) =>
        _touched |= msg.sender is CollisionTrigger { type: CollisionObjectTypes.Icy };
}
