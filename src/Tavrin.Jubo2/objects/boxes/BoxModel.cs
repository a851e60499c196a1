namespace Tavrin.Jubo2;

/// <summary>The parts of a box that are repainted when it is the goal.</summary>
public sealed class BoxModel : Component
{
    public Renderer[] parts = [];
    public Texture goalTex = null!;

    /// <summary>The glow that marks the goal from afar. It starts inactive.</summary>
    public SceneObject? goalGlow;

    public void setGoalTexture()
    {
        var properties = new PropertyBlock();
        properties.Set("_MainTex", goalTex);
        foreach (Renderer part in parts)
            part.SetProperties(properties);
        goalGlow?.Active = true;
    }
}
