namespace Tavrin.Jubo2.Data;

/// <summary>An icon that other records name by its index.</summary>
public struct SpriteRecord()
{
    public Sprite image = null!;
    public string description = "";
}
