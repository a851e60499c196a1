/*
 * Adds up the straight-line lengths of the stretches between landing and leaving the ground, and
 * compares the sum with the target when the cat stops. A target of 5 blocks needs 6 units.
 */
namespace Tavrin.Jubo2;

/// <summary>Slide a number of blocks in one shot.</summary>
public sealed class SlideDistanceStar : TargetStarTracker
{
    public const float BLOCK_LENGTH = 1.2f;

    private Cat? _slidingCat;
    private Vector3 _landingPoint;
    private float _distance;

    public override void start()
    {
        _listen(LevelEvents.CatLandedOnGround, _onCatLandedOnGround);
        _listen(LevelEvents.CatLeftGround, _ => _endStretch());
        _listen(LevelEvents.CatStopped, _onCatStopped);
    }

    private void _onCatLandedOnGround(Message msg)
    {
        _slidingCat = msg.sender as Cat;
        _landingPoint = _slidingCat?.rb.Position ?? default;
    }

    private void _onCatStopped(Message msg)
    {
        // A cat that stops on the ground has not left it, so its last stretch must be closed
        // before the check.
        _endStretch();
        _completeIf(_distance >= Target * BLOCK_LENGTH);
        _distance = 0;
    }

    private void _endStretch()
    {
        if (_slidingCat is not null)
            _distance += Vector3.Distance(_landingPoint, _slidingCat.rb.Position);
        // Keeps a stretch from being added twice when the cat leaves the ground and then stops.
        _slidingCat = null;
    }
}
