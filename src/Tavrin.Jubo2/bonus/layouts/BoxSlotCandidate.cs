namespace Tavrin.Jubo2.BonusMode;

/// <summary>A box that may stand in a slot, and how hard it is to enter there.</summary>
public struct BoxSlotCandidate
{
    public float baseRating;
    public float verticalRatingDelta;
    public float horizontalRatingDelta;
    public Template prefab;
    public SardineTemplate? sardineTemplate;
}
