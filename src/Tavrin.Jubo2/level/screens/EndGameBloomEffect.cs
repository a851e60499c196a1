/*
 * Runs one routine that moves flowers through two queues, growing and then settling, each a window
 * over an index array. Every frame it may open a batch, then advances both windows, and it ends
 * when both are empty. The next batch must therefore open before the previous one has settled: by
 * default 0.1 s against 0.4 s. OnFirstFrame sizes the arrays and has to run before play.
 */
namespace Tavrin.Jubo2;

/// <summary>Opens flowers a few at a time in a random order: each swells past its size, then settles.</summary>
public class EndGameBloomEffect : Component
{
    public UiRect[] flowerTrs = [];
    public float bloomInterval = 0.1f;
    public int countPerBloom = 2;
    public float bloomTime = 0.3f;
    public float bubbleTime = 0.1f;
    public float bubbleScaleCoeff = 1.2f;

    private float _enqueueTimer;

    // The growing flowers are the positions from _startIndex up to _endIndex of _playIndices.
    private int _startIndex;
    private int _endIndex;
    private int[] _playIndices = [];
    private float[] _ticks = [];
    private float _bloomRate;

    // The settling flowers are the positions from _bubbleStart up to _bubbleEnd of _bubbleIndices.
    private int _bubbleStart;
    private int _bubbleEnd;
    private int[] _bubbleIndices = [];
    private float[] _bubbleTicks = [];
    private float _bubbleRate;
    private Vector3 _bubbleScale;

    public void play()
    {
        Utility.shuffle(_playIndices, _playIndices.Length);
        _startIndex = _endIndex = _bubbleStart = _bubbleEnd = 0;
        foreach (UiRect flower in flowerTrs)
            flower.Owner.Active = false;
        Array.Clear(_ticks);
        Array.Clear(_bubbleTicks);
        // Starts at a full interval so that the first batch opens at once.
        _enqueueTimer = bloomInterval;
        _bloomRate = 1 / bloomTime;
        _bubbleRate = 1 / bubbleTime;
        // Two routines would advance the same windows and timers, so a replay stops the earlier
        // one.
        StopAllRoutines();
        StartRoutine(_bloom());
    }

    protected override void OnFirstFrame()
    {
        _playIndices = Utility.permutation(flowerTrs.Length);
        _ticks = new float[flowerTrs.Length];
        _bubbleIndices = new int[flowerTrs.Length];
        _bubbleTicks = new float[flowerTrs.Length];
        // Computed once here, unlike the rates, so later changes to bubbleScaleCoeff have no
        // effect.
        _bubbleScale = new Vector3(bubbleScaleCoeff);
    }

    private IEnumerator<Wait> _bloom()
    {
        do
        {
            if (_enqueueTimer >= bloomInterval)
                _openBatch();
            _grow();
            _settle();
            yield return Wait.Frame;
            _enqueueTimer += Clock.Delta;
        }
        while (_startIndex < _endIndex || _bubbleStart < _bubbleEnd);
    }

    private void _openBatch()
    {
        // Subtracting keeps the surplus: at 0.12 with an interval of 0.1, 0.02 counts towards the
        // next batch.
        _enqueueTimer -= bloomInterval;
        int end = Math.Min(_endIndex + countPerBloom, flowerTrs.Length);
        while (_endIndex < end)
            flowerTrs[_playIndices[_endIndex++]].Owner.Active = true;
    }

    private void _grow()
    {
        for (int i = _startIndex; i < _endIndex; i++)
        {
            _ticks[i] += Clock.Delta * _bloomRate;
            flowerTrs[_playIndices[i]].LocalScale = Vectors.Lerp(Vector3.Zero, _bubbleScale, _ticks[i]);
            // Flowers opened earlier have at least as much progress, so they finish in queue order
            // and _startIndex equals i here. Two finishing in one frame move it from 0 to 2.
            if (_ticks[i] >= 1)
                _bubbleIndices[_bubbleEnd++] = _playIndices[_startIndex++];
        }
    }

    private void _settle()
    {
        // Runs after _grow, so a flower that has just finished growing begins to settle in the
        // same frame.
        for (int i = _bubbleStart; i < _bubbleEnd; i++)
        {
            _bubbleTicks[i] += Clock.Delta * _bubbleRate;
            flowerTrs[_bubbleIndices[i]].LocalScale = Vectors.Lerp(_bubbleScale, Vector3.One, _bubbleTicks[i]);
            if (_bubbleTicks[i] >= 1)
                _bubbleStart++;
        }
    }
}
