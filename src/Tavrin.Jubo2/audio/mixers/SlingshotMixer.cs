/*
 * Drives the volume of its mixer from the slingshot's power while a pull lasts. updateEventManager
 * looks up the slingshot on the new bus and ties start and stop to the pull's messages; those
 * switch Enabled, which lets OnFrame run. The driver can outlive a scene's slingshot, hence the
 * IsDestroyed test.
 */
namespace Tavrin.Jubo2.Audio;

/// <summary>Keeps the charging sound as loud as the slingshot is pulled hard.</summary>
public sealed class SlingshotMixer : IMixerWrapper
{
    public AudioMixer mixer = null!;
    public AudioMixerGroup mixerGroup = null!;
    public float maxVolume = 10;
    public float minVolume = -5;

    private SlingshotControl? _slingshot;

    public override AudioMixer Mixer => mixer;
    public override AudioMixerGroup MixerGroup => mixerGroup;

    public override void updateEventManager(EventManager events)
    {
        Enabled = false;
        events.registerNoResult(LevelEvents.SlingshotPullBegin, _startTracking);
        events.registerNoResult(LevelEvents.SlingshotPullResumed, _startTracking);
        events.registerNoResult(LevelEvents.SlingshotPullEnd, _stopTracking);
        events.registerNoResult(LevelEvents.SlingshotPullPaused, _stopTracking);
        events.registerNoResult(GameCommand.SlingCat, _stopTracking);
        _slingshot = events.query(GeneralQueries.GetSlingshotControl, this).ov1 as SlingshotControl;
    }

    protected override void OnFrame()
    {
        if (_slingshot is { IsDestroyed: false })
            mixer.Set(PARAM_NAME, _powerToVolume(_slingshot.PowerPercent));
    }

    private void _startTracking(Message msg)
    {
        Enabled = _slingshot is not null;
        // Begins at the level for zero power, so the last pull's volume doesn't linger until the
        // next frame.
        if (Enabled)
            mixer.Set(PARAM_NAME, _powerToVolume(0));
    }

    private void _stopTracking(Message msg) => Enabled = false;

    /// <summary>
    /// With the default range, power 0 gives -5, 0.5 gives 2.5 and 1 gives 10.
    /// </summary>
    private float _powerToVolume(float power) => Maths.Lerp(minVolume, maxVolume, power);
}
