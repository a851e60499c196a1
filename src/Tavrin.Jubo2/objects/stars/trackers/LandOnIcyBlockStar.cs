/*
 * Tracks whether the cat is in an icy region and checks that when it stops, so merely passing
 * through does not complete the goal.
 */
namespace Tavrin.Jubo2;

/// <summary>Come to rest in an icy region.</summary>
public sealed class LandOnIcyBlockStar : IStarTracker
{
    private bool _entered;

    public override string getDescription(int data) => "Land on the Icy Block";

    public override void start()
    {
        _listen(LevelEvents.EnteredRegion, _onCrossedRegion);
        _listen(LevelEvents.ExitedRegion, _onCrossedRegion);
        _listen(LevelEvents.CatStopped, _ => _completeIf(_entered));
    }

    private void _onCrossedRegion(Message msg)
    {
        // Crossings of other regions leave the flag as it was.
        if (msg.sender is RegionTrigger { type: RegionType.Icy })
            _entered = msg.id == LevelEvents.EnteredRegion;
    }
}
