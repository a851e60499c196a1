using System.Runtime.CompilerServices;
using System.Text.Json;
using SkiaSharp;
using Tavrin.Engine.Content;
using Tavrin.Engine.Physics;
using Tavrin.Engine.Rendering;
using Tavrin.Engine.UI;
using Tavrin.Jubo2.Desktop.Window;
using Tavrin.Jubo2.Tools.Gallery;
using Tavrin.Jubo2.Tools.Levels;
using static Tavrin.Jubo2.Tools.Check.PropInk;

namespace Tavrin.Jubo2.Tools.Check;

/// <summary>
/// A model of the rig sees boxes and solids at the depths their numbers say, and not what is drawn: a foot that seems
/// to stand shifts with the camera, and the cat, the buttons or a fruit cover what no number says they do. So each
/// prop is judged on the pictures the player sees, drawn with the real renderer as the gallery draws them: the whole
/// level, the view while aiming at each box, and a few frames of each flight. In each, a thing's ink is what changes
/// when it is drawn alone over an empty scene, and what shows of it is what changes when it is left out of its scene.
/// </summary>
public sealed class PropPictureRules : IContentRules
{
    /// <summary>The layer that a thing is moved to to be drawn alone, and the one to be left out.</summary>
    private const int Alone = 30, Left = 31;

    /// <summary>How far a pixel's colour moves, in any channel, where a thing is drawn over the empty scene.</summary>
    private const int Inked = 64;

    /// <summary>How far it moves where leaving a thing out of its scene shows what is behind.</summary>
    private const int Changed = 12;

    /// <summary>Less of a thing than this in a picture is not judged: it is at the edge, or far off.</summary>
    private const int Glimpse = 40;

    /// <summary>How much of its ink a prop shows at the least where the player looks at it.</summary>
    private const float Seen = 0.8f;

    /// <summary>How much of a prop's ink one thing may cover before it is seen to hide it.</summary>
    private const float Covered = 0.05f;

    /// <summary>How much of a prop a box or a solid may hide as the camera follows the cat, as the rig model allows.</summary>
    private const float HiddenInFlight = 0.2f;

    /// <summary>
    /// How much of a prop the cat may cover where it starts or sits to aim: a leaf tip behind a paw is not missed.
    /// </summary>
    private const float ByTheCat = 0.2f;

    /// <summary>How much of a fruit, a bird, a box's mouth or the aim's dots a prop may overlap.</summary>
    private const float InTheWay = 0.1f;

    /// <summary>How many pixels below a foot its top may be drawn and still meet it, for the smoothing of edges.</summary>
    private const int Meet = 8;

    /// <summary>How near a post or a solid the end of a line that is strung is drawn to meet it.</summary>
    private const int Tie = 3;

    /// <summary>How far down a gap under a foot is measured.</summary>
    private const int Reach = 60;

    /// <summary>How much of its shown foot may be over the background before a prop is seen to stand in the air.</summary>
    private const float Floating = 0.34f;

    /// <summary>How far forward or back of what it stands on a foot may be and still be on its top.</summary>
    private const float Depth = 0.05f;

    /// <summary>Every so many frames of a flight, a picture, up to so many of them.</summary>
    private const int FlightStep = 25, FlightFrames = 2;

    /// <summary>The share of the top of a box that is its mouth.</summary>
    private const float Mouth = 0.3f;

    private const string RouteView = "the route";

    /// <summary>
    /// A prop cuts a block's ornament where it hides this much of its head and leaves this much of it showing: one
    /// that hides the head whole, with only its stems or string peeking out, reads as standing in front of it.
    /// </summary>
    private static readonly (float Hidden, float Showing) Cut = (1 / 3f, 1 / 4f);

    /// <summary>How far in from its edge a pixel of an ornament is its head, and not a stem, a string or a soft rim.</summary>
    private const int Stem = 2;

    /// <summary>The name of the picture that a block wears on its top.</summary>
    private const string Ornament = "Ornament";

    /// <summary>The option that has this program judge only the levels of these records, for a check that asked it.</summary>
    public const string LevelsOption = "--pictures-of";

    /// <summary>What begins each line of a finding that such a process writes, among whatever else it says.</summary>
    private const string FindingMark = "picture-finding ";

    public void Check(ContentCheck check)
    {
        if (!check.That(Darkroom.HasDisplay, $"{GameWindow.NoDisplay} Props are judged on the drawn picture: try xvfb-run."))
            return;
        var levels = LevelSource.all(check.Content);
        var found = (Interlocked.Exchange(ref _begun, null) ?? Begin(check.Content)).GetAwaiter().GetResult();
        foreach (var level in levels)
            check.Absorb(found[level.Record].Problems, found[level.Record].Rules);
    }

    private static Task<Dictionary<int, Finding>>? _begun;

    /// <summary>Sets the processes to judging at once, so that they draw while the other rules run.</summary>
    public static void BeginEarly(ContentLibrary content) => _begun ??= Begin(content);

    private static Task<Dictionary<int, Finding>> Begin(ContentLibrary content)
    {
        int[] records = [.. LevelSource.all(content).Select(level => level.Record)];
        return Task.Run(() => FindElsewhere(records));
    }

    /// <summary>
    /// A level takes some hundreds of pictures and one window draws one at a time, so the levels are shared among
    /// processes of this program, each with a window of its own; what they find is taken in in the levels' order, so
    /// the check says the same as one process would.
    /// </summary>
    private static Dictionary<int, Finding> FindElsewhere(int[] records)
    {
        int processes = Math.Clamp(Environment.ProcessorCount * 2 / 3, 1, records.Length);
        var children = Enumerable.Range(0, processes)
            .Select(i => records.Where((_, at) => at % processes == i).ToArray())
            .Select(share => (Share: share,
                Child: OwnProcess.Start("check", LevelsOption, string.Join(",", share))))
            .ToArray();
        var reading = Array.ConvertAll(children, child => Task.Run(() =>
        {
            List<Finding> findings = [];
            while (child.Child.StandardOutput.ReadLine() is { } line)
            {
                if (line.StartsWith(FindingMark, StringComparison.Ordinal))
                    findings.Add(JsonSerializer.Deserialize<Finding>(line[FindingMark.Length..])!);
            }

            child.Child.WaitForExit();
            return (child.Share, child.Child.ExitCode, Findings: findings);
        }));
        Dictionary<int, Finding> found = [];
        foreach (var task in reading)
        {
            var (share, exitCode, findings) = task.GetAwaiter().GetResult();
            children.First(child => child.Share == share).Child.Dispose();
            if (exitCode != 0 || findings.Count != share.Length)
                throw new InvalidOperationException(
                    $"Judging the pictures of levels {string.Join(",", share)} stopped with exit code {exitCode}.");
            foreach (var finding in findings)
                found[finding.Record] = finding;
        }

        return found;
    }

    /// <summary>The side of a process that was asked: judges its levels and writes a finding for each.</summary>
    public static int FindFor(IEnumerable<int> records)
    {
        var content = GameDriver.Content;
        foreach (int record in records)
        {
            var one = new ContentCheck(content);
            one.Attempt(() =>
            {
                var source = LevelSource.of(content, record);
                CheckLevel(one, source, source.read(content));
            });
            Console.WriteLine(FindingMark + JsonSerializer.Serialize(new Finding(record, [.. one.Problems], one.RulesApplied)));
        }

        return 0;
    }

    private sealed record Finding(int Record, string[] Problems, int Rules);

    /// <param name="file">The level as read, whose lines name the props.</param>
    /// <param name="yaml">The level file that is played in place of its own, if any; read as <paramref name="file"/>.</param>
    public static void CheckLevel(ContentCheck check, LevelSource source, LevelFile file, string? yaml = null)
    {
        var notes = Darkroom.Develop(display => Judge(display, source, file, yaml));
        foreach (var note in notes.Values)
        {
            string more = note.Views > 1 ? $" (and in {note.Views - 1} more)" : "";
            check.That(false, $"{note.Problem}{more}");
        }
    }

    private static Dictionary<(TextNode, string), Note> Judge(
        IDisplay display, LevelSource source, LevelFile file, string? yaml)
    {
        var notes = new Dictionary<(TextNode, string), Note>();
        string[] names =
        [
            .. new LevelBuilder(GameDriver.Content, source, file).build().Root.Find(LevelBuilder.ThingsObject)!
                .Transform.Children.Select(thing => thing.Owner.Name),
        ];
        using var lens = new Lens(display);
        lens.WithoutInterruptions();
        var run = new LevelRun(Start());
        var rests = Scenery.ThingsOf(file, names, run.Level.Owner)
            .ToDictionary(thing => thing.Object.Owner.Name, thing => thing.Object.Position);
        lens.Find<CameraGlide>().lag = new Vector3(0.01f);
        List<Vector2> route = [];
        foreach (var (i, shot) in Solution.Read(source).DefaultIfEmpty(new Shot(45, 70)).Index())
        {
            int frame = 0;
            var outcome = run.Play(shot,
                whilePulling: () => Look($"the view of box {i + 1}", Sort.Aim),
                whileFlying: () =>
                {
                    if (++frame % FlightStep == 0 && frame / FlightStep <= FlightFrames)
                        Look($"the flight into box {i + 1}", Sort.Flight);
                });
            route.AddRange(outcome.Path);
            if (outcome.Ending != Ending.InBox)
                break;
        }

        Start();
        run.AwaitAim();
        LevelShots.ShowWhole(lens, LevelShots.WholeOf(run.Level, route));
        Look(RouteView, Sort.Route);
        return notes;

        GameDriver Start() => yaml is null ? lens.StartLevel(source.Record) : lens.StartLevel(yaml, source.Record);

        void Look(string view, Sort sort)
        {

            foreach (var (prop, problem) in new Sight(lens, new Scenery(run.Level, file, names, rests, sort), sort).Judge())
            {
                var key = (prop.Line, problem.Kind);
                if (notes.TryGetValue(key, out var note))
                    note.Views++;
                else
                    notes[key] = new Note($"{prop.Line.Origin}: {prop.Line.Value} {problem.Text} in {view}");
            }
        }
    }

    private enum Sort
    {
        Route,
        Aim,
        Flight,
    }

    private sealed class Note(string problem)
    {
        public string Problem => problem;

        public int Views { get; set; } = 1;
    }

    /// <summary>What is wrong, in words, and a kind that is the same for the same fault in another view.</summary>
    private readonly record struct Problem(string Kind, string Text);

    /// <summary>A thing of the level: its line, if it has one, and the objects that draw it.</summary>
    private sealed record Part(string Name, SceneObject[] Objects);

    /// <summary>The level's things as they are in the scene at this moment, sorted by what they are to a prop.</summary>
    private sealed class Scenery
    {
        /// <summary>How near its place at the start a bird is seen to rest there.</summary>
        private const float Rest = 0.05f;

        public Scenery(LevelControl level, LevelFile file, string[] names, Dictionary<string, Vector3> rests, Sort sort)
        {
            var things = ThingsOf(file, names, level.Owner);
            Props = [.. PropsOf(things, float.PositiveInfinity).Select(prop =>
                (prop, things.First(thing => thing.Thing.Template == prop.Line).Object.Owner))];
            Part PartOf((Placement Thing, Transform Object) thing) =>
                new($"{thing.Thing.Template.Value} ({thing.Thing.Template.Origin})", [thing.Object.Owner]);
            Boxes = [.. things.Where(thing => IsOf(thing.Thing, "boxes/") && thing.Object.Owner.ActiveInTree)
                .Select(PartOf)];
            Birds = [.. things.Where(thing => IsOf(thing.Thing, "birds/") && (sort == Sort.Flight
                    || Vector3.Distance(thing.Object.Position, rests[thing.Object.Owner.Name]) <= Rest))
                .Select(PartOf)];
            CatSize = DrawnOf(level.cat.Transform, float.PositiveInfinity)?.Size ?? Vector2.Zero;
            Solids = [.. things.Where(thing => !IsOf(thing.Thing, "boxes/") && !IsOf(thing.Thing, "birds/")
                    && thing.Object.Owner.GetAllInChildren<BoxCollider>().Any(collider => !collider.IsTrigger))
                .Select(thing => (PartOf(thing), DepthOf(thing.Object)))];
            Fruit = [.. level.fruitSet.fruitList.Where(fruit => fruit.Owner.ActiveInTree)
                .Select(fruit => new Part("a fruit", [fruit.Owner]))];
            Cat = new Part("the cat", [level.cat.Owner]);
            Dots = new Part("the aim's dots", [level.slingshotCtrl.Owner]);
            Hud = level.Owner.Find("Hud")?.Get<Canvas>();
            Roots = [.. things.Select(thing => thing.Object.Owner), .. Fruit.Select(fruit => fruit.Objects[0]), Cat.Objects[0]];
        }

        /// <summary>Each thing of the level, which another may carry as it runs.</summary>
        public HashSet<SceneObject> Roots { get; }

        public (Prop Prop, SceneObject Object)[] Props { get; }

        public Part[] Boxes { get; }

        /// <summary>
        /// The birds, in a view the player rests on only where they rest: a bird caught mid-jump in front of a prop is
        /// gone again at once. The frames of a flight follow a bird along its path, and a prop is not to stand in it.
        /// </summary>
        public Part[] Birds { get; }

        /// <summary>The size of the cat's picture, in world units.</summary>
        public Vector2 CatSize { get; }

        public (Part Part, (float Front, float Back) Depth)[] Solids { get; }

        public Part[] Fruit { get; }

        public Part Cat { get; }

        public Part Dots { get; }

        public Canvas? Hud { get; }

        /// <summary>
        /// The things by the names the builder gave them, since the game takes some of them elsewhere as it runs.
        /// </summary>
        public static (Placement Thing, Transform Object)[] ThingsOf(
            LevelFile file, string[] names, SceneObject root)
        {
            var live = root.GetAllInChildren<Transform>(includeInactive: true).ToLookup(thing => thing.Owner.Name);
            return
            [
                .. file.things.Zip(names, (line, name) => (Thing: line, Object: live[name].FirstOrDefault()))
                    .Where(pair => pair.Object is not null)
                    .Select(pair => (pair.Thing, pair.Object!)),
            ];
        }

        private static bool IsOf(Placement thing, string folder) =>
            thing.Template.Value.StartsWith(folder, StringComparison.Ordinal);
    }

    /// <summary>One picture the player sees, and the pictures of its things alone or left out, drawn as asked.</summary>
    private sealed class Sight(Lens lens, Scenery scenery, Sort sort)
    {
        private const int Width = Screen.Width, Height = Screen.Height;

        /// <summary>How far past the corners of its pictures a thing's shading may draw.</summary>
        private const int Blur = 24;

        private readonly Camera _camera = lens.Find<CameraGlide>().Owner.Require<Camera>();
        private readonly Dictionary<string, Mask> _alone = [];
        private uint[]? _whole, _empty;

        private uint[] Whole => _whole ??= lens.Take();

        public IEnumerable<(Prop Prop, Problem Problem)> Judge()
        {
            var props = scenery.Props.Where(pair => InView(pair.Prop))
                .Select(pair => (pair.Prop, pair.Object, Ink: AloneOf(new(pair.Prop.Line.Origin.ToString(), [pair.Object]))))
                .Where(prop => prop.Ink.Size >= Glimpse)
                .ToArray();
            foreach (var (prop, thing, ink) in props)
            {
                var shown = ShownOf([thing]);
                var others = props.Where(other => other.Object != thing)
                    .Select(other => (Part: new Part($"{other.Prop.Line.Value} ({other.Prop.Line.Origin})", [other.Object]), other.Ink));
                foreach (var problem in Judge(prop, thing, ink, shown, others))
                    yield return (prop, problem);
            }
        }

        /// <summary>
        /// Whether a place at a prop's foot is in the picture: where the frame cuts a prop off, its lowest ink that
        /// shows is no foot.
        /// </summary>
        private bool InFrame(Vector3 place)
        {
            var seen = _camera.WorldToViewport(place);
            return seen.Z > 0 && seen.X is >= 0 and <= 1 && seen.Y is >= 0 and <= 1;
        }

        /// <summary>Whether any of its picture comes into the camera's view, before it is drawn to see.</summary>
        private bool InView(Prop prop)
        {
            var picture = prop.Picture;
            Vector2[] corners = [picture.Min, picture.Max, new(picture.X, picture.Max.Y), new(picture.Max.X, picture.Y)];
            var seen = Array.ConvertAll(corners, corner => _camera.WorldToViewport(new Vector3(corner, prop.Front)));
            return seen.Any(corner => corner.Z > 0) && seen.Min(corner => corner.X) < 1 && seen.Max(corner => corner.X) > 0
                && seen.Min(corner => corner.Y) < 1 && seen.Max(corner => corner.Y) > 0;
        }

        private IEnumerable<Problem> Judge(
            Prop prop, SceneObject thing, Mask ink, Mask shown, IEnumerable<(Part Part, Mask Ink)> others)
        {
            // What it stands on or hangs from may hide its foot or its top, as a post is sunk in its platform: what
            // else covers there covers nothing the player was meant to see.
            var slabs = scenery.Solids.Select(solid => (solid.Part, Slabs: solid.Part.Objects[0]
                    .GetAllInChildren<BoxCollider>().Where(slab => Holds(LocalTo(slab, prop.Foot.XY()), slab)).ToArray()))
                .Where(solid => solid.Slabs.Length > 0)
                .ToArray();
            var holders = Array.ConvertAll(slabs, solid => solid.Part);
            var meant = holders.Length == 0 ? ink
                : ink.Less(AloneOf(new Part("holders", [.. holders.SelectMany(holder => holder.Objects)])));

            // What hangs from its holder is sunk in it down to its underside, as the rig model has it, though the
            // picture of the holder's top, seen from above, may leave its tip showing where a box stands on the top.
            bool sunk = prop.Hangs && !Strung(prop) && slabs.Length > 0;
            if (sunk)
            {
                float bottom = slabs.SelectMany(solid => solid.Slabs).Max(BottomOf);
                meant = meant.Below((1 - _camera.WorldToViewport(new Vector3(prop.Foot.X, bottom, prop.Front)).Y) * Height)
                    .Under(AloneOf(new Part("holders", [.. holders.SelectMany(holder => holder.Objects)])));
            }

            // Where it is sunk in its holder and does not show, it is in no one's way.
            var free = sunk ? ink.Less(ink.Less(meant).Less(shown)) : ink;
            var hidden = meant.Less(shown);
            var cat = AloneOf(scenery.Cat);

            // A backdrop larger than the cat, as a tent, a house or a wheel, is there for the play to stand in front of;
            // its ink is measured, as a lamp's glow is no backdrop.
            bool backdrop = prop.Ink.Width > scenery.CatSize.X && prop.Ink.Height > scenery.CatSize.Y;
            bool judged = meant.Size >= Glimpse;
            if (judged && sort == Sort.Flight)
            {
                foreach (var part in scenery.Boxes.Concat(backdrop ? [] : scenery.Solids.Select(solid => solid.Part))
                    .Except(holders))
                {
                    if (hidden.Size > HiddenInFlight * meant.Size && MayMeet(part, hidden.Bounds)
                        && hidden.Count(AloneOf(part)) > HiddenInFlight * meant.Size)
                        yield return new($"hides behind {part.Name}", $"hides behind {part.Name}");
                }
            }
            else if (judged && hidden.Size > Covered * meant.Size)
            {
                // What hides it is what is drawn over it; what a translucent prop loses against a sky of its own
                // colour is not hidden.
                IEnumerable<(Part Part, Func<Mask> Ink, float Share)> covers =
                [
                    .. backdrop ? [] : new[] { (scenery.Cat, (Func<Mask>)(() => cat), ByTheCat) },
                    .. scenery.Boxes.Concat(backdrop ? [] : scenery.Birds.Concat(scenery.Fruit))
                        .Where(part => MayMeet(part, hidden.Bounds))
                        .Select(part => (part, (Func<Mask>)(() => AloneOf(part)), Covered)),
                    .. others.Select(other => (other.Part, (Func<Mask>)(() => other.Ink), Covered)),
                ];

                // A solid in front is no fault of its own, as the play is built of them, but what it hides is not seen.
                IEnumerable<Mask> solids = backdrop ? [] : scenery.Solids.Select(solid => solid.Part).Except(holders)
                    .Where(part => MayMeet(part, hidden.Bounds))
                    .Select(AloneOf);
                List<Mask> over = [];
                bool named = false;
                foreach (var (part, mask, share) in covers)
                {
                    over.Add(mask());
                    if (hidden.Count(over[^1]) > share * meant.Size)
                    {
                        named = true;
                        yield return new($"is hidden by {part.Name}", $"is hidden by {part.Name}");
                    }
                }

                if (sort == Sort.Aim && scenery.Hud is { } hud)
                {
                    over.Add(HudOf(hud));
                    if (hidden.Count(over[^1]) > Covered * meant.Size)
                    {
                        named = true;
                        string button = ink.Bounds.MidX < Width / 2 ? "the hearts" : "the pause button";
                        yield return new("is hidden by the buttons", $"is hidden by {button}");
                    }
                }

                int showing = meant.Size - hidden.CountInAny([.. over, .. solids]);
                if (!named && showing < Seen * meant.Size)
                    yield return new("shows", $"shows only {100 * showing / meant.Size}% of its ink");
            }

            // In the way of what the player aims at or for: drawn over it always, and behind it unless a backdrop.
            IEnumerable<Part> aims = [.. scenery.Fruit, .. scenery.Birds, .. sort == Sort.Aim ? new[] { scenery.Dots } : []];
            foreach (var part in aims.Where(part => MayMeet(part, ink.Bounds)))
            {
                var mask = AloneOf(part);
                if (mask.Size > 0 && InTheWayOf(mask, part))
                    yield return new($"is in the way of {part.Name}", $"is in the way of {part.Name}");
            }

            foreach (var box in scenery.Boxes.Where(box => MayMeet(box, ink.Bounds)))
            {
                var mask = AloneOf(box);
                if (mask.Size == 0)
                    continue;
                var mouth = mask.Above(mask.Bounds.Top + Mouth * mask.Bounds.Height);
                if (InTheWayOf(mouth, box))
                    yield return new($"covers the mouth of {box.Name}", $"covers the mouth of {box.Name}");
            }

            // A block's ornament is part of the play's look: a prop drawn over it, nearer than it, does not cut it in half.
            foreach (var (solid, _) in scenery.Solids.Where(solid => MayMeet(solid.Part, ink.Bounds)))
            {
                var ornaments = solid.Objects[0].GetAllInChildren<SpriteRenderer>()
                    .Where(picture => picture.Owner.Name == Ornament && picture.Transform.Position.Z > prop.Front)
                    .Select(picture => new Part($"the ornament of {solid.Name}", [picture.Owner]))
                    .Where(ornament => MayMeet(ornament, ink.Bounds));
                foreach (var ornament in ornaments)
                {
                    var head = AloneOf(ornament).Inside(Stem);
                    if (head.Size == 0)
                        continue;
                    var seen = ShownOf(ornament);
                    float under = (float)shown.Less(seen).Count(head) / head.Size;
                    float left = (float)seen.Count(head) / head.Size;
                    if (under >= Cut.Hidden && left >= Cut.Showing)
                    {
                        yield return new($"half covers {ornament.Name}", $"half covers {ornament.Name}");
                        break;
                    }
                }
            }

            // A backdrop is in the way where it shows and the thing does not: a glow that lets the backdrop show
            // through is not covered.
            bool InTheWayOf(Mask mask, Part part)
            {
                var over = backdrop ? shown.Less(ShownOf(part)) : free;
                return over.Count(mask) > InTheWay * Math.Min(mask.Size, ink.Size);
            }

            if (prop.Rises && !prop.Hangs && !Strung(prop) && !Floats(thing) && Standing(prop, ink, shown) is { } standing)
                yield return standing;
            if (Strung(prop) && Tied(prop, ink) is { } loose)
                yield return loose;
        }

        /// <summary>
        /// Whether the foot, where it shows, meets the drawn top of a solid that reaches to its depth; one that stands
        /// at a depth where no solid is drawn has its foot hidden.
        /// </summary>
        private Problem? Standing(Prop prop, Mask ink, Mask shown)
        {
            var holders = scenery.Solids.Where(solid =>
                    solid.Depth.Front - Depth <= prop.Front && prop.Front <= solid.Depth.Back + Depth)
                .Select(solid => solid.Part)
                .ToArray();
            var foot = ink.Foot().Where(dot => shown[dot.X, dot.Y] && dot.Y + Meet < Height).ToArray();
            if (foot.Length < 2 || !prop.Ends.All(end => InFrame(new Vector3(end, prop.Foot.Z))))
                return null;
            if (holders.Length == 0)
            {
                var under = scenery.Solids.FirstOrDefault(solid => solid.Part.Objects[0].GetAllInChildren<BoxCollider>()
                    .Any(slab => IsOn(LocalTo(slab, prop.Foot.XY()), slab, Footing)));
                return under.Part is { } top
                    ? new("past its top", $"stands past the {(prop.Front > under.Depth.Back ? "back" : "front")} "
                        + $"of {top.Name} with its foot showing")
                    : new("on nothing", "stands on nothing drawn at its depth with its foot showing");
            }

            var tops = AloneOf(new Part(string.Join(",", holders.Select(holder => holder.Name)),
                [.. holders.SelectMany(holder => holder.Objects)]));
            var gaps = foot.Select(dot => Enumerable.Range(0, Reach).FirstOrDefault(
                    down => dot.Y + down < Height && tops[dot.X, dot.Y + down], Reach))
                .Where(gap => gap > Meet)
                .Order()
                .ToArray();
            if (gaps.Length <= Floating * foot.Length)
                return null;
            int gap = gaps[gaps.Length / 2];
            return new("in the air", gap < Reach ? $"stands in the air, its foot {gap} px over its top"
                : "stands in the air, with its foot past the end of its top");
        }

        /// <summary>Whether each end of a line that is strung meets a post or a solid as drawn.</summary>
        private Problem? Tied(Prop prop, Mask ink)
        {
            var posts = AloneOf(new Part("posts",
            [
                .. scenery.Props.Where(other => other.Prop.Rises && other.Prop != prop).Select(other => other.Object),
                .. scenery.Solids.SelectMany(solid => solid.Part.Objects),
            ]));
            foreach (var (end, side) in new[] { (ink.Bounds.Left, -1), (ink.Bounds.Right - 1, 1) })
            {
                if (end <= 0 || end >= Width - 1)
                    continue;
                var dots = Enumerable.Range(ink.Bounds.Top, ink.Bounds.Height).Where(y => ink[end, y]).ToArray();
                int gap = Enumerable.Range(0, Reach).FirstOrDefault(
                    outward => dots.Any(y => posts.Near(end + side * outward, y, Tie)), Reach);
                if (gap > 0)
                    return new("loose", gap < Reach ? $"has an end {gap} px short of its post" : "has an end that meets no post and no solid");
            }

            return null;
        }

        /// <summary>
        /// Whether a part may be drawn within a rectangle of the picture, told from the corners of its pictures without
        /// drawing it; one with a picture of no corners may be anywhere.
        /// </summary>
        private bool MayMeet(Part part, SKRectI rect)
        {
            float left = Width, right = 0, top = Height, bottom = 0;
            foreach (var renderer in part.Objects.SelectMany(thing => thing.GetAllInChildren<Renderer>()))
            {
                (Vector3 Min, Vector3 Max)? box = renderer switch
                {
                    SpriteRenderer { Sprite: not null } sprite =>
                        (new Vector3(sprite.Bounds.Min, 0), new Vector3(sprite.Bounds.Max, 0)),
                    SpriteRenderer => null,
                    MeshRenderer { Mesh: { } mesh } => mesh.Bounds,
                    _ => (Vector3.Zero, Vector3.Zero),
                };
                if (box is not var (min, max))
                    continue;
                if (min == max)
                    return true;
                for (int corner = 0; corner < 8; corner++)
                {
                    var local = new Vector3((corner & 1) == 0 ? min.X : max.X, (corner & 2) == 0 ? min.Y : max.Y,
                        (corner & 4) == 0 ? min.Z : max.Z);
                    var seen = _camera.WorldToViewport(renderer.Transform.TransformPoint(local));
                    if (seen.Z <= 0)
                        return true;
                    (left, right) = (MathF.Min(left, seen.X * Width), MathF.Max(right, seen.X * Width));
                    (top, bottom) = (MathF.Min(top, (1 - seen.Y) * Height), MathF.Max(bottom, (1 - seen.Y) * Height));
                }
            }

            return left - Blur < rect.Right && rect.Left < right + Blur && top - Blur < rect.Bottom
                && rect.Top < bottom + Blur;
        }

        private Mask AloneOf(Part part)
        {
            string key = string.Join(",", part.Objects.Select(RuntimeHelpers.GetHashCode));
            if (_alone.TryGetValue(key, out var mask))
                return mask;
            _empty ??= Drawn([], Alone, LayerMask.Of(Alone), overlays: false);
            var alone = Drawn(part.Objects, Alone, LayerMask.Of(Alone), overlays: false);
            return _alone[key] = Mask.Where(alone, _empty, Inked);
        }

        private Mask ShownOf(Part part)
        {
            string key = "shown " + string.Join(",", part.Objects.Select(RuntimeHelpers.GetHashCode));
            if (!_alone.TryGetValue(key, out var mask))
                _alone[key] = mask = ShownOf(part.Objects);
            return mask;
        }

        /// <summary>What shows of the objects, in the picture or in the picture without some others.</summary>
        private Mask ShownOf(SceneObject[] objects, SceneObject[]? besides = null)
        {
            var without = new LayerMask(_camera.Layers.Bits & ~(1 << Left));
            var scene = besides is null ? Whole : Drawn(besides, Left, without, overlays: true);
            return Mask.Where(scene, Drawn([.. objects, .. besides ?? []], Left, without, overlays: true), Changed);
        }

        private Mask HudOf(Canvas hud)
        {
            if (_alone.TryGetValue("hud", out var mask))
                return mask;
            lens.Engine.Rendering.Remove(hud);
            var without = lens.Take();
            lens.Engine.Rendering.Add(hud);
            return _alone["hud"] = Mask.Where(Whole, without, Changed);
        }

        /// <summary>
        /// A thing and what it holds, less the other things of the level that it carries as it runs, as a platform
        /// carries the cat that sits on it.
        /// </summary>
        private IEnumerable<SceneObject> OwnOf(SceneObject thing) =>
        [
            thing,
            .. thing.Transform.Children.Where(child => !scenery.Roots.Contains(child.Owner))
                .SelectMany(child => OwnOf(child.Owner)),
        ];

        /// <summary>The picture with the objects on a layer of their own, as the camera sees that layer or not.</summary>
        private uint[] Drawn(SceneObject[] objects, int layer, LayerMask seen, bool overlays)
        {
            var all = objects.SelectMany(OwnOf).ToArray();
            var layers = Array.ConvertAll(all, thing => thing.Layer);
            var canvases = overlays ? [] : lens.Engine.RootObjects
                .SelectMany(root => root.GetAllInChildren<Canvas>())
                .ToArray();
            var before = _camera.Layers;
            Array.ForEach(all, thing => thing.Layer = layer);
            Array.ForEach(canvases, lens.Engine.Rendering.Remove);
            _camera.Layers = seen;
            try
            {
                return lens.Take();
            }
            finally
            {
                _camera.Layers = before;
                Array.ForEach(canvases, lens.Engine.Rendering.Add);
                foreach (var (i, thing) in all.Index())
                    thing.Layer = layers[i];
            }
        }
    }

    /// <summary>A bunting is tied at its ends, however its picture falls: it stands on nothing.</summary>
    private static bool Strung(Prop prop) => prop.Line.Value.EndsWith("bunting", StringComparison.Ordinal);

    /// <summary>
    /// A ghost or a cloud bobs in the air by design, and its template says so by what moves it, where its picture
    /// alone may seem to rise from a foot.
    /// </summary>
    private static bool Floats(SceneObject thing) =>
        thing.GetAllInChildren<FloatingObjects>().Length > 0 || thing.GetAllInChildren<Hover>().Length > 0;

    private static bool Holds(Vector3 local, BoxCollider slab) =>
        MathF.Abs(local.X) <= slab.Size.X / 2 + Footing && MathF.Abs(local.Y) <= slab.Size.Y / 2 + Footing;

    /// <summary>The pixels of a picture where something is, with the rectangle around them.</summary>
    private sealed class Mask
    {
        private const int Width = Screen.Width, Height = Screen.Height;

        private readonly bool[] _dots;

        private Mask(bool[] dots)
        {
            _dots = dots;
            int left = Width, right = 0, top = Height, bottom = 0;
            for (int i = 0; i < dots.Length; i++)
            {
                if (!dots[i])
                    continue;
                Size++;
                var (x, y) = (i % Width, i / Width);
                (left, right, top, bottom) = (Math.Min(left, x), Math.Max(right, x + 1), Math.Min(top, y),
                    Math.Max(bottom, y + 1));
            }

            Bounds = Size == 0 ? default : SKRectI.Create(left, top, right - left, bottom - top);
        }

        public int Size { get; }

        public SKRectI Bounds { get; }

        public bool this[int x, int y] => x >= 0 && x < Width && y >= 0 && y < Height && _dots[y * Width + x];

        /// <summary>Where two pictures differ by more than a step in any channel.</summary>
        public static Mask Where(uint[] one, uint[] other, int step)
        {
            var dots = new bool[one.Length];
            for (int i = 0; i < one.Length; i++)
            {
                var (a, b) = (one[i], other[i]);
                dots[i] = a != b && (Math.Abs((int)(a & 0xFF) - (int)(b & 0xFF)) > step
                    || Math.Abs((int)(a >> 8 & 0xFF) - (int)(b >> 8 & 0xFF)) > step
                    || Math.Abs((int)(a >> 16 & 0xFF) - (int)(b >> 16 & 0xFF)) > step);
            }

            return new Mask(dots);
        }

        public int Count(Mask other) => Within().Count(i => other._dots[i]);

        public Mask Less(Mask other) => Keep(i => !other._dots[i]);

        /// <summary>How many of its pixels lie in any of the others.</summary>
        public int CountInAny(IReadOnlyList<Mask> others) => Within().Count(i => others.Any(other => other._dots[i]));

        /// <summary>Its pixels above a row.</summary>
        public Mask Above(float row) => Keep(i => i / Width < row);

        /// <summary>Its pixels from a row down.</summary>
        public Mask Below(float row) => Keep(i => i / Width >= row);

        /// <summary>Its pixels below the lowest of another's in each column that the other reaches.</summary>
        public Mask Under(Mask other)
        {
            var lowest = new int[Width];
            Array.Fill(lowest, -1);
            foreach (int i in other.Within())
                lowest[i % Width] = Math.Max(lowest[i % Width], i / Width);
            return Keep(i => i / Width > lowest[i % Width]);
        }

        /// <summary>Its pixels whose every neighbour within a distance is of it too.</summary>
        public Mask Inside(int reach)
        {
            return Keep(i =>
            {
                var (x, y) = (i % Width, i / Width);
                for (int dy = -reach; dy <= reach; dy++)
                {
                    for (int dx = -reach; dx <= reach; dx++)
                    {
                        if (!this[x + dx, y + dy])
                            return false;
                    }
                }

                return true;
            });
        }

        /// <summary>Whether any of it lies within a distance of a pixel.</summary>
        public bool Near(int x, int y, int reach)
        {
            for (int dy = -reach; dy <= reach; dy++)
            {
                for (int dx = -reach; dx <= reach; dx++)
                {
                    if (this[x + dx, y + dy])
                        return true;
                }
            }

            return false;
        }

        /// <summary>The lowest pixel of each column that comes down to near the lowest of all: what it stands on.</summary>
        public IEnumerable<(int X, int Y)> Foot()
        {
            if (Size == 0)
                yield break;
            int band = Math.Max(2, Bounds.Height / 25);
            for (int x = Bounds.Left; x < Bounds.Right; x++)
            {
                int y = Bounds.Bottom - 1;
                while (y >= Bounds.Bottom - band && !this[x, y])
                    y--;
                if (y >= Bounds.Bottom - band)
                    yield return (x, y);
            }
        }

        private Mask Keep(Func<int, bool> kept)
        {
            var dots = new bool[_dots.Length];
            foreach (int i in Within())
                dots[i] = kept(i);
            return new Mask(dots);
        }

        private IEnumerable<int> Within()
        {
            for (int y = Bounds.Top; y < Bounds.Bottom; y++)
            {
                for (int x = Bounds.Left; x < Bounds.Right; x++)
                {
                    if (_dots[y * Width + x])
                        yield return y * Width + x;
                }
            }
        }
    }

    /// <summary>The real game, drawn at the size the player sees.</summary>
    private sealed class Lens(IDisplay display) : GameDriver
    {
        public uint[] Take()
        {
            using var image = display.Capture(Engine.Rendering.BuildPicture(), Screen.Width, Screen.Height);
            using var pixels = image.PeekPixels();
            return pixels.GetPixelSpan<uint>().ToArray();
        }

        protected override void BeforeFrame()
        {
            base.BeforeFrame();
            Engine.Rendering.Display = display;
        }
    }
}
