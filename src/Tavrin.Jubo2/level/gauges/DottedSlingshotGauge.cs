/*
 * The first frame creates a fixed set of dots, which the plots then move about. begin and each
 * valid input restart the pulse, and OnFrame passes it from dot to dot. When the primary gauge
 * ends, it saves its dots relative to the anchor, and the ghost applies them around its own anchor
 * when it begins. The arrays are sized by segmentCount at creation, so that must not change later.
 */
namespace Tavrin.Jubo2;

/// <summary>
/// Evenly spaced dots along the start of the flight, with a pulse that runs through them at the cat's speed. A copy
/// of it serves as the ghost of the last failed shot.
/// </summary>
public sealed partial class DottedSlingshotGauge : TrajectoryGauge
{
    private const float LastDotScale = 0.5f;

    public Template segmentPrefab = null!;
    public Transform segmentContainerTr = null!;
    public SceneObject warningObj = null!;
    public Transform warningTr = null!;
    public int segmentCount = 10;
    public float baseGapSize = 0.2f;
    public float gapSizeCoeff = 2;
    public float scaleFactor = 1.5f;
    public Material dotMat = null!;
    public Material ghostMat = null!;

    private Transform[] _segmentTrs = [];
    private float[] _baseScales = [];
    private Transform? _anchorTr;
    private bool _showing;
    private bool _unsaved;
    private int _dotIndex;
    private int _dotsUsed;
    private float _lerpTicks;
    private Material generatedMat = null!;

    protected override void OnFirstFrame()
    {
        // A copy, so that the world's colours do not alter the shared material. All dots of this
        // gauge use the same copy.
        generatedMat = (isPrimaryGauge ? dotMat : ghostMat).Copy();
        _takeWorldColors();
        _pts = new Vector3[segmentCount];
        _lerpRates = new float[segmentCount];
        _baseScales = new float[segmentCount];
        _segmentTrs = new Transform[segmentCount];
        for (var i = 0; i < segmentCount; i++)
        {
            var dot = Engine.Instantiate(segmentPrefab, segmentContainerTr);
            dot.GetInChildren<MeshRenderer>()!.Material = generatedMat;
            _segmentTrs[i] = dot.Transform;
            // Dots shrink evenly from full size to half: of ten, index 0 gets 1 and index 9 gets
            // 0.5. The Max avoids dividing by zero when there is a single dot.
            _baseScales[i] = Maths.Lerp(1, LastDotScale, i / (float)Math.Max(1, segmentCount - 1));
        }
        _setUp(_segmentTrs);
    }

    protected override void OnFrame()
    {
        if (!_showing || _dotsUsed == 0)
            return;

        tr.Position = _anchorTr!.Position + _catOffset;
        // The dot's speed is the rate, and the pulse moves on at each full unit: at speed 5, a dot
        // holds it for about 0.2 s.
        _lerpTicks += Clock.Delta * _lerpRates[_dotIndex];
        if (_lerpTicks < 1)
            return;

        // Keeps the surplus, so the pace does not depend on the frame rate. The pulse still moves
        // by one dot a frame at most.
        _lerpTicks -= 1;
        // The old dot shrinks before the next one grows, which also works when both are the same
        // dot.
        _scaleDot(_dotIndex, 1);
        _dotIndex = (_dotIndex + 1) % _dotsUsed;
        _scaleDot(_dotIndex, scaleFactor);
    }

    public override void begin(Transform anchorTr, Vector3 initDirect)
    {
        base.begin(anchorTr, initDirect);
        _anchorTr = anchorTr;
        // Only the primary gauge saves its shot, so the ghost cannot overwrite what it displays.
        _unsaved = isPrimaryGauge;
        _restartPulse();
        if (!isPrimaryGauge)
            Jubo.Instance.SavedSlingshotSegments.apply(_segmentTrs, anchorTr.Position);
    }

    public override void onValidInput(Vector3 direct)
    {
        base.onValidInput(direct);
        _restartPulse();
    }

    public override void onInvalidInput()
    {
        base.onInvalidInput();
        // Stops the pulse but leaves _unsaved alone, so the shot can still be saved when the gauge
        // ends.
        _showing = false;
    }

    public override void end()
    {
        base.end();
        _showing = false;

        // Pausing ends the gauge again while the cat is in flight, far from its dots.
        if (_unsaved)
            Jubo.Instance.SavedSlingshotSegments.save(_segmentTrs, _anchorTr!.Position);
        _unsaved = false;
    }

    public override void showWarning() => warningObj.Active = true;

    public override void hideWarning() => warningObj.Active = false;

    private void _takeWorldColors()
    {
        // Without a world record in the answer, the copy keeps the colours of its source material.
        if (Jubo.Bus.query(GeneralQueries.GetWorldRecord, iv: -1) is not { bv: true, ov1: WorldRecord world })
            return;

        generatedMat.Color = isPrimaryGauge ? world.gaugeColorRegular : world.gaugeGhostColorRegular;
        generatedMat.OccludeColor = isPrimaryGauge ? world.gaugeColorOcclusion : world.gaugeGhostColorOcclusion;
    }

    private void _restartPulse()
    {
        for (var i = 1; i < segmentCount; i++)
            _scaleDot(i, 1);
        _dotIndex = 0;
        _dotsUsed = segmentCount;
        _lerpTicks = 0;
        _showing = true;
    }

    /// <summary>
    /// Works from the base scale and not the current one, so repeated calls do not add up. With the
    /// default factor of 1.5, the last dot grows from 0.5 to 0.75.
    /// </summary>
    private void _scaleDot(int index, float factor) =>
        _segmentTrs[index].LocalScale = new Vector3(_baseScales[index] * factor);
}
