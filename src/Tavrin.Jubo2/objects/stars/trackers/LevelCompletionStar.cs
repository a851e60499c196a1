/*
 * Treats the LevelCleared message itself as the goal, with no further condition.
 */
namespace Tavrin.Jubo2;

/// <summary>Clear the level.</summary>
public sealed class LevelCompletionStar : LocalizedStarTracker
{
    public override void start() => _listen(LevelEvents.LevelCleared, _ => _completeIf(true));
}
