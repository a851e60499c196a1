namespace Tavrin.Jubo2;

/// <summary>
/// Keeps an object at a fixed offset from its parent, however that is turned and scaled. The gauge plots the path of
/// the tip of the cat's nose, and this draws each dot back to where its chest will pass.
/// </summary>
public sealed class WorldOffset : Component
{
    public Vector3 offset;

    protected override void OnLateFrame() => Transform.Position = Transform.Parent!.Position + offset;
}
