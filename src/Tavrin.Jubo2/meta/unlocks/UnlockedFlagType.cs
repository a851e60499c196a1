namespace Tavrin.Jubo2;

/// <summary>The kinds of item that can be marked as new. The numbers are part of the stored keys.</summary>
public enum UnlockedFlagType
{
    None,
    CatSkin,
    Accessory,
    BackgroundSet,
    BackgroundPiece,
}
