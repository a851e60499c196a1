namespace Tavrin.Jubo2;

/// <summary>Moves a transform to a point, at once or in a straight line over some time.</summary>
public sealed class MoveTo : Component
{
    public Transform tr = null!;
    public bool showDebugCube;
    public SceneObject? debugCubeObj;

    /// <summary>A timed move replaces the one before it. A move at once leaves that running.</summary>
    public void moveTo(Vector3 targetPos, float duration)
    {
        if (duration > ConstValues.PseudoEpsilon)
        {
            StopAllRoutines();
            StartRoutine(_moveOverTime(targetPos, duration));
        }
        else
        {
            tr.Position = targetPos;
        }
    }

    public void moveBy(Vector3 offset, float duration) => moveTo(tr.Position + offset, duration);

    protected override void OnCreate() => debugCubeObj?.Active = false;

    private IEnumerator<Wait> _moveOverTime(Vector3 targetPos, float duration)
    {
        Vector3 from = tr.Position;
        for (float t = 0; t < 1; t += Clock.Delta / duration)
        {
            tr.Position = Vector3.Lerp(from, targetPos, t);
            yield return Wait.Frame;
        }
    }
}
