/*
 * Checks each level source twice over: first its files and its record in the database, then the
 * scene built from it. Check compares the sources with one another and with the level table, and
 * hands each one to CheckLevel. That walks the boxes in play order, taking the start or the
 * previous box as the place the cat comes from. DropFrom and IsAbove supply the geometry for
 * platforms and birds.
 */
using Tavrin.Engine.Physics;

namespace Tavrin.Jubo2.Tools.Check;

/// <summary>What the level builder cannot see to by itself. That a level can be won is proved by replay.</summary>
public sealed class LevelRules : IContentRules
{
    /// <summary>
    /// Records below this number are the tutorial levels.
    /// </summary>
    private const int TutorialLevels = 2;

    /// <summary>A cat that drops further than this has not settled when play begins.</summary>
    private const float HighestStart = 0.3f;

    /// <summary>
    /// Indexed by a level's worldIdx, so the order must follow the worlds, and a new world needs
    /// its folder added here.
    /// </summary>
    private static readonly string[] WorldFolders =
        ["garden", "rooftops", "snowfield", "honey-marsh", "cloud-harbour", "night-fair"];

    public void Check(ContentCheck check)
    {
        var sources = LevelSource.all(check.Content);
        foreach (var source in sources)
        {
            // The range test comes first, because a record past the end of the level table has no
            // world to look up.
            bool isOfItsWorld = source.Record < check.Db.levels.Length
                && WorldFolders[check.Db.levels[source.Record].worldIdx] == source.World;
            check.That(isOfItsWorld, $"{source.Path}: record {source.Record} is not of this world");
            // The source counts itself, so a record that is used once gives 1. Both files of a
            // shared record are reported.
            bool isOnly = sources.Count(other => other.Record == source.Record) == 1;
            check.That(isOnly, $"{source.Path}: its record has two files");
            check.That(
                File.ReadLines(check.Content.Locate(source.Path, ".yaml")).First().StartsWith('#'),
                $"{source.Path}: the first line does not state the level's idea");
            check.That(check.Content.Exists($"{source.Path}.solution"), $"{source.Path}: it has no solution yet");
            check.Attempt(() => CheckLevel(check, source));
        }
    }

    private static void CheckLevel(ContentCheck check, LevelSource source)
    {
        var level = source.scene(check.Content).Root.Require<LevelControl>();
        var fruit = level.fruitSet.fruitList;
        Require(fruit.Length == ConstValues.TotalStarsPerLevel, $"it has {fruit.Length} fruit");
        Require(
            fruit.Select(one => one.tr).Concat(level.boxes.Select(box => box.tr)).All(thing => thing.Position.Z == 0),
            "a box or a fruit is out of the play plane");
        // DropFrom measures in each slab's own axes, from its top face, and gives float.MaxValue
        // when no slab lies under the place. A start over a gap therefore fails too.
        Require(DropFrom(level.startTr.Position, level) <= HighestStart, "the start is not on a platform");
        Require(level.boxes[..^1].All(box => box.Owner.Get<GoalBoxTrait>() is null), "the goal is not the last box");

        bool isTutorial = source.Record < TutorialLevels;
        // Record 0 needs scene index 0 and is not the last, record 1 needs index 1 and is the
        // last, and from record 2 on the index is -1 with both flags off.
        Require(
            level.forTutorial == isTutorial && level.tutorialSceneIndex == (isTutorial ? source.Record : -1)
                && level.lastTutorialScene == (source.Record == TutorialLevels - 1),
            "its tutorial settings do not fit its record");

        foreach (var (i, box) in level.boxes.Index())
        {
            // The cat sets out from the start for the first box, and from the box before for each
            // later one.
            var from = i == 0 ? level.startTr.Position : level.boxes[i - 1].tr.Position;
            var corners = level.cameraViewFrames[i].framePointTrs;
            // The first two frame points are taken as opposite corners of the camera's view.
            var view = Rect.Between(corners[0].Position.XY(), corners[1].Position.XY());
            Require(box.tr.Position.X > from.X, $"box {i + 1} is not to the right of the place before it");
            Require(
                view.Contains(from.XY()) && view.Contains(box.tr.Position.XY()),
                $"frame {i + 1} misses the cat or the box");
            // The platform must lie more than one unit within the reach of the cat's ray. With a
            // ray of 10, a drop of 8.9 passes and 9 does not.
            Require(
                DropFrom(box.tr.Position, level) < level.cat.raycaster.rayLength - 1,
                $"box {i + 1} has no platform below it to set the cat down on");
            // A bird above the box must sit under the object tied to that box's index. No bird
            // passes, but a bird with nothing tied fails.
            Require(
                level.Owner.GetAllInChildren<FixedJointConnector>().Where(bird => IsAbove(bird.Transform, box))
                    .All(bird => level.boxRelatedEnemies[i] is { } tied && bird.Transform.IsWithin(tied.Transform)),
                $"the bird on box {i + 1} needs 'box: {i + 1}'");
        }

        void Require(bool holds, string problem) => check.That(holds, $"{source.Path}: {problem}");
    }

    /// <summary>
    /// The limits themselves are outside: an offset of (0.5, 1) counts as above, (0.7, 1) does not.
    /// Depth is ignored.
    /// </summary>
    private static bool IsAbove(Transform bird, Box box) =>
        bird.Position - box.tr.Position is { X: > -0.7f and < 0.7f, Y: > 0 and < 2.5f };

    /// <summary>The distance down to the nearest platform.</summary>
    private static float DropFrom(Vector3 place, LevelControl level) => level.segments
        .Select(segment => segment.Owner.Require<BoxCollider>())
        .Select(slab => (Local: slab.Transform.InverseTransformPoint(place), Half: slab.Size / 2))
        .Where(platform => MathF.Abs(platform.Local.X) <= platform.Half.X)
        .Select(platform => platform.Local.Y - platform.Half.Y)
        .Where(drop => drop > -0.01f)
        .DefaultIfEmpty(float.MaxValue)
        .Min();
}
