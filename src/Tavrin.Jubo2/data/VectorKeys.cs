namespace Tavrin.Jubo2;

/// <summary>The three keys, or key templates, under which one vector is stored.</summary>
public readonly record struct VectorKeys(string X, string Y, string Z)
{
    public void save(Vector3 value, int index = 0)
    {
        Stored.setFloat(RegKeys.format(X, index), value.X);
        Stored.setFloat(RegKeys.format(Y, index), value.Y);
        Stored.setFloat(RegKeys.format(Z, index), value.Z);
    }

    public Vector3 load(int index = 0) => new(_load(X, index), _load(Y, index), _load(Z, index));

    private static float _load(string key, int index) => Stored.getFloat(RegKeys.format(key, index));
}
