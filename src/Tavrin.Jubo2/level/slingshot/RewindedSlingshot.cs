/*
 * Keeps the last shot in the shared LastKnownMove and drives a second visual that shows its
 * direction. turnOn shows the ghost, and the next SlingCat command overwrites the record and turns
 * the ghost off.
 */
namespace Tavrin.Jubo2;

/// <summary>Records every shot, and after a rewind shows the last one as a ghost until the next is fired.</summary>
public sealed class RewindedSlingshot : Component
{
    public ISlingshotVisual slingshotVisual = null!;
    public Slingshot slingshot = null!;
    public Transform anchor = null!;

    private EventManager eventManager = null!;
    private SlingshotDetails moveAttempt = null!;

    protected override void OnFirstFrame()
    {
        moveAttempt = Jubo.Instance.LastKnownMove;
        eventManager = Jubo.Bus;
        eventManager.registerNoResult(GameCommand.SlingCat, _recordShot);
    }

    public void turnOn()
    {
        Enabled = true;
        // Before the first recorded shot there is no direction to show, so no ghost appears.
        if (moveAttempt.isRecorded)
            slingshotVisual.begin(anchor, moveAttempt.direction);
    }

    public void turnOff()
    {
        Enabled = false;
        slingshotVisual.end();
    }

    private void _recordShot(Message cmd)
    {
        // The shared object is filled in place, so other holders of LastKnownMove see the new shot
        // too.
        moveAttempt.isRecorded = true;
        moveAttempt.power = cmd.data.fv1;
        moveAttempt.direction = (Vector3)cmd.data.ov1!;
        turnOff();
    }
}
