/*
 * Flies an icon along a cubic Bézier curve, one step a frame, while its scale falls from 1 to 0.
 * play shows the object and starts the flight; at the end the object is hidden and OnCompleted is
 * raised. A new play cuts off the flight under way, which then raises no event.
 */
namespace Tavrin.Jubo2.UI;

/// <summary>Carries a prize's icon away: it leaves sideways, arrives vertically and shrinks to nothing.</summary>
public sealed class CollectRewardEffect : Component
{
    public UiRect fxTr = null!;
    public Image icon = null!;
    public float flyTime = 0.5f;
    public float ctrlPtCoeff = 0.4f;

    public event Action? OnCompleted;

    public void play(Vector3 fromPos, Vector3 toPos)
    {
        Owner.Active = true;
        StopAllRoutines();
        StartRoutine(_fly(fromPos, toPos));
    }

    private IEnumerator<Wait> _fly(Vector3 fromPos, Vector3 toPos)
    {
        // From (0, 0) to (100, 200) with a coefficient of 0.4, the control points are (40, 0) and
        // (100, 120).
        var reach = (toPos - fromPos) * ctrlPtCoeff;
        var leave = fromPos + Vector3.UnitX * reach.X;
        var arrive = toPos - Vector3.UnitY * reach.Y;
        for (float t = 0; t < 1; t += Clock.Delta / flyTime)
        {
            var middle = Vector3.Lerp(leave, arrive, t);
            var early = Vector3.Lerp(Vector3.Lerp(fromPos, leave, t), middle, t);
            var late = Vector3.Lerp(middle, Vector3.Lerp(arrive, toPos, t), t);
            _place(Vector3.Lerp(early, late, t), 1 - t);
            yield return Wait.Frame;
        }

        // The loop ends without drawing t = 1, so the end point is set here.
        _place(toPos, 0);
        Owner.Active = false;
        OnCompleted?.Invoke();
    }

    private void _place(Vector3 position, float scale)
    {
        fxTr.Position = position;
        fxTr.LocalScale = new Vector3(scale);
    }
}
