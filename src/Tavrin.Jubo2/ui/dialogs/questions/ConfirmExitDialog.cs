namespace Tavrin.Jubo2.UI;

/// <summary>Asks whether to quit the game.</summary>
public class ConfirmExitDialog : OkCancelDialog
{
    public override int DialogId => DialogIds.ConfirmExit;

    protected override float FrameScale => 0.88f;
}
