namespace Tavrin.Jubo2.Services;

/// <summary>What the player wanted to get to when they were asked to sign in.</summary>
public enum SignInTriggerType
{
    None,
    Achievements,
    SavedGames,
    Leaderboards,
}
