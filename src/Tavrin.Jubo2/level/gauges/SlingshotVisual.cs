/*
 * Places the arrow ahead of and above the anchor once, in begin; after that, power updates and
 * valid input only turn it. Visibility is the owner's Active flag, which valid input sets and
 * invalid input or the end clears.
 */
namespace Tavrin.Jubo2;

/// <summary>The simplest gauge: an arrow at the cat's nose that turns to the aim.</summary>
public sealed class SlingshotVisual : ISlingshotVisual
{
    private const float Ahead = 0.5f;
    private const float Above = 0.1f;

    public Transform tr = null!;
    public UiRect pressedPtTr = null!;
    public UiRect currentPtTr = null!;

    protected override void OnFirstFrame()
    {
        // Parks both screen markers out of view; the other methods here leave them alone.
        pressedPtTr.Position = currentPtTr.Position = TestSlingshotUI.OffScreen;
        end();
    }

    public override void begin(Transform anchorTr, Vector3 initDirect)
    {
        tr.Position = anchorTr.Position + anchorTr.Forward * Ahead + anchorTr.Up * Above;
        onValidInput(initDirect);
    }

    public override void updatePower(Vector3 direct, float speed, float percent) => _turnTo(direct);

    public override void onInvalidInput() => end();

    public override void onValidInput(Vector3 direct)
    {
        Owner.Active = true;
        _turnTo(direct);
    }

    public override void end() => Owner.Active = false;

    private void _turnTo(Vector3 direct) => tr.Rotation = Rotations.Look(direct);
}
