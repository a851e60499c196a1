/*
 * Gives each child a random starting point in a shared cycle length, so that they bob out of step,
 * and moves them through Bobbing.
 */
namespace Tavrin.Jubo2;

/// <summary>Bobs each of its children on a timer of its own.</summary>
public sealed class MovableBricks : Component
{
    public float timeLength = 10;
    public float speed = 0.01f;

    private int _brickCount;
    private Transform[] _brickTrs = [];
    private float[] _timers = [];
    private float timeLength2;

    protected override void OnFirstFrame()
    {
        timeLength2 = 2 * timeLength;
        // Children are gathered once, on the first frame. Each timer belongs to the child at the
        // same index.
        _brickTrs = [.. Transform.Children];
        _brickCount = _brickTrs.Length;
        _timers = [.. _brickTrs.Select(_ => Engine.CosmeticRandom.Range(0, timeLength2))];
    }

    protected override void OnFrame()
    {
        for (int i = 0; i < _brickCount; i++)
            Bobbing.advance(_brickTrs[i], ref _timers[i], timeLength, timeLength2, speed, Clock.Delta);
    }
}
