/*
 * Checks the cat's looks in two passes: first the accessory and trail prefabs in the database,
 * then the components in the scenes. CheckPoses serves both, because an accessory has to follow
 * the cat through the same animation states. RuleOf holds the requirements that belong to a single
 * type of component, and pairs the result with the words for the report.
 */
using Tavrin.Engine.Animation;
using Tavrin.Engine.Content;
using Tavrin.Jubo2.Data;

namespace Tavrin.Jubo2.Tools.Check;

/// <summary>
/// The cat and its accessories can strike every pose, and its trails and effects clean up after themselves.
/// </summary>
public sealed class CatRules : IContentRules
{
    public void Check(ContentCheck check)
    {
        foreach (var accessory in check.Db.accessories)
            CheckPoses(check, accessory.prefab.Root.Get<Animator>(), $"accessory {accessory.name}");

        foreach (var trail in check.Db.trailEffects.Select(record => record.prefab))
        {
            // Fails if there is no TrailEffect at the root, and if there is a CatRendererTrail
            // without ribbons. A trail effect of another type passes as it is.
            check.That(trail.Root.Get<TrailEffect>() is not (null or CatRendererTrail { trails: [] }),
                $"trail {trail} is no trail");
            // For a trail of another type the left side is null, which is not true, so the check
            // passes.
            check.That(
                trail.Root.Get<CatRendererTrail>()?.trails.Any(ribbon => ribbon.Enabled) != true,
                $"trail {trail} must start with its renderers off");
        }

        foreach (var (index, root) in check.Scenes)
        {
            // Inactive objects count as well, since they may be switched on during play.
            var components = root.GetAllInChildren<Component>(includeInactive: true).ToList();
            check.That(components.OfType<CatAccessory>().Count() <= 1,
                $"scene {index}: only one cat can wear the accessories");
            foreach (var component in components)
            {
                if (component is CatAnimation animation)
                    CheckPoses(check, animation.control, $"scene {index}: the cat");
                // The pattern matches only when RuleOf returns a value, so components without a
                // rule are passed over.
                if (RuleOf(component, check.Db) is var (holds, rule))
                    check.That(holds, $"scene {index}: {component.Owner} {rule}");
            }
        }
    }

    /// <summary>
    /// The lengths are compared with the enum and the skin table, so a new anchor or skin makes
    /// this fail until the cat has its counterpart.
    /// </summary>
    private static (bool Holds, string Rule)? RuleOf(Component component, GameDB db) => component switch
    {
        CatModel model => (model.anchorPts.Length == Enum.GetValues<AccessoryAnchorPt>().Length, "needs four anchors"),
        CatAnimation animation =>
            (animation.overrideClips.Length == db.catSkins.Length, "needs a winning clip for each skin"),
        collideVFXInit landing => (DestroysItself(landing.sparkleFX), "needs a sparkle that destroys itself"),
        intVFX volume => (DestroysItself(volume.smokeFX), "needs smoke that destroys itself"),
        _ => null,
    };

    private static bool DestroysItself(Template effect) => effect.Root.Get<selfDestroyParticle>() != null;

    /// <summary>
    /// A missing animator or graph fails like a missing state. Except leaves the cat's states that
    /// the graph lacks, so a graph may have further states of its own.
    /// </summary>
    private static void CheckPoses(ContentCheck check, Animator? animator, string who) => check.That(
        animator?.Graph is { } graph && graph.ParameterNames.Contains("state")
            && !CatAnimation.StateNames.Except(graph.StateNames).Any()
            && graph.ClipNames.Contains(ConstValues.OverrideClipName1)
            && graph.ClipNames.Contains(ConstValues.OverrideClipName2),
        $"{who} needs the parameter state, the cat's ten states and both winning clips");
}
