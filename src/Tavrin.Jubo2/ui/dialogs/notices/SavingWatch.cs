namespace Tavrin.Jubo2.UI;

/// <summary>
/// Shows the <see cref="NotSavedNotice"/> each time saving begins to fail, and not again until it has worked once. A
/// shot in flight is let finish first.
/// </summary>
public sealed class SavingWatch : Component
{
    private int _toldRuns;
    private NotSavedNotice? _notice;

    protected override void OnFrame()
    {
        int runs = Engine.Settings.FailureRuns;
        if (runs == _toldRuns || _isMidShot())
            return;

        _toldRuns = runs;
        if (_notice is not { IsDestroyed: false })
            _notice = NotSavedNotice.show();
    }

    private static bool _isMidShot() => Jubo.Instance.Scene switch
    {
        LevelControl level => level.state == LevelControl.State.Simulation || level.slingshotCtrl.IsPulling,
        BonusMode.BonusMode bonus => bonus.state == BonusMode.BonusMode.State.Simulation || bonus.slingshotCtrl.IsPulling,
        _ => false,
    };
}
