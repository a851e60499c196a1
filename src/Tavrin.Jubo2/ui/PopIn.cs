namespace Tavrin.Jubo2.UI;

/// <summary>The way everything in the interface arrives: from nothing, overshooting a little.</summary>
public static class PopIn
{
    public const float Duration = 0.6f;

    public static void popIn(this Transform target, float scale = 1, float duration = Duration) =>
        target.popIn(new Vector3(scale), duration);

    public static void popIn(this Transform target, Vector3 scale, float duration = Duration)
    {
        target.LocalScale = Vector3.Zero;
        GameEngine.Current.Tweens.Scale(target, scale, duration, Ease.OutBack);
    }
}
