/*
 * Contacts decide what this bird does: a box is gripped and hopped with, the ground starts hopping
 * without one, and a killer coming down on the cat may crush it. The hop component drives the
 * motion and reports each hop's begin and end, from which animation and sound follow. When the cat
 * enters the gripped box, the bird stops, lets go and flies off for good. A failed shot or a crush
 * ends the hopping with a laugh.
 */
namespace Tavrin.Jubo2;

/// <summary>
/// Hops about with the first box that it lands on, until the cat gets in. Without a box it hops on the ground, and a
/// killer then crushes a cat that it comes down on.
/// </summary>
public sealed class HopBird : VocalBird
{
    private const int ANIM_STATE_HOP = 2;
    private const float NEAR_THRESHOLD = 1.5f;

    public RigidBody rb = null!;
    public FixedJointConnector jointConnector = null!;
    public PeriodicHop hop = null!;
    public float initialHopWait = 0.3f;
    public float singleHopWait = 1;
    public bool isKillerBird;

    /// <summary>
    /// Cleared by the first crush, so later contacts with the cat only make the bird hop on.
    /// </summary>
    private bool _canCrushCat = true;
    private bool _hopping;
    private bool _flown;

    protected override int ChannelCount => 3;

    protected override void OnFirstFrame()
    {
        Jubo.Bus.registerNoResult(LevelEvents.CatEnteredBox, _onCatEnteredBox);
        _registerCatFailure(_onCatDies);
        // A crush is a failure too, so a killer's own crush also comes back here to stop its hops.
        Jubo.Bus.registerNoResult(LevelEvents.CatCrushed, _onCatDies);
        _followSoundSettings();
        hop.OnHopBegin += _onHopBegin;
        hop.OnHopEnd += _onHopEnd;
    }

    protected override void OnContactBegin(Contact contact)
    {
        // A bird with a box leaves its contacts alone, and one that has flown must not grip or hop
        // again.
        if (jointConnector.Connected || _flown)
            return;

        var touched = contact.Object;
        if (!isKillerBird && touched.Tag == Tags.Box && contact.Body is { } box)
        {
            jointConnector.attach(box);
            hop.start(initialHopWait);
        }
        else if (!hop.CanHandleCollision && touched.Tag == Tags.Ground)
        {
            // This sets CanHandleCollision, and while that stays set further ground contacts do
            // not enter this branch.
            _hopOnEachLanding(initialHopWait);
        }
        else if (isKillerBird && hop.IsHopping && touched.Get<Cat>() is { } cat && _isAboveCat(cat.rb))
        {
            // Only a cat at rest on the ground is crushed. Otherwise the bird hops off again with
            // no wait.
            if (cat.state.MovementState == SlingStates.OnGround && _canCrushCat)
                _crushCat(cat);
            else
                _hopOnEachLanding(0);
        }
    }

    protected override void _play(AudioSource source, AudioClip clip)
    {
        source.Clip = clip;
        source.Play();
    }

    private void _hopOnEachLanding(float firstWait)
    {
        hop.CanHandleCollision = true;
        hop.singleHop(firstWait);
    }

    private bool _isAboveCat(RigidBody catRb)
    {
        // Height and horizontal distance are judged apart: an offset of (1, 0.5, 1) is about 1.41
        // away on the ground and passes, while (1.2, 0.5, 1.2) is about 1.70 and fails.
        var offset = rb.Position - catRb.Position;
        return offset.Y > ConstValues.PseudoEpsilon && (offset with { Y = 0 }).Length() < NEAR_THRESHOLD;
    }

    private void _crushCat(Cat cat)
    {
        _canCrushCat = false;
        cat.crushed.start();
        Jubo.Bus.trigger(LevelEvents.CatCrushed, cat);
    }

    private void _onHopBegin()
    {
        _hopping = true;
        _setState(ANIM_STATE_HOP);
        _squawkAndFlap();
    }

    private void _onHopEnd()
    {
        _hopping = false;
        _setState(ANIM_STATE_IDLE);
    }

    private void _onCatEnteredBox(Message msg)
    {
        // Other boxes are ignored, and so is a sender that is no box, since the cast then gives
        // null.
        if (!jointConnector.holds(msg.sender as Box))
            return;

        Jubo.Bus.unregisterNoResult(LevelEvents.CatEnteredBox, _onCatEnteredBox);
        // The hop stops and the joint goes before take-off, so that neither interferes with the
        // velocity set there.
        hop.stop();
        jointConnector.detach();
        _flyAway();
    }

    private void _flyAway()
    {
        // Takes over from Connected in keeping contacts out, as the joint is gone by now.
        _flown = true;
        rb.UsesGravity = false;
        _takeOff(rb);
        // In the middle of a hop _onHopBegin has already started these sounds, and they would only
        // start over.
        if (!_hopping)
            _squawkAndFlap();
    }

    private void _squawkAndFlap()
    {
        _playSfx(sfxList[SFX_IDX_SQUAWK]);
        _playSfx(sfxList[SFX_IDX_FLAP]);
    }

    private void _onCatDies(Message msg)
    {
        hop.stop();
        _laugh(SFX_IDX_FLAP);
    }
}
