namespace Tavrin.Jubo2;

/// <summary>A map item that can tell the player what opens it.</summary>
public interface IHasUnlockCondition
{
    string Condition { get; }
}
