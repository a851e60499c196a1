namespace Tavrin.Jubo2;

/// <summary>A word of praise that pops up over the cat when it has reached a box on the way.</summary>
public sealed class playTextAnimation : Component, IValidated
{
    private const string TextState = "boxTextAnim";
    private const float FollowSeconds = 1;

    /// <summary>How far above its place the clip lifts the word, with half its lettering at full size.</summary>
    private const float Rise = 0.8f;

    public Transform textHostTr = null!;
    public Animator yesAnim = null!;
    public SceneObject textParticle = null!;
    public MeshRenderer swapMesh = null!;
    public Mesh[] meshList = [];

    private readonly RayHit[] _above = new RayHit[4];
    private Camera? _cam;
    private Transform? _camTr;
    private RigidBody? _catRb;
    private float _drop;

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
        _cam = Engine.Rendering.MainCamera;
        _camTr = _cam?.Transform;
        _catRb = Jubo.Bus.query(GeneralQueries.GetCatRigidbody, null).ov1 as RigidBody;
    }

    private void _playYesAnim(Message msg)
    {
        if (_catRb == null)
            return;

        swapMesh.Mesh = meshList[Engine.CosmeticRandom.Range(0, meshList.Length)];
        _drop = _dropToFit(_catRb.Position);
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

    /// <summary>
    /// How far below its usual height the word goes to be seen whole: under a low roof it would be drawn inside the
    /// roof, and at the top of the view cut off.
    /// </summary>
    private float _dropToFit(Vector3 cat)
    {
        float reach = swapMesh.Transform.LocalPosition.Y + Rise;
        float room = reach;
        // From within the cat, clear of the ground that it stands on.
        var from = cat + Vector3.UnitY * (reach / 4);
        int count = Engine.Physics.Raycast(from, Vector3.UnitY, _above, reach, LayerMask.All);
        foreach (var hit in _above.AsSpan(0, count))
        {
            if (hit.Collider.Owner.Tag is "Ground" or "Obstacle")
                room = MathF.Min(room, reach / 4 + hit.Distance);
        }

        if (_camTr != null && _cam is { Orthographic: false })
        {
            var seen = Vector3.Transform(cat - _camTr.Position, Quaternion.Conjugate(_camTr.Rotation));
            room = MathF.Min(room, _cam.ViewSizeAt(seen.Z).Y / 2 - seen.Y);
        }

        return Math.Clamp(reach - room, 0, reach);
    }

    private void _moveTo(RigidBody cat)
    {
        textHostTr.Position = cat.Position - Vector3.UnitY * _drop;
        textHostTr.Rotation = Rotations.Look(-(_camTr?.Forward ?? Vectors.Forward));
    }
}
