/*
 * Shows or hides its ribbons together by switching all their renderers through enableAll.
 */
namespace Tavrin.Jubo2;

/// <summary>A trail of ribbons.</summary>
public sealed class CatRendererTrail : TrailEffect
{
    public TrailRenderer[] trails = [];

    public override void activate() => trails.enableAll(true);

    public override void deactivate() => trails.enableAll(false);
}
