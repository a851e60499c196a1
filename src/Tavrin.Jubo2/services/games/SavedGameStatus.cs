namespace Tavrin.Jubo2.Services;

/// <summary>The games service's own answers to requests about saves.</summary>
public enum SavedGameStatus
{
    Success = 1,
    Timeout = -1,
    InternalError = -2,
    AuthenticationError = -3,
    BadInput = -4,
}
