namespace Tavrin.Jubo2;

/// <summary>Small helpers for lists and points.</summary>
public static class Utility
{
    public static int[] permutation(int length)
    {
        int[] order = new int[length];
        for (int i = 0; i < length; i++)
            order[i] = i;
        shuffle(order, length);
        return order;
    }

    /// <summary>Shuffles the first <paramref name="range"/> entries, or all when it is not positive.</summary>
    public static void shuffle<T>(T[] list, int range)
    {
        int count = range <= 0 ? list.Length : Math.Min(range, list.Length);
        for (int i = 0; i < count; i++)
        {
            int j = GameEngine.Current.Random.Range(0, i + 1);
            (list[i], list[j]) = (list[j], list[i]);
        }
    }

    /// <summary>Mirrors a vector about an axis: the part along the axis stays and the rest flips.</summary>
    public static Vector3 reflectBy(Vector3 inVec, Vector3 axis)
    {
        var unit = axis.Normalized();
        return 2 * Vector3.Dot(inVec, unit) * unit - inVec;
    }

    public static Vector3 centerOfPoints(Vector3[] pointList) =>
        pointList.Length == 0 ? Vector3.Zero : pointList.Aggregate(Vector3.Add) / pointList.Length;

    public static Vector3 centerOfPoints(Transform[] ptTrList) =>
        centerOfPoints(Array.ConvertAll(ptTrList, point => point.Position));

    /// <summary>Bounds the first <paramref name="size"/> points, or all when it is -1.</summary>
    public static Rect getBoundingRect(Vector2[] pointList, int size)
    {
        if (pointList.Length < 2)
            return new Rect(0, 0, 1, 1);

        int count = size == -1 ? pointList.Length : Math.Min(pointList.Length, size);
        Vector2 min = pointList[0], max = pointList[0];
        for (int i = 1; i < count; i++)
        {
            min = Vector2.Min(min, pointList[i]);
            max = Vector2.Max(max, pointList[i]);
        }

        return new Rect(min.X, min.Y, max.X - min.X, max.Y - min.Y);
    }
}
