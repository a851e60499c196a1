namespace Tavrin.Jubo2;

/// <summary>The message codes that a box's traits can be handed.</summary>
public static class BoxMessage
{
    public const int LandOnGround = 1;
}
