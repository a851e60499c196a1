namespace Tavrin.Engine.UI;

/// <summary>Reports presses, releases and clicks, and shows them on its face, also while the game is paused.</summary>
public sealed class Button : Widget
{
    private const float HoverScale = 1.05f;
    private const float PressScale = 0.9f;

    /// <summary>Scale units a second.</summary>
    private const float FaceSpeed = 2;

    private bool _held;

    /// <summary>When false it still reports presses and releases, but neither moves nor clicks.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>What swells under the pointer and sinks under a press. The button owns its scale.</summary>
    public Transform? Face { get; set; }

    public Signal OnPress { get; set; } = new();

    public Signal OnRelease { get; set; } = new();

    public Signal OnClick { get; set; } = new();

    internal override void Press(Vector2 point)
    {
        _held = true;
        OnPress.Invoke();
    }

    internal override void Release()
    {
        _held = false;
        OnRelease.Invoke();
    }

    internal override void Click()
    {
        if (Interactable)
            OnClick.Invoke();
    }

    protected override void OnFrame()
    {
        float goal = !Interactable ? 1 : _held ? PressScale : IsHovered ? HoverScale : 1;
        Face?.LocalScale = new Vector3(Maths.MoveTowards(Face.LocalScale.X, goal, FaceSpeed * Clock.UnscaledDelta));
    }

    protected override void OnSwitchOff()
    {
        _held = false;
        Face?.LocalScale = Vector3.One;
    }
}
