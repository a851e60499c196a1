namespace Tavrin.Jubo2;

/// <summary>Launches the cat, watches its body, and announces its flight, its rest and its loss on the bus.</summary>
public sealed partial class CatStateManager : Component, ITrackLandOnPlatform
{
    private const float SlideLaunchAngle = 5;

    public string groundTag = "Untagged";
    public float rollVelocityThreshold = 0.2f;
    public float rollDerivativeThreshold = 0.2f;
    public bool ignoreGroundDetector;

    private readonly Message _msgSlideBegin = new(LevelEvents.CatSlideBegin);

    // A squared speed, which must hold for a few frames in a row: the top of a jump is as slow, but for one frame only.
    private readonly float sleepThreshold = 0.0036f;
    private readonly int sleepCheckWindow = 3;
    private readonly Vector3 _landingOffset = Vector3.UnitY * 0.05f;

    private Cat cat = null!;
    private EventManager eventManager = null!;
    private float gameOverAltitude;
    private int sleepPendingCount;
    private float _prevZSpin;

    public MainStates PrimaryState { get; private set; }
    public SlingStates MovementState { get; private set; }
    public FlightStates FlyingState { get; private set; }
    public StanceStates Stance { get; private set; }

    protected override void OnFirstFrame()
    {
        cat = Owner.Require<Cat>();
        eventManager = Jubo.Bus;
        gameOverAltitude = cat.gameOverPlaneTr.Position.Y;
        eventManager.registerNoResult(GameCommand.SlingCat, HandleSlingCatCommand);
        eventManager.registerNoResult(GameCommand.UsePowerUp, HandlePowerUpCommand);
        cat.powerUp.onEquipped(cat);
    }

    protected override void OnFrame()
    {
        // Settling counts frames, and frames go on during a pause.
        if (Clock.Scale == 0)
            return;

        CheckForDeath();
        switch (PrimaryState)
        {
            case MainStates.Spawning when CheckForStopState():
                _becomeReady();
                eventManager.trigger(GameCommand.StopOrientationCorrection, null);
                break;
            case MainStates.Stopped:
                if (_hostPlatform is not null)
                    cat.hostPlatform?.linkTo(_hostPlatform.Transform);
                _becomeReady();
                break;
            case MainStates.Slung when CheckForStopState():
                _announce(LevelEvents.CatStopped);
                break;
            case MainStates.Slung:
                _trackStance();
                _trackFlight();
                break;
        }
    }

    private void HandleSlingCatCommand(Message cmd)
    {
        var direction = (Vector3)cmd.data.ov1!;
        cat.hostPlatform?.unlink();
        cat.rb.IsKinematic = false;
        cat.rb.AddForce(direction * cmd.data.fv1, ForceMode.Impulse);
        PrimaryState = MainStates.Slung;

        if (Stance == StanceStates.Rolling)
        {
            _announce(LevelEvents.CatRollingBegin);
        }
        else if (Vectors.Angle(direction, cat.tr.Forward) < SlideLaunchAngle)
        {
            _announce(LevelEvents.CatStretchBegin);
            _playSlideSfx();
        }
    }

    private void HandlePowerUpCommand(Message cmd)
    {
        if (cat.powerUp.Charges > 0)
            cat.powerUp.use();
    }

    private void CheckForDeath()
    {
        if (PrimaryState != MainStates.Dead && cat.tr.Position.Y <= gameOverAltitude)
        {
            PrimaryState = MainStates.Dead;
            _announce(LevelEvents.CatFallenBelowBegin);
        }
    }

    private bool CheckForStopState()
    {
        if (!IsRigidbodySleeping())
            return false;

        sleepPendingCount = 0;
        PrimaryState = MainStates.Stopped;
        cat.rb.IsKinematic = true;
        _tryPutTheCatDown();
        return true;
    }

    private bool IsRigidbodySleeping()
    {
        if (cat.rb.IsSleeping)
            return true;

        sleepPendingCount = cat.rb.Velocity.LengthSquared() <= sleepThreshold ? sleepPendingCount + 1 : 0;
        return sleepPendingCount >= sleepCheckWindow;
    }

    private void _tryPutTheCatDown()
    {
        if (cat.raycaster.raycast(out var landingPoint))
            cat.rb.MovePosition(landingPoint + _landingOffset);
    }

    private void _becomeReady()
    {
        PrimaryState = MainStates.Ready;
        _announce(LevelEvents.CatReady);
    }

    private void _trackStance()
    {
        var spin = MathF.Abs(cat.rb.AngularVelocity.Z);
        var speed = cat.rb.Velocity.X;
        var spinsFasterThanItMoves = spin / (MathF.Abs(speed) + rollVelocityThreshold) >= 1;
        var spinIsSteady = MathF.Abs(spin - _prevZSpin) / Clock.Delta < rollDerivativeThreshold;
        _prevZSpin = spin;

        if (Stance == StanceStates.Rolling && !spinsFasterThanItMoves && spinIsSteady)
        {
            Stance = StanceStates.Stretched;
            _announce(LevelEvents.CatStretchBegin);
            if (_isSliding())
                _playSlideSfx();
        }
        else if (Stance == StanceStates.Stretched && spinsFasterThanItMoves && speed >= 0)
        {
            Stance = StanceStates.Rolling;
            _announce(LevelEvents.CatRollingBegin);
        }
    }

    private void _trackFlight()
    {
        var falling = cat.rb.Velocity.Y < 0;
        FlyingState = falling ? FlightStates.Falling : FlightStates.Elevating;
        _announce(falling ? LevelEvents.CatFallingBegin : LevelEvents.CatElevatingBegin);
    }

    private void _announce(int eventId) => eventManager.trigger(eventId, cat);
}
