namespace Tavrin.Jubo2;

/// <summary>Moves everything at and below its object to one render queue.</summary>
public sealed class setMasked : Component
{
    public int queueIdx = 3002;

    protected override void OnFirstFrame()
    {
        foreach (Renderer renderer in Owner.GetAllInChildren<Renderer>())
            renderer.OwnMaterial.Queue = queueIdx;
    }
}
