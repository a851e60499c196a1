namespace Tavrin.Engine.UI;

/// <summary>Nothing of its object or under it is drawn or hit outside its rectangle.</summary>
public sealed class ClipMask : UiComponent, IHitFilter
{
    bool IHitFilter.Accepts(Vector2 screenPoint) => Rect.Contains(screenPoint);

    internal Rect Narrow(Rect? clip)
    {
        var own = Rect.ScreenBounds;
        var outer = clip ?? own;
        var min = Vector2.Max(own.Min, outer.Min);
        return Tavrin.Engine.Rect.Between(min, Vector2.Max(min, Vector2.Min(own.Max, outer.Max)));
    }
}
