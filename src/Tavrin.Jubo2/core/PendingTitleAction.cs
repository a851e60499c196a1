namespace Tavrin.Jubo2;

/// <summary>Why the player comes back to the map, which decides its starting sequence.</summary>
public enum PendingTitleAction
{
    Home,
    HomeAfterWin,
    NextLevel,
}
