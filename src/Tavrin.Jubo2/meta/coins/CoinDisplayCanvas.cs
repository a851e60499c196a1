namespace Tavrin.Jubo2.UI;

/// <summary>A level's coin counter. It tells the level where it is, then hides until coins matter.</summary>
public sealed class CoinDisplayCanvas : Component
{
    public CoinDisplay display = null!;
    public NotEnoughCoinDialog notEnoughCoinDlg = null!;

    protected override void OnFirstFrame()
    {
        Jubo.Bus.registerNoResult(GameCommand.ShowNotEnoughCoinDialog, _cmdShowNotEnoughCoinDialog);
        StopAllRoutines();
        StartRoutine(_announce());
    }

    private IEnumerator<Wait> _announce()
    {
        yield return Wait.Frame;
        Jubo.Bus.trigger(GameCommand.BroadcastCoinDisplayCanvas, this);
        Owner.Active = false;
    }

    private void _cmdShowNotEnoughCoinDialog(Message cmd) => notEnoughCoinDlg.doModal();
}
