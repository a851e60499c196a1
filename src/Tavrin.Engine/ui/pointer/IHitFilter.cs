namespace Tavrin.Engine.UI;

/// <summary>A component that decides where the graphics on and under its object catch the pointer.</summary>
public interface IHitFilter
{
    bool Accepts(Vector2 screenPoint);
}
