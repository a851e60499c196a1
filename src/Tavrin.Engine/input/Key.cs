namespace Tavrin.Engine;

/// <summary>The keys that the game listens to. Escape is the back key.</summary>
public enum Key
{
    Escape,
    B,
    N,
    R,
}
