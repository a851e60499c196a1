namespace Tavrin.Engine.UI;

/// <summary>The canvases that are on show, and what lies under a point of the screen.</summary>
public sealed class UiSystem
{
    private readonly List<Canvas> _canvases = [];

    internal List<EventSystem> EventSystems { get; } = [];

    /// <summary>The frontmost graphic that catches the pointer there.</summary>
    public Graphic? Hit(Vector2 screenPoint)
    {
        Graphic? front = null;
        int frontOrder = int.MinValue;
        foreach (var canvas in _canvases)
        {
            if (canvas.Order >= frontOrder && canvas.Hit(screenPoint) is { } hit)
                (front, frontOrder) = (hit, canvas.Order);
        }

        return front;
    }

    internal void Add(Canvas canvas) => _canvases.Add(canvas);

    internal void Remove(Canvas canvas) => _canvases.Remove(canvas);

    /// <summary>While two scenes are loaded only the older event system works, so nothing is clicked twice.</summary>
    internal void DeliverPointer()
    {
        if (EventSystems is [var first, ..])
            first.Deliver();
    }
}
