namespace Tavrin.Engine.Content;

/// <summary>
/// Content that is loaded once and shared, also between engines and threads, so it must not change. A field of an
/// asset type is written as a path below the type's <see cref="AssetFolderAttribute"/>, or in place.
/// </summary>
public abstract class Asset
{
    /// <summary>The path that it was loaded by; empty when it was written in place.</summary>
    [Transient]
    public string Name { get; set; } = "";

    public override string ToString() => Name.Length > 0 ? Name : GetType().Name;
}
