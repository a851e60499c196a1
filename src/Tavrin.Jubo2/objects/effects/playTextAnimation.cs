namespace Tavrin.Jubo2;

/// <summary>A word of praise that pops up over the cat when it has reached a box on the way.</summary>
public sealed class playTextAnimation : Component, IValidated
{
    private const string TextState = "boxTextAnim";
    private const float FollowSeconds = 1;

    public Transform textHostTr = null!;
    public Animator yesAnim = null!;
    public SceneObject textParticle = null!;
    public MeshRenderer swapMesh = null!;
    public Mesh[] meshList = [];

    private Transform? _camTr;
    private RigidBody? _catRb;

    public IEnumerable<string> FindProblems()
    {
        if (meshList.Length == 0)
            yield return "meshList is empty";
        if (!yesAnim.Graph.StateNames.Contains(TextState))
            yield return $"yesAnim has no state {TextState}";
    }

    protected override void OnFirstFrame()
    {
        Jubo.Bus.registerNoResult(LevelEvents.CatReadyForNextBox, _playYesAnim);
        _camTr = Engine.Rendering.MainCamera?.Transform;
        _catRb = Jubo.Bus.query(GeneralQueries.GetCatRigidbody, null).ov1 as RigidBody;
    }

    private void _playYesAnim(Message msg)
    {
        if (_catRb == null)
            return;

        swapMesh.Mesh = meshList[Engine.CosmeticRandom.Range(0, meshList.Length)];
        _moveTo(_catRb);
        yesAnim.Play(TextState);
        StartRoutine(_playTextParticle(_catRb));
    }

    private IEnumerator<Wait> _playTextParticle(RigidBody cat)
    {
        textParticle.Active = true;
        for (float ticks = 0; ticks < FollowSeconds; ticks += Clock.Delta)
        {
            yield return Wait.PhysicsStep;
            _moveTo(cat);
        }
        textParticle.Active = false;
    }

    private void _moveTo(RigidBody cat)
    {
        textHostTr.Position = cat.Position;
        textHostTr.Rotation = Rotations.Look(-(_camTr?.Forward ?? Vectors.Forward));
    }
}
