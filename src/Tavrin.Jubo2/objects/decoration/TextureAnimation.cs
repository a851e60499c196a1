namespace Tavrin.Jubo2;

/// <summary>A flip-book on a renderer's main texture.</summary>
public sealed class TextureAnimation : FlipBook<Texture>
{
    private Renderer render = null!;

    protected override void OnFirstFrame() => render = Owner.Require<Renderer>();

    protected override void show(Texture frame) => render.OwnMaterial.Texture = frame;
}
