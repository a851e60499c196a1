namespace Tavrin.Jubo2;

// What the cat stands on and bumps into.
public sealed partial class CatStateManager
{
    private bool _mayBumpPlatform;
    private PlatformSegment? _hostPlatform;

    private int HostType => (int)(_hostPlatform?.type ?? PlatformSegmentType.Regular);

    public void onEnteredPlatform(SceneObject platformObj)
    {
        if (ignoreGroundDetector)
            return;

        if (MovementState == SlingStates.OnAir)
        {
            MovementState = SlingStates.OnGround;
            _announce(LevelEvents.CatLandedOnGround);
            if (_isSliding())
                _playSlideSfx();
            _mayBumpPlatform = true;
        }

        var previous = _hostPlatform;
        _hostPlatform = platformObj.Get<PlatformSegment>();
        if (_haveDifferentSegmentTypes(previous, _hostPlatform))
        {
            eventManager.send(LevelEvents.EnteredDifferentPlatform, cat,
                iv: HostType, bv: Stance == StanceStates.Stretched, ov1: previous, ov2: _hostPlatform);
        }
    }

    public void onLeftPlatform(SceneObject platformObj)
    {
        if (ignoreGroundDetector || MovementState == SlingStates.OnAir || _hostPlatform?.Owner != platformObj)
            return;

        _announce(LevelEvents.CatLeftGround);
        if (platformObj.Get<movingPlatform02>() is { } moving)
            cat.rb.AddForce(moving.Velocity, ForceMode.VelocityChange);
        _hostPlatform = null;
        MovementState = SlingStates.OnAir;
    }

    protected override void OnContactBegin(Contact contact)
    {
        switch (contact.Collider.Owner.Tag)
        {
            case Tags.Ground when _mayBumpPlatform:
                _mayBumpPlatform = false;
                _announce(LevelEvents.CatHitPlatformBegin);
                break;
            case Tags.Box:
                _announce(LevelEvents.CatHitBoxBegin);
                break;
            case Tags.Obstacle:
                _announce(LevelEvents.CatHitPlatformBegin);
                break;
        }
    }

    private static bool _haveDifferentSegmentTypes(PlatformSegment? a, PlatformSegment? b) => a?.type != b?.type;

    private bool _isSliding() => Stance == StanceStates.Stretched && MovementState == SlingStates.OnGround;

    private void _playSlideSfx()
    {
        _msgSlideBegin.data.iv = HostType;
        eventManager.trigger(_msgSlideBegin);
    }
}
