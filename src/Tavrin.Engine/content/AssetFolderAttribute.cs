namespace Tavrin.Engine.Content;

/// <summary>The content folder whose YAML files hold the assets of a type.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class AssetFolderAttribute(string folder) : Attribute
{
    public string Folder => folder;
}
