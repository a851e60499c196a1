namespace Tavrin.Engine.UI;

/// <summary>A component that needs a <see cref="UiRect"/>. Content gives its object one without being asked.</summary>
public abstract class UiComponent : Component
{
    public UiRect Rect => (UiRect)Transform;
}
