namespace Tavrin.Jubo2;

/// <summary>What the two volumes of an <see cref="intVFX"/> pair know of each other.</summary>
public sealed class vfxTriggerCheck : Component
{
    public bool backTriggered;
    public bool frontTriggered;
}
