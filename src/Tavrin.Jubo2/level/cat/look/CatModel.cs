namespace Tavrin.Jubo2;

/// <summary>The renderers that wear the cat's skin, and the points that accessories hang from.</summary>
public sealed class CatModel : Component
{
    public Renderer[] parts = [];

    /// <summary>In the order of <see cref="AccessoryAnchorPt"/>.</summary>
    public Transform[] anchorPts = [];

    public void setSkin(Texture? skinTex)
    {
        var block = new PropertyBlock();
        block.Set("_MainTex", skinTex);
        foreach (var part in parts)
            part.SetProperties(block);
    }
}
