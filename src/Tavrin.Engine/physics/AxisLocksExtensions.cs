namespace Tavrin.Engine.Physics;

public static class AxisLocksExtensions
{
    public static AxisLocks Combined(this IEnumerable<AxisLocks> locks) =>
        locks.Aggregate(AxisLocks.None, (all, more) => all | more);

    /// <summary>1 on each axis that may move and 0 on each that is locked.</summary>
    internal static Vector3 FreeToMove(this AxisLocks locks) => Free((int)locks);

    internal static Vector3 FreeToTurn(this AxisLocks locks) => Free((int)locks >> 3);

    private static Vector3 Free(int bits) => new(~bits & 1, (~bits >> 1) & 1, (~bits >> 2) & 1);
}
