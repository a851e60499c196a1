namespace Tavrin.Jubo2;

/// <summary>Clear the level within a number of shots.</summary>
public sealed class SpeedRunStar : TargetStarTracker
{
    public override void start() => _listen(LevelEvents.LevelCleared, msg => _completeIf(msg.data.iv <= Target));
}
