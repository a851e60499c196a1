/*
 * Compares the current pull with a stored shot on each frame while enabled, and hands the
 * differences to SlingshotControl, which decides whether to warn. The slingshot's events switch it
 * on while a pull has a valid aim and off when the pull ends, is suspended or is fired.
 */
namespace Tavrin.Jubo2;

/// <summary>Warns the player, during a pull, that they are about to repeat the shot that just failed.</summary>
public sealed class CompareSlingshot : Component
{
    public SlingshotControl control = null!;

    /// <summary>
    /// SlingshotControl sets both targets when it adds this component; a later shot does not change
    /// them.
    /// </summary>
    public float TargetPower { get; set; }
    public Vector3 TargetDirect { get; set; }

    protected override void OnFirstFrame()
    {
        var events = Jubo.Bus;
        events.registerNoResult(LevelEvents.SlingshotPullBegin, _startComparing);
        events.registerNoResult(LevelEvents.SlingshotPullEnd, _stopComparing);
        events.registerNoResult(GameCommand.SlingCat, _stopComparing);
        events.registerNoResult(LevelEvents.SlingshotPullPaused, _stopComparing);
        events.registerNoResult(LevelEvents.SlingshotPullResumed, _startComparing);
        Enabled = false;
    }

    protected override void OnFrame() => control.notifyComparison(
        MathF.Abs(TargetPower - control.CurrentPower), Vectors.Angle(TargetDirect, control.CurrentDirection));

    private void _startComparing(Message msg) => Enabled = true;

    private void _stopComparing(Message msg) => Enabled = false;
}
