namespace Tavrin.Engine.Content;

/// <summary>
/// A type with its own way of being written. Copies of an object share such a value, so it must not change. An asset
/// with an <see cref="AssetFolderAttribute"/> is handed the content of its file, any other type the node as written.
/// </summary>
public interface IContentValue<TSelf>
    where TSelf : IContentValue<TSelf>
{
    static abstract TSelf Read(ContentNode node, ContentReader reader);
}
