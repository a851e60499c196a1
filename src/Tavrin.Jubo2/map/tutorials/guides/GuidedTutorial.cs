namespace Tavrin.Jubo2.UI;

/// <summary>What tutorials lead with: a hand that points, and a cover that leaves one button free.</summary>
public abstract class GuidedTutorial : ITutorialControl
{
    /// <summary>Below this the hand would hang off the screen, so it points down from above.</summary>
    private const float LowestUprightPointer = 150;

    public SceneObject pointerObj = null!;

    /// <summary>One of the map's ignored regions: no drag starts while it is up.</summary>
    public SceneObject dragBlockObj = null!;
    public SceneObject coverObj = null!;
    public SceneObject buttonMaskObj = null!;
    public UiRect buttonMaskTr = null!;
    public UiRect pointerTr = null!;

    protected readonly Subscriptions _handlers = new();

    /// <summary>What the current step has put up.</summary>
    private readonly List<SceneObject> _shown = [];

    public override void finalize()
    {
        _takeDown();
        _handlers.clear();
    }

    protected void _promptToTap(UiRect button, SceneObject? promptObj = null)
    {
        _pointAt(button);
        _focusAtButton(button);
        if (promptObj != null)
            _show(promptObj);
    }

    /// <summary>For a target that has a mask of its own shape.</summary>
    protected void _promptThrough(SceneObject maskObj, UiRect target)
    {
        _pointAt(target);
        _show(coverObj, maskObj);
    }

    protected void _takeDown()
    {
        foreach (SceneObject item in _shown)
            item.Active = false;
        _shown.Clear();
    }

    protected void _show(params ReadOnlySpan<SceneObject> items)
    {
        foreach (SceneObject item in items)
            item.Active = true;
        _shown.AddRange(items);
    }

    protected void _complete() => Delegate?.onTutorialCompleted(this);

    private void _pointAt(UiRect target)
    {
        Vector3 spot = pointerTr.Position = target.Position;
        (bool fromLeft, bool fromAbove) = (spot.X > Screen.Width / 2f, spot.Y < LowestUprightPointer);
        pointerTr.LocalScale = new Vector3(fromLeft ? -1 : 1, fromAbove ? -1 : 1, 1);
        _show(pointerObj, dragBlockObj);
    }

    private void _focusAtButton(UiRect button)
    {
        buttonMaskTr.Position = button.Position;
        _show(coverObj, buttonMaskObj);
    }
}
