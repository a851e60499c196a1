namespace Tavrin.Jubo2.Data;

/// <summary>Where on the cat an accessory is worn.</summary>
public enum AccessoryAnchorPt
{
    Head,
    Eye,
    Back,
    Tail,
}
