namespace Tavrin.Jubo2.Services;

/// <summary>The games service's handle of a cloud save.</summary>
public interface ISavedGame
{
    bool IsOpen { get; }
    DateTime LastModified { get; }
}
