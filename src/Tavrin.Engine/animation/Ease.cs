namespace Tavrin.Engine.Animation;

/// <summary>How a tween spends its time. The "Back" curves overshoot.</summary>
public enum Ease
{
    Linear,
    InQuad,
    OutQuad,
    InOutQuad,
    InBack,
    OutBack,
    OutElastic,
}
