namespace Tavrin.Jubo2.Prototype;

/// <summary>Keeps its object through scene changes.</summary>
public sealed class TestPersistent : Component
{
    protected override void OnFirstFrame() => Owner.KeepAcrossScenes();
}
