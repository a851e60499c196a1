namespace Tavrin.Engine.Audio;

/// <summary>An instrument or a voice: layers that sound together for every note.</summary>
public sealed class Patch
{
    public Layer[] Layers { get; set; } = [];
}
