/*
 * Turns a parsed level file into a finished scene template. It first composes one content tree
 * from the shell, backdrop, things and overlays and has it built, then places each thing by its
 * line in the file. Only then can it fill the controller's lists, because boxes are ordered by
 * their final positions. Birds, the fall plane and the camera views come last, as they need those
 * lists.
 */
namespace Tavrin.Jubo2;

/// <summary>
/// Sets a level file's things into the level shell and wires them to the controller. It knows things only by their
/// components, so a new kind needs no more than a template.
/// </summary>
public sealed class LevelBuilder(ContentLibrary content, LevelSource source, LevelFile file)
{
    public const string ThingsObject = "Things";

    /// <summary>How far below the lowest platform the cat is lost. A smashed platform drops 2.4.</summary>
    private const float FallDepth = 3.6f;

    private readonly Origin _origin = new($"{source.Path}.yaml", 1);

    public Template build()
    {
        var scene = content.BuildTemplate("Level", _compose());
        var level = scene.Root.Require<LevelControl>();
        var things = scene.Root.Find(ThingsObject)!;
        // Pairs lines with objects purely by order, so _compose must emit one child per line, in
        // the file's order.
        var placed = file.things.Zip(things.Transform.Children, (line, item) => (Line: line, Item: item)).ToArray();
        foreach (var (line, item) in placed)
            _place(line, item);

        _wire(level, things);
        foreach (var (line, bird) in placed.Where(thing => thing.Line.BoxNumber is not null))
            _tieToBox(level, line, bird);

        level.cat.tr.Position = level.startTr.Position = new Vector3(file.start * LevelFile.Block, 0);
        // Needs the segments that _wire has collected. _wire also throws if there are none, so the
        // minimum is never taken over an empty list.
        level.cat.gameOverPlaneTr.Position = Vector3.UnitY * (_lowestGround(level) - FallDepth);
        // Comes last because the views are computed from the start position, the sorted boxes and
        // the fruit.
        new LevelFraming(level, things).apply(file.frames);
        return scene;
    }

    private MapNode _compose()
    {
        // Unnamed boxes are numbered from left to right, not in file order: boxes at x = 9 and x =
        // 4 become Box2 and Box1. A box without a position sorts first.
        var boxNames = file.things.Where(_isBox).OrderBy(box => box.At?.X)
            .Select((box, i) => (box, Name: box.Name ?? $"Box{i + 1}")).ToArray();

        // A thing that is neither named nor a box gets its template's short name and its line
        // index, so a third line using walls/plain becomes "plain2". The index keeps repeated
        // templates apart.
        var things = file.things.Select((line, i) => (
            line.Name ?? Array.Find(boxNames, named => named.box == line).Name ?? $"{_shortName(line)}{i}",
            (ContentNode)line.toNode(content, ("look", source.World),
                ("box", boxNames.ElementAtOrDefault((line.BoxNumber ?? 0) - 1).Name ?? "~"))));
        var overlays = file.overlays.Select(line => (line.Name ?? _shortName(line), (ContentNode)line.toNode(content)));

        var shell = file.shell ?? _map();
        var children = (shell["children"]?.Map ?? _map())
            .With("Backdrop", _map(("use", _text($"backdrops/{source.World}"))))
            .With(ThingsObject, _map(("children", _map([.. things]))))
            .With("Overlays", _map(("children", _map([.. overlays]))));
        return shell.With("use", shell["use"] ?? _text("level/shell")).With("children", children);
    }

    /// <summary>
    /// Expands the template to look for the component, so a box is recognised whatever its template
    /// is called.
    /// </summary>
    private bool _isBox(Placement line) => content.ExpandTemplate(line.toNode(content))[nameof(Box)] is not null;

    private void _place(Placement line, Transform item)
    {
        var tilt = Rotations.Euler(0, 0, line.Tilt ?? 0);
        item.LocalRotation = tilt * item.LocalRotation;
        item.LocalPosition += line.At ?? Vector3.Zero;
        if (line.Blocks is not { } blocks)
            return;

        var collider = item.Owner.Get<BoxCollider>() ?? throw line.Template.Error("this is not built of blocks");
        collider.Size = new Vector3(blocks, 1) * LevelFile.Block;
        // The author gives the top left corner, but the collider is centred on the item. A
        // platform of 3 by 1 blocks measures 3.6 by 1.2 and moves by (1.8, -0.6). The move is
        // turned by the tilt, so that the corner stays where it was written.
        item.LocalPosition += tilt.Rotate(collider.Size * new Vector3(0.5f, -0.5f, 0));
        new BlockLayer(content, source.World, _origin).lay(item.Owner, blocks);
    }

    private void _wire(LevelControl level, SceneObject things)
    {
        // This order defines the box numbers that birds and authored frames refer to.
        level.boxes = [.. things.GetAllInChildren<Box>().OrderBy(box => box.Transform.Position.X)];
        level.boxRelatedEnemies = new SceneObject?[level.boxes.Length];
        level.segments = things.GetAllInChildren<PlatformSegment>();
        level.movingPlatformObjs = [.. things.GetAllInChildren<movingPlatform02>().Select(mover => mover.Owner)];
        level.fruitSet.fruitList = things.GetAllInChildren<Fruit>();
        if (level.boxes.Length == 0 || level.segments.Length == 0)
            throw new ContentException($"{_origin}: a level needs a platform and a box");

        foreach (var rider in level.Owner.GetAllInChildren<PlatformRider>())
            rider.defaultTrParent = things.Transform;
    }

    /// <summary>A bird with no place of its own is put where its box is, plus its template's own position.</summary>
    private static void _tieToBox(LevelControl level, Placement line, Transform bird)
    {
        // Box numbers start at 1. Number 0 gives index -1, which finds no box and raises the same
        // error as a number that is too high.
        var index = line.BoxNumber!.Value - 1;
        var box = level.boxes.ElementAtOrDefault(index) ?? throw line.Template.Error($"there is no box {index + 1}");
        level.boxRelatedEnemies[index] = bird.Owner;
        if (line.At is null)
            bird.LocalPosition += box.Transform.Position;
    }

    /// <summary>
    /// Counts both ends of a moving platform's path, so the fall plane stays below the platform at
    /// its lowest stop.
    /// </summary>
    private static float _lowestGround(LevelControl level) =>
        level.segments.SelectMany(segment => LevelFraming.stopsOf(segment.Transform)).Min(stop => stop.Y);

    private static string _shortName(Placement line) => Path.GetFileName(line.Template.Value);

    private MapNode _map(params (string, ContentNode)[] entries) => new(entries, _origin);

    private TextNode _text(string value) => new(value, _origin);
}
