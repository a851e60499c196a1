namespace Tavrin.Engine.Physics;

/// <summary>Two volumes that are near each other, at most one of them a trigger. A has the lower id.</summary>
internal sealed class Pair
{
    /// <summary>A touch lasts until the two are this far apart, so that resting or grazing does not flicker.</summary>
    private const float Slack = 0.01f;

    /// <summary>The least part of a push that must lie along free axes for a body to give way to it.</summary>
    private const float LeastYield = 0.3f;

    private bool _isPressed;
    private bool _isStale;

    public Volume A { get; private set; } = null!;

    public Volume B { get; private set; } = null!;

    public long Key { get; private set; }

    public bool IsTouching { get; private set; }

    public Overlap Overlap { get; private set; }

    /// <summary>Counts slices, so that a pair is tested once in each.</summary>
    public long TestedIn { get; set; }

    public bool IsTrigger => A.IsTrigger || B.IsTrigger;

    public bool NeedsTest => IsMoving || _isStale;

    private bool IsMoving => A.IsMoving || B.IsMoving;

    public static long KeyOf(Volume a, Volume b) => ((long)Math.Min(a.Id, b.Id) << 32) + Math.Max(a.Id, b.Id);

    public void Form(Volume a, Volume b)
    {
        (A, B) = a.Id < b.Id ? (a, b) : (b, a);
        (Key, IsTouching, _isStale) = (KeyOf(a, b), false, IsTrigger);
    }

    public void BeginStep(Solver solver)
    {
        // Two that were carried along together keep what is known about them, sleep included.
        bool disturbed = A.IsAltered || B.IsAltered || !Pose.IsNothing(A.Shift - B.Shift);
        _isStale |= disturbed;
        if (IsTrigger)
            return;
        if (disturbed || !IsMoving)
            Release(solver);
        if (disturbed && IsTouching)
            Wake();
    }

    public void Sense()
    {
        _isStale = false;
        IsTouching = Overlap.Exists(A, B, IsTouching ? Slack : 0);
    }

    /// <returns>Whether this has woken a body.</returns>
    public bool Collide(Solver solver, List<Volume> volumes)
    {
        _isStale = false;
        if (!Overlap.Find(A, B, out Overlap overlap) || IsAtSeam(overlap, volumes) || IsDeadlocked(overlap))
        {
            IsTouching = IsTouching && Overlap.Exists(A, B, Slack);
            if (_isPressed && IsTouching && IsMoving)
            {
                solver.KeepPressing(A, B, Overlap);
                return Engage(solver);
            }

            Release(solver);
            return false;
        }

        (IsTouching, Overlap, _isPressed) = (true, overlap, true);
        bool wakes = Engage(solver);
        solver.Press(A, B, overlap);
        return wakes;
    }

    /// <summary>Ends the touch for a pair that has drifted apart or may no longer collide.</summary>
    public void Part(Solver solver)
    {
        Release(solver);
        IsTouching = false;
    }

    public void Wake()
    {
        A.Body?.Wake();
        B.Body?.Wake();
    }

    private bool Engage(Solver solver)
    {
        bool wakes = A.IsDynamic != A.IsMoving || B.IsDynamic != B.IsMoving;
        if (A.IsDynamic && B.IsDynamic)
            A.Body!.RestWith(B.Body!);
        else if (wakes)
            Wake();
        solver.Engage(A.Body);
        solver.Engage(B.Body);
        return wakes;
    }

    private void Release(Solver solver)
    {
        if (_isPressed)
            solver.Release(A, B);
        _isPressed = false;
    }

    /// <summary>A push almost along a locked axis would squeeze the body out sideways at an enormous speed.</summary>
    private bool IsDeadlocked(in Overlap overlap) => !Yields(A, overlap.Normal) && !Yields(B, overlap.Normal);

    private static bool Yields(Volume volume, Vector3 normal) =>
        volume.IsDynamic && (normal * volume.Body!.Body.Locks.FreeToMove()).Length() > LeastYield;

    private bool IsAtSeam(in Overlap overlap, List<Volume> volumes) =>
        Seams.Hide(A, B, overlap.OnA, overlap.Normal, volumes)
        || Seams.Hide(B, A, overlap.OnB, -overlap.Normal, volumes);
}
