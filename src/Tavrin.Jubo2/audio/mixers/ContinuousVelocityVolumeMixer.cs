namespace Tavrin.Jubo2.Audio;

/// <summary>Keeps a slide as loud as the cat is fast, from the shot until it rests or falls.</summary>
public sealed class ContinuousVelocityVolumeMixer : VelocityVolumeMixer
{
    private RigidBody? _rb;

    public override void updateEventManager(EventManager events)
    {
        Enabled = false;
        events.registerNoResult(GameCommand.SlingCat, _startTracking);
        events.registerNoResult(LevelEvents.CatStopped, _stopTracking);
        events.registerNoResult(LevelEvents.CatFallenBelowBegin, _stopTracking);
        _rb = events.query(GeneralQueries.GetCatRigidbody, this).ov1 as RigidBody;
    }

    protected override void OnFrame() => follow(_rb);

    private void _startTracking(Message msg) => Enabled = _rb is not null;

    private void _stopTracking(Message msg) => Enabled = false;
}
