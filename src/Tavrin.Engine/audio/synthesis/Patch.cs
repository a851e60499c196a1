using Tavrin.Engine.Content;

namespace Tavrin.Engine.Audio;

/// <summary>An instrument or a voice: layers that sound together for every note.</summary>
[AssetFolder("sound/patches")]
public sealed class Patch : Asset
{
    public Layer[] Layers { get; set; } = [];
}
