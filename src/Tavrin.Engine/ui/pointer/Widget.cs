using Tavrin.Engine.Content;

namespace Tavrin.Engine.UI;

/// <summary>Something that answers the pointer, wherever a graphic on or under its object catches it.</summary>
public abstract class Widget : UiComponent, IValidated
{
    /// <summary>Whether it takes over a drag that began on it or on a widget inside it.</summary>
    internal virtual bool TakesDrags => false;

    internal bool IsHovered { get; set; }

    IEnumerable<string> IValidated.FindProblems()
    {
        if (!Owner.GetAllInChildren<Graphic>(includeInactive: true).Any(graphic => graphic.IsHitTarget))
            yield return "nothing catches the pointer for it: give it an Image, or one below it 'catchesPointer'";
    }

    /// <summary>The nearest widget at or above a transform that is switched on.</summary>
    internal static Widget? Around(Transform? node, bool takingDrags = false)
    {
        for (; node != null; node = node.Parent)
        {
            if (node.Owner.Get<Widget>() is { IsOn: true } widget && (!takingDrags || widget.TakesDrags))
                return widget;
        }

        return null;
    }

    internal virtual void Press(Vector2 point) { }

    /// <summary>Called in every frame of the drag, also while the pointer rests.</summary>
    internal virtual void Drag(Vector2 point, Vector2 delta) { }

    internal virtual void Release() { }

    internal virtual void Click() { }
}
