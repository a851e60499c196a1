/*
 * Stores a pose relative to the parent and works out the world pose only when it is read. Local
 * setters go through Change, which marks the transform and its descendants stale; world getters go
 * through Fresh, which recomputes what is stale, parents first. World setters convert the value
 * into the parent's space and then write the local one. SetParent also updates the scene's roots
 * and the object's activity, which Attach and Detach leave to their callers.
 */
using Tavrin.Engine.Content;

namespace Tavrin.Engine;

/// <summary>Where an object is, and its place in the tree.</summary>
public class Transform : Component
{
    private readonly List<Transform> _children = [];
    private Vector3 _localPosition;
    private Quaternion _localRotation = Quaternion.Identity;
    private Vector3 _localScale = Vector3.One;
    private Matrix4x4 _localToWorld;
    private Quaternion _rotation;
    /// <summary>
    /// Counts recomputations, not writes: several changes between two reads raise it by one.
    /// </summary>
    private int _version;

    // When set, it is set on all descendants too.
    private bool _stale = true;

    public Transform? Parent { get; private set; }

    public IReadOnlyList<Transform> Children => _children;

    [Transient]
    public virtual Vector3 LocalPosition
    {
        get => _localPosition;
        set => Change(ref _localPosition, value);
    }

    [Transient]
    public Quaternion LocalRotation
    {
        get => _localRotation;
        set => Change(ref _localRotation, value);
    }

    [Transient]
    public Vector3 LocalScale
    {
        get => _localScale;
        set => Change(ref _localScale, value);
    }

    [Transient]
    public Vector3 LocalEulerAngles
    {
        get => LocalRotation.ToEuler();
        set => LocalRotation = Rotations.Euler(value);
    }

    [Transient]
    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent?.InverseTransformPoint(value) ?? value;
    }

    [Transient]
    public Quaternion Rotation
    {
        get => Fresh()._rotation;
        // World rotation is parent * local, so local is the parent's inverse * world. The
        // conjugate is that inverse only for unit quaternions.
        set => LocalRotation = Quaternion.Normalize(Parent == null ? value : Quaternion.Conjugate(Parent.Rotation) * value);
    }

    [Transient]
    public Vector3 EulerAngles
    {
        get => Rotation.ToEuler();
        set => Rotation = Rotations.Euler(value);
    }

    /// <summary>The size of the object's own axes in the world. Exact unless a turned child is scaled unevenly.</summary>
    public Vector3 WorldScale => new(
        Vector3.Dot(Vector3.TransformNormal(Vectors.Right, LocalToWorld), Right),
        Vector3.Dot(Vector3.TransformNormal(Vectors.Up, LocalToWorld), Up),
        Vector3.Dot(Vector3.TransformNormal(Vectors.Forward, LocalToWorld), Forward));

    public Vector3 Right => Rotation.Rotate(Vectors.Right);
    public Vector3 Up => Rotation.Rotate(Vectors.Up);
    public Vector3 Forward => Rotation.Rotate(Vectors.Forward);

    /// <summary>
    /// Refers to the cached field, which the next recomputation overwrites; copy it to keep an old
    /// pose.
    /// </summary>
    public ref readonly Matrix4x4 LocalToWorld => ref Fresh()._localToWorld;

    /// <summary>Differs from what it was before whenever the world pose may have changed.</summary>
    public int Version => Fresh()._version;

    [Transient]
    public int SiblingIndex
    {
        get => Parent?._children.IndexOf(this) ?? 0;
        set
        {
            // The index counts the siblings left after removal: moving A to 2 in A, B, C gives B,
            // C, A. A root has no siblings here, so setting does nothing.
            if (Parent?._children is { } siblings && siblings.Remove(this))
                siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
        }
    }

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, LocalToWorld);

    /// <summary>An axis that is scaled to nothing maps to 0.</summary>
    public Vector3 InverseTransformPoint(Vector3 world)
    {
        // Works from the root down, undoing translation, rotation and scale at each level. At x =
        // 2 with scale 4, a world x of 10 becomes (10 - 2) / 4 = 2.
        var inParent = Parent?.InverseTransformPoint(world) ?? world;
        return Divide(Quaternion.Conjugate(_localRotation).Rotate(inParent - LocalPosition), _localScale);
    }

    /// <summary>Turns by Euler angles about the object's own axes.</summary>
    public void Rotate(Vector3 angles) => LocalRotation = Quaternion.Normalize(LocalRotation * Rotations.Euler(angles));

    public void LookAt(Vector3 point) => Rotation = Rotations.Look(point - Position);

    /// <summary>True for the transform itself, too.</summary>
    public bool IsWithin(Transform ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    /// <summary>With no parent the object stays in the scene it was in.</summary>
    public void SetParent(Transform? parent, bool keepWorldPose = true)
    {
        if (parent == Parent)
            return;
        // A cycle would make the recursive walks through parents and children endless.
        if (parent?.IsWithin(this) == true)
            throw new InvalidOperationException($"{Owner} cannot become a child of its own descendant.");

        // Read while the old parent is still linked, since all three depend on it.
        var (position, rotation, scale) = (Position, Rotation, WorldScale);
        // Must precede the relinking: an object that becomes a root finds its scene through the
        // old parent.
        Owner.ChangeHome(parent);
        Parent?._children.Remove(this);
        Parent = parent;
        parent?._children.Add(this);
        MarkStale();
        OnParentChanged();

        if (keepWorldPose)
        {
            Position = position;
            Rotation = rotation;
            // With a local scale of one, WorldScale is what the ancestors contribute. A former
            // world scale of 6 under a parent scaled by 2 gives 6 / 2 = 3.
            LocalScale = Vector3.One;
            LocalScale = Divide(scale, WorldScale);
        }

        // Comes last because it may run component hooks, which then see the finished pose and
        // tree.
        Owner.RefreshActivity();
    }

    /// <summary>Sets up a fresh copy of another transform.</summary>
    internal void Attach(Transform? parent, Transform original)
    {
        (_localPosition, _localRotation, _localScale) = (original._localPosition, original._localRotation, original._localScale);
        // Needs no MarkStale, as a new transform starts out stale.
        Parent = parent;
        parent?._children.Add(this);
        OnParentChanged();
    }

    internal void Detach()
    {
        Parent?._children.Remove(this);
        Parent = null;
    }

    protected virtual void OnParentChanged() { }

    /// <summary>For a transform that works out its own <see cref="LocalPosition"/>: says that it has changed.</summary>
    protected void MarkStale()
    {
        // The descendants are stale already, so repeated writes between reads cost one walk of the
        // tree.
        if (_stale)
            return;

        _stale = true;
        foreach (var child in _children)
            child.MarkStale();
    }

    /// <summary>
    /// Works per axis: where b is 0 the result is 0, and the infinity or NaN from the division is
    /// discarded.
    /// </summary>
    private static Vector3 Divide(Vector3 a, Vector3 b) =>
        Vector3.ConditionalSelect(Vector3.Equals(b, Vector3.Zero), Vector3.Zero, a / b);

    private protected void Change<T>(ref T part, T value)
        where T : IEquatable<T>
    {
        // Writing an equal value leaves the cached pose and Version as they are.
        if (part.Equals(value))
            return;

        part = value;
        MarkStale();
    }

    private Transform Fresh()
    {
        if (!_stale)
            return this;

        var local = Matrix4x4.CreateScale(_localScale) * Matrix4x4.CreateFromQuaternion(_localRotation);
        // Reads the property, not the field, because a subclass may override it to work out its
        // position.
        local.Translation = LocalPosition;
        // Row vectors apply the left matrix first, hence local before parent. Reading the parent's
        // matrix also refreshes the parent, so a fresh transform has no stale ancestor.
        _localToWorld = Parent == null ? local : local * Parent.LocalToWorld;
        // Quaternion products apply the right factor first, so the order is the reverse of the
        // matrices'.
        _rotation = Parent == null ? _localRotation : Parent.Rotation * _localRotation;
        _version++;
        _stale = false;
        return this;
    }
}
