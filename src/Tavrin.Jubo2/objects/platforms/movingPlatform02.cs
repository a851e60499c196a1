namespace Tavrin.Jubo2;

/// <summary>Shuttles a platform between its place and a point further on, with a rest at each end.</summary>
public sealed partial class movingPlatform02 : Component
{
    /// <summary>The length of one leg.</summary>
    public float deltaPos = 1;

    /// <summary>The way of the first leg, in the parent's space.</summary>
    public Vector3 direct = Vector3.UnitZ;

    public float delay;

    /// <summary>Seconds for one leg.</summary>
    public float interval = 1;

    public float parkingTime = 0.5f;

    private bool _savedEndPoints;
    private Vector3 _startPos;
    private Vector3 _endPos;
    private float _directCoeff = 1;
    private float _ticks;
    private Stage _stage;

    // Stored by number in the rewind snapshot.
    private enum Stage
    {
        Parked,
        Moving,
        Delayed,
    }

    /// <summary>That of the current leg, or of the coming one while it is parked.</summary>
    public Vector3 Velocity => Vector3.TransformNormal(_endPos - _startPos, Transform.LocalToWorld) / interval;

    protected override void OnFirstFrame()
    {
        if (_savedEndPoints)
            return;
        _savedEndPoints = true;
        _planLeg(Transform.LocalPosition);
        if (delay > 0)
            _stage = Stage.Delayed;
    }

    protected override void OnFrame()
    {
        _ticks += Clock.Delta;
        switch (_stage)
        {
            case Stage.Delayed when _ticks >= delay:
                _begin(Stage.Parked);
                break;
            case Stage.Parked when _ticks >= parkingTime:
                _begin(Stage.Moving);
                break;
            case Stage.Moving when _ticks < interval:
                Transform.LocalPosition = Vector3.Lerp(_startPos, _endPos, _ticks / interval);
                break;
            case Stage.Moving:
                Transform.LocalPosition = _endPos;
                _directCoeff = -_directCoeff;
                _planLeg(_endPos);
                _begin(Stage.Parked);
                break;
        }
    }

    private void _begin(Stage stage) => (_stage, _ticks) = (stage, 0);

    private void _planLeg(Vector3 from) => (_startPos, _endPos) = (from, from + direct * (deltaPos * _directCoeff));
}
