namespace Tavrin.Engine.UI;

/// <summary>Fades its object and everything under it together.</summary>
public sealed class CanvasGroup : UiComponent, IHitFilter
{
    public float Opacity { get; set; } = 1;

    /// <summary>When false the pointer goes through the whole group.</summary>
    public bool CatchesPointer { get; set; } = true;

    bool IHitFilter.Accepts(Vector2 screenPoint) => CatchesPointer;
}
