/*
 * Checks single components wherever they occur in a scene. Check passes each scene's root to
 * CheckTree, which visits all components, inactive ones included. RulesOf picks the rules by
 * component type and yields pairs of a result and the words to report, and CheckTree puts the
 * scene and the owner in front of them. The helpers below it only yield such pairs and report
 * nothing themselves.
 */
using Tavrin.Engine.Physics;
using Tavrin.Engine.Rendering;

namespace Tavrin.Jubo2.Tools.Check;

/// <summary>Platforms, boxes, splines and drifting scenery are still whole after a scene has overridden them.</summary>
public sealed class ObjectRules : IContentRules
{
    /// <summary>
    /// Expected as both dynamic and static friction on any platform that is neither slippery nor of
    /// high friction.
    /// </summary>
    private const float OrdinaryFriction = 0.6f;

    /// <summary>The least way from an opening's sensor to the centre's.</summary>
    private const float EdgeLead = 0.2f;

    public void Check(ContentCheck check)
    {
        foreach (var (index, root) in check.Scenes)
            CheckTree(check, root, $"scene {index}");
    }

    /// <summary>
    /// Can be called for a tree outside check.Scenes; where is only the label that opens each
    /// message.
    /// </summary>
    public static void CheckTree(ContentCheck check, SceneObject root, string where)
    {
        foreach (var component in root.GetAllInChildren<Component>(includeInactive: true))
        {
            foreach (var (holds, rule) in RulesOf(component))
                check.That(holds, $"{where}: {component.Owner} {rule}");
        }
    }

    /// <summary>
    /// The first arm that fits a component gives all its rules, and a type without an arm has none.
    /// For a spline, 7 points pass the 3n + 1 test, and its 2 curves then need 3 modes.
    /// </summary>
    private static IEnumerable<(bool Holds, string Rule)> RulesOf(Component component) => component switch
    {
        PlatformSegment platform => PlatformRules(platform),
        movingPlatform02 mover => MoverRules(mover),
        Box box => BoxRules(box),
        BoxEventTrigger detector => SensorRules(detector),
        WingedBoxTrait { jumpConstraints: var locks } =>
            [(locks.Length > 0 && !locks.Combined().HasFlag(AxisLocks.PositionY), "needs locks that leave y free")],
        CollisionTrigger { Owner.Tag: Tags.Ground } trigger =>
            [(!trigger.turnOffOnEnter, "would vanish under the cat: it needs turnOffOnEnter false")],
        BezierSpline spline =>
        [
            (spline.CurveCount > 0 && spline.points.Length % 3 == 1 && spline.modes.Length == spline.CurveCount + 1,
                "needs 3n + 1 points and n + 1 modes"),
        ],
        MovingObjects scenery => [(scenery is { speed: < 0, deadline: < 0 }, "needs a negative speed and deadline")],
        _ => [],
    };

    private static IEnumerable<(bool, string)> PlatformRules(PlatformSegment platform)
    {
        var owner = platform.Owner;
        yield return (owner.Tag == Tags.Ground && owner.Get<RigidBody>() is { IsKinematic: true },
            "needs the tag Ground and a kinematic body");
        yield return (platform.Transform.LocalScale == Vector3.One, "may not be scaled");

        var collider = owner.Get<Collider>();
        // Counts colliders in the children too, and the one found must be the platform's own. A
        // collider that sits on a child fails.
        yield return (owner.GetAllInChildren<Collider>() is [var only] && only == collider,
            "needs one collider in all");
        // Each pair is dynamic first, then static, the same order in which the surface is read
        // below.
        var frictions = platform.type switch
        {
            PlatformSegmentType.Slippery =>
                (ConstValues.DeepFrozenPlatformDynamicFriction, ConstValues.DeepFrozenPlatformStaticFriction),
            PlatformSegmentType.HighFriction =>
                (ConstValues.GooedPlatformDynamicFriction, ConstValues.GooedPlatformStaticFriction),
            _ => (OrdinaryFriction, OrdinaryFriction),
        };
        // A collider without a material has nothing to compare and passes. Otherwise both values
        // must match exactly.
        yield return (collider?.Material is not { } surface
            || (surface.DynamicFriction, surface.StaticFriction) == frictions,
            $"needs the frictions {frictions} of its type");

        // A child without a renderer gives null. The distinct textures must come down to one that
        // is not null, so no children at all fails as well.
        var looks = platform.Transform.Children
            .Select(block => block.Owner.GetInChildren<Renderer>()?.Material.Texture);
        yield return (looks.Distinct().ToArray() is [not null], "may only have blocks of one look as its children");
    }

    private static IEnumerable<(bool, string)> MoverRules(movingPlatform02 mover)
    {
        yield return (mover.direct.Z == 0 && mover.interval > 0, "must take its time and stay in the play plane");
        // A mover without a parent passes, since null is not false. A parent must have an identity
        // transform in the world, not just no rotation.
        yield return (mover.Transform.Rotation.IsIdentity && mover.Transform.Parent?.LocalToWorld.IsIdentity != false,
            "must be unturned under an unmoved parent, or it hands the cat a wrong speed");
    }

    private static IEnumerable<(bool, string)> BoxRules(Box box)
    {
        var owner = box.Owner;
        // Triggers are exempt, so a box's sensors may carry other tags.
        yield return (owner.GetAllInChildren<Collider>().All(part => part.IsTrigger || part.Owner.Tag == Tags.Box),
            "needs the tag Box on all that is solid");
        yield return (!box.rb.IsKinematic && box.hostPlatform is not null,
            "needs a dynamic body and a ground detector");
        yield return (owner.Get<BoxEventTrigger>() is not null && owner.GetInChildren<EnterBoxTrigger>() is null,
            "needs a BoxEventTrigger and no EnterBoxTrigger");
    }

    private static IEnumerable<(bool, string)> SensorRules(BoxEventTrigger detector)
    {
        // Splits the sensors in two by name: those listed in edgeTriggerNames fall under true, the
        // others under false and count as centres. A group with no sensors reads as empty.
        var sensors = detector.Owner.GetAllInChildren<TriggerSensor>()
            .ToLookup(sensor => detector.edgeTriggerNames.Contains(sensor.triggerName));
        // The distance rule needs a single centre to measure from, so it is only reached when
        // there is one.
        if (sensors[false].ToArray() is not [var centre] || !sensors[true].Any())
            yield return (false, "needs an edge sensor and exactly one centre");
        else
            yield return (sensors[true].All(edge => GapBetween(edge, centre) >= EdgeLead),
                "has an edge too near its centre");
    }

    /// <summary>
    /// Works on local positions, so the two sensors are comparable when they share a parent and are
    /// not turned or scaled.
    /// </summary>
    private static float GapBetween(TriggerSensor a, TriggerSensor b)
    {
        var (one, other) = (a.Owner.Require<BoxCollider>(), b.Owner.Require<BoxCollider>());
        // The distance between the two box centres on each axis, without its sign.
        var apart = Vector3.Abs(a.Transform.LocalPosition + one.Center - b.Transform.LocalPosition - other.Center);
        // Taking off half of both sizes leaves the gap on each axis. Centres 1 apart with sizes
        // 0.5 and 0.7 leave 1 - 0.6 = 0.4. An axis on which the boxes overlap is raised to 0, so
        // it adds nothing to the length.
        return Vector3.Max(apart - (one.Size + other.Size) / 2, Vector3.Zero).Length();
    }
}
