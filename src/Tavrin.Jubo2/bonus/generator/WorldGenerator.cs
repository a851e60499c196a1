namespace Tavrin.Jubo2.WorldGenerator;

/// <summary>Builds a level from a seed. Each box stands where a simulated shot from the last comes down.</summary>
public sealed partial class WorldGenerator : Component
{
    public BlockBank blockBank = new();
    public BoxBank boxBank = new();

    /// <summary>The last of them is the goal.</summary>
    public int numberOfBoxes = 3;

    public Cat purrel = null!;
    public Transform gameOverTransform = null!;
    public LevelControl? levelControl;

    /// <summary>The parent of all that is built. It is this object if not set.</summary>
    public Transform? anchorPoint;

    public Vector3 startPoint;
    public uint seed;
    public bool lockSeed;

    /// <summary>The width of a row in blocks. A row has one at least.</summary>
    public int minWidth;

    public int maxWidth = 3;
    public bool allowLowerPlatforms;
    public float jumpToSlideRatio = 0.5f;
    public float elevationPreference = 0.5f;
    public Vector2 jumpAngleRange = new(20, 60);
    public float minPower = 2;
    public float maxPower = 10;

    /// <summary>A step up or down of this many blocks gets one more block of gap.</summary>
    public Vector2 heightToleranceRange = new(0.8f, 1.2f);

    public float distanceScale = 1;
    public float friction = 0.6f;
    public bool generateOnStart;

    private readonly IPhysicsSimulator jumpPhysicsSim = new SimplePhysicsSim();
    private readonly List<Box> boxes = [];
    private IPhysicsSimulator slidePhysicsSim = null!;

    [Transient]
    public IRandom Rng { get; set; } = null!;

    /// <summary>Every block that has been placed, the latest on top.</summary>
    public Stack<Transform> SpawnBlockTransforms { get; } = new();

    private Transform Anchor => anchorPoint ?? Transform;
    private Vector3 BlockRight => Vectors.Right * blockBank.blockSize;
    private Vector3 BlockUp => Vectors.Up * blockBank.blockSize;

    public void Generate()
    {
        SpawnBlockTransforms.Clear();
        boxes.Clear();
        var from = _buildStart();
        for (int i = 1; i <= numberOfBoxes; i++)
            from = _buildSegment(_createSegment(i), from, isGoal: i == numberOfBoxes);
        levelControl?.boxes = [.. boxes];
    }

    /// <param name="destroyImmediately">Takes the world out of play now, rather than at the end of the frame.</param>
    public void DestroyWorld(bool destroyImmediately)
    {
        purrel.Transform.SetParent(null);
        foreach (var child in Anchor.Children.ToArray())
        {
            child.Owner.Destroy();
            if (destroyImmediately)
            {
                child.Owner.Active = false;
                child.SetParent(null);
            }
        }

        levelControl?.boxes = [];
    }

    public Vector3 SimulateJump(Vector3 startPosition)
    {
        var velocity = GetRandomVelocity(Rng.Range(jumpAngleRange.X, jumpAngleRange.Y));
        return jumpPhysicsSim.SimulateLandingPoint(startPosition, velocity, this);
    }

    public Vector3 SimulateSlide(Vector3 startPosition) =>
        slidePhysicsSim.SimulateLandingPoint(startPosition, GetRandomVelocity(0), this);

    /// <summary>The tangent in place of the sine makes steep jumps higher than their power alone would.</summary>
    public Vector3 GetRandomVelocity(float angle)
    {
        float radians = angle * Maths.DegToRad;
        var direction = new Vector3(MathF.Cos(radians), MathF.Tan(radians), 0);
        return Vector3.Min(direction * Rng.Range(minPower, maxPower), new Vector3(maxPower));
    }

    protected override void OnFirstFrame()
    {
        if (!lockSeed)
            seed = (uint)Engine.LocalNow.Millisecond;
        Rng = new RandomNumber((int)seed);
        slidePhysicsSim = new SlidingPhysicsSim(distanceScale, friction);
        levelControl ??= _createLevelControl();
        if (generateOnStart)
            Generate();
    }

    /// <summary>Left inactive: a controller starts when activated, and this one still lacks its parts.</summary>
    private LevelControl _createLevelControl()
    {
        var host = Engine.Create("Level Control");
        host.Active = false;
        var control = host.Add<LevelControl>();
        control.startTr = Engine.Create("Start Point").Transform;
        control.startTr.Position = startPoint + BlockUp / 2;
        return control;
    }
}
