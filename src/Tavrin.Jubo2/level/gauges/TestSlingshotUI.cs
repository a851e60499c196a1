namespace Tavrin.Jubo2;

/// <summary>Two markers on the screen: one where the pull began and one under the finger.</summary>
public sealed class TestSlingshotUI : ISlingshotUI
{
    public static readonly Vector3 OffScreen = new(-1000, 0, 0);

    public UiRect pressedPtTr = null!;
    public UiRect currentPtTr = null!;

    protected override void OnFirstFrame() => end();

    public override void begin(Vector3 pressedPt) => pressedPtTr.Position = pressedPt;

    public override void update(Vector3 pressedPt, Vector3 currentPt)
    {
        pressedPtTr.Position = pressedPt;
        currentPtTr.Position = currentPt;
    }

    public override void onInvalidInput() => _show(false);

    public override void onValidInput(Vector3 currentPt) => _show(true);

    public override void end()
    {
        update(OffScreen, OffScreen);

        // A pull that ends while invalid must not leave the markers hidden for the next one.
        _show(true);
    }

    private void _show(bool shown) => pressedPtTr.Owner.Active = currentPtTr.Owner.Active = shown;
}
