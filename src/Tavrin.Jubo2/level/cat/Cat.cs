namespace Tavrin.Jubo2;

/// <summary>The cat's root component, through which everything else reaches its parts.</summary>
public sealed class Cat : Component
{
    public const string ObjectName = "Purrel";

    public Transform tr = null!;
    public RigidBody rb = null!;
    public GroundDetector? hostPlatform;
    public RaycastLandingPoint raycaster = null!;
    public CatModel visual = null!;
    public CatAnimation anim = null!;
    public PowerUpBase powerUp = null!;
    public Transform gameOverPlaneTr = null!;
    public CatStateManager state = null!;
    public CrushedEffect crushed = null!;
    public Collider hitBox = null!;

    public static Cat? find() => GameEngine.Current.Find(ObjectName)?.Get<Cat>();
}
