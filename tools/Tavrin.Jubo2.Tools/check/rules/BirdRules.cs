/*
 * Looks through the scenes that hold a LevelControl and reports birds, cannons and breaths that
 * could not act from where they are placed. Check tests the birds and cannons itself, then hands
 * the level to CheckBreaths and CheckSmashes. Both rest on GroundUnder, which finds the platform
 * beneath a thing from positions and collider sizes alone.
 */
using Tavrin.Engine.Animation;
using Tavrin.Engine.Physics;

namespace Tavrin.Jubo2.Tools.Check;

/// <summary>Birds and cannons are placed where they can do their work, and only that.</summary>
public sealed class BirdRules : IContentRules
{
    /// <summary>How far from a platform's top something may be and still count as being on it.</summary>
    private const float Reach = 0.25f;

    public void Check(ContentCheck check)
    {
        foreach (var (index, root) in check.Scenes)
        {
            if (root.Get<LevelControl>() is not { } level)
                continue;

            // The tutorial scene comes out as level 0, and later scenes count on from there.
            string where = $"level {index - ConstValues.TutorialSceneIdx}";
            foreach (var bird in root.GetAllInChildren<Bird>())
                check.That(bird.animCtrl.Graph.ParameterNames.Contains("state"), $"{where}: {bird} has no animation states");
            foreach (var cannon in root.GetAllInChildren<GooCannon>())
            {
                // Without an animator above the cannon the list is empty, so the check below
                // reports the cannon.
                var calls = cannon.Owner.GetInParents<Animator>()?.Graph.EventCalls ?? [];
                check.That(calls.Any(call => call.EndsWith(nameof(GooCannon.launch))), $"{where}: nothing fires {cannon}");
            }

            CheckBreaths(check, level, where);
            CheckSmashes(check, level, where);
        }
    }

    private static void CheckBreaths(ContentCheck check, LevelControl level, string where)
    {
        // A lookup accepts a null key, so the breaths that have no platform under them form a
        // group of their own, which the next check reports.
        var breaths = level.Owner.GetAllInChildren<Breath>().ToLookup(breath => GroundUnder(breath.Transform, level, Reach));
        foreach (var onOnePlatform in breaths)
        {
            check.That(onOnePlatform.Key != null, $"{where}: {onOnePlatform.First()} is on no platform's top");
            check.That(
                onOnePlatform.DistinctBy(breath => breath.GetType()).Count() == 1,
                $"{where}: {onOnePlatform.Key?.Owner} gets both ice and goo");
        }
    }

    private static void CheckSmashes(ContentCheck check, LevelControl level, string where)
    {
        foreach (var bird in level.Owner.GetAllInChildren<SmashBird>())
        {
            // With no limit on the depth, this is the highest platform below the bird, however far
            // down.
            var platform = GroundUnder(bird.tr, level, float.PositiveInfinity);
            // The null test must come first, because TopOf needs a platform. A failure skips the
            // other two checks, which would have no platform to measure.
            if (!check.That(platform != null && bird.tr.Position.Y > TopOf(platform) + Reach, $"{where}: {bird} is clear above no platform"))
                continue;

            check.That(
                TopOf(platform!) - SmashBird.PushDownDistance > level.cat.gameOverPlaneTr.Position.Y,
                $"{where}: {bird} pushes its platform out of the level");
            // Boxes are looked up with the short reach, so a box high above the platform does not
            // count as being on it.
            check.That(
                level.boxes.All(box => GroundUnder(box.tr, level, Reach) != platform),
                $"{where}: {bird} smashes a platform with a box on it");
        }
    }

    /// <summary>
    /// Picks the highest platform whose width covers the thing's x and whose top lies less than
    /// deepest below it, or less than Reach above it; null if there is none. With a top at 2 and a
    /// deepest of 0.25, a thing at 2.2 is on the platform and one at 2.3 is not.
    /// </summary>
    private static PlatformSegment? GroundUnder(Transform thing, LevelControl level, float deepest) => level.segments
        .Where(platform => MathF.Abs(thing.Position.X - platform.tr.Position.X) <= SizeOf(platform).X / 2)
        .Where(platform => thing.Position.Y - TopOf(platform) is var drop && drop > -Reach && drop < deepest)
        .MaxBy(TopOf);

    private static Vector3 SizeOf(PlatformSegment platform) => platform.Owner.Require<BoxCollider>().Size;

    private static float TopOf(PlatformSegment platform) => platform.tr.Position.Y + SizeOf(platform).Y / 2;
}
