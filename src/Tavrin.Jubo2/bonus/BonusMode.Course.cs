/*
 * Moves five segments between _spareSegments and _segmentQueue, so no segment is created once
 * _createSegments has run. _layFirstSegments starts the course; then in each frame
 * _recycleSegments takes back what has left the view and _attachSegments lays more at _courseEnd.
 * _furnish puts springs on a segment and sardines between them, with _leftBlockPos carrying an
 * open gap from one segment to the next.
 */
namespace Tavrin.Jubo2.BonusMode;

// The course is a ring of five segments, laid just beyond the right edge of the view and taken up beyond the left.
public sealed partial class BonusMode
{
    private const int SEGMENT_QUEUE_CAPACITY = 5;
    private const float RELEASE_SEGMENT_THRESHOLD = -0.01f;
    private const float SPAWN_SEGMENT_THRESHOLD = 1.01f;
    private const int MIN_SPAWN_SARDINE_GRID = 5;
    private const int MAX_JACK_COUNT = BonusModeSegment.MAX_JACK_COUNT;
    private const int FIRST_JACK_BLOCK = 4;

    public Template segmentPrefab = null!;
    public Transform segmentHostTr = null!;
    public Transform initSegmentTr = null!;
    public int initSegmentCount = 2;
    public float minSardineAnchorOffset = 2.4f;
    public float anchorOffsetStep = 1.2f;
    public int maxAnchorStepCount = 2;

    /// <summary>The distance over which new segments lose one spring, down to the last one.</summary>
    public float reduceBounceBlockStep = 20;

    private readonly Queue<BonusModeSegment> _segmentQueue = new(SEGMENT_QUEUE_CAPACITY);
    private readonly Queue<BonusModeSegment> _spareSegments = new(SEGMENT_QUEUE_CAPACITY);

    /// <summary>The spring that closed the last group of sardines.</summary>
    private Vector3 _leftBlockPos;

    private Vector3 _courseEnd;

    private void _createSegments()
    {
        for (int i = 0; i < SEGMENT_QUEUE_CAPACITY; i++)
        {
            var segment = Engine.Instantiate(segmentPrefab, segmentHostTr).Require<BonusModeSegment>();
            segment.initialize();
            segment.Owner.Active = false;
            _spareSegments.Enqueue(segment);
        }
    }

    private void _layFirstSegments()
    {
        _courseEnd = initSegmentTr.Position;
        var first = _attachSegment();
        // The first segment gets one spring and no sardines; that spring is where the first gap is
        // measured from.
        first.spawnBounceBlockAt(FIRST_JACK_BLOCK);
        _leftBlockPos = first.getBounceBlock(0).tr.Position;
        while (_segmentQueue.Count < initSegmentCount && _spareSegments.Count > 0)
            _furnish(_attachSegment(), MAX_JACK_COUNT);
    }

    private void _recycleSegments()
    {
        // The queue runs from oldest to newest, so the loop can end at the first segment whose end
        // hasn't passed the left edge.
        while (_segmentQueue.TryPeek(out var oldest) && _viewX(oldest.endTr.Position) < RELEASE_SEGMENT_THRESHOLD)
        {
            oldest.cleanUp();
            oldest.Owner.Active = false;
            _spareSegments.Enqueue(_segmentQueue.Dequeue());
        }
    }

    private void _attachSegments()
    {
        float travelled = _alongCourse(cat.tr.Position - firstSpawnTr.Position);
        // The cast drops the fraction: 50 along, with a step of 20, the sum is the maximum less
        // 2.5, so a segment gets three springs fewer, though at least one. Behind the start the
        // count stays at the maximum.
        int springs = (int)Math.Clamp(MAX_JACK_COUNT - travelled / reduceBounceBlockStep, 1, MAX_JACK_COUNT);
        while (_spareSegments.Count > 0
            && (_viewX(_courseEnd) < SPAWN_SEGMENT_THRESHOLD || _segmentQueue.Count < initSegmentCount))
        {
            _furnish(_attachSegment(), springs);
        }
    }

    private BonusModeSegment _attachSegment()
    {
        var segment = _spareSegments.Dequeue();
        segment.attachTo(_courseEnd);
        segment.reset();
        segment.Owner.Active = true;
        _segmentQueue.Enqueue(segment);
        // Read after attachTo has moved the segment; the next one joins on here.
        _courseEnd = segment.endTr.Position;
        return segment;
    }

    private void _furnish(BonusModeSegment segment, int springs)
    {
        segment.spawnBounceBlocks(springs);
        for (int i = 0; i < segment.BounceBlockCount; i++)
        {
            var springPos = segment.getBounceBlock(i).tr.Position;
            float width = _alongCourse(springPos - _leftBlockPos);
            // A narrow gap leaves _leftBlockPos alone and so grows: springs 3, 7 and 9 past it
            // give a skip, then sardines across the 7, then a gap of 2 that is skipped.
            if (Maths.RoundToInt(width) < MIN_SPAWN_SARDINE_GRID)
                continue;

            var midPt = (_leftBlockPos + springPos) / 2;
            _spawnSardinesForSegment(midPt, width, maxAnchorStepCount - 1, maxAnchorStepCount);
            _leftBlockPos = springPos;
        }
    }

    private void _spawnSardinesForSegment(Vector3 midPt, float width, int minStep, int maxStep)
    {
        // With the default values the step is 1 or 2, so the height is 3.6 or 4.8.
        float height = minSardineAnchorOffset + anchorOffsetStep * Engine.Random.Range(minStep, maxStep + 1);
        _coinMngr.spawn(midPt + Vectors.Up * height, width);
    }

    private float _alongCourse(Vector3 offset) => Vector3.Dot(firstSpawnTr.Forward, offset);

    private float _viewX(Vector3 point) => _mainCam.WorldToViewport(point).X;
}
