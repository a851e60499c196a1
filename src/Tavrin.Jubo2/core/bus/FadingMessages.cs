namespace Tavrin.Jubo2;

/// <summary>Why the screen fades; carried in <c>iv</c> of the message that ends the fade.</summary>
public static class FadingMessages
{
    public const int LeavingDressingRoom = 1;
    public const int LoadSelectedLevel = 2;
    public const int LoadBonusMode = 3;
    public const int BackToTitle = 4;
}
