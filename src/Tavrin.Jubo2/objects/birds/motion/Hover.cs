/*
 * Sweeps a transform evenly between two points, amplitude to either side of where it stood on the
 * first frame.
 */
namespace Tavrin.Jubo2;

/// <summary>Moves a transform to and fro along an axis, starting from the low end.</summary>
public sealed class Hover : Component
{
    public Transform tr = null!;
    public Vector3 axis = Vectors.Up;
    public float amplitude = 1;
    public float cycleTime = 1;

    private Vector3 _lowPos;
    private Vector3 _highPos;
    private float _ticks;
    private float _directCoeff = 1;
    private float _rate;

    protected override void OnFirstFrame()
    {
        _lowPos = tr.Position - axis * amplitude;
        _highPos = tr.Position + axis * amplitude;
        // A cycle is two passes, so a cycleTime of 4 gives 0.5 a second and 2 seconds a pass.
        _rate = 2 / cycleTime;
    }

    protected override void OnFrame()
    {
        _ticks = Maths.Clamp01(_ticks + Clock.Delta * _rate * _directCoeff);
        tr.Position = Vectors.Lerp(_lowPos, _highPos, _ticks);
        // Clamping lands exactly on 0 or 1, so the equality tests hold.
        if (_ticks is 0 or 1)
            _directCoeff = _ticks == 0 ? 1 : -1;
    }
}
