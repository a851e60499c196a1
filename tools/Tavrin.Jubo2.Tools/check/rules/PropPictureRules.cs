using System.Text.Json;
using Tavrin.Engine.Content;
using Tavrin.Engine.Rendering;
using Tavrin.Jubo2.Desktop.Window;
using Tavrin.Jubo2.Tools.Gallery;
using Tavrin.Jubo2.Tools.Levels;

namespace Tavrin.Jubo2.Tools.Check;

/// <summary>
/// A model of the rig sees boxes and solids at the depths their numbers say, and not what is drawn: a foot that seems
/// to stand shifts with the camera, and the cat, the buttons or a fruit cover what no number says they do. So each
/// prop is judged on the pictures the player sees, drawn with the real renderer as the gallery draws them: the whole
/// level, the view while aiming at each box, and a few frames of each flight. In each, a thing's ink is what changes
/// when it is drawn alone over an empty scene, and what shows of it is what changes when it is left out of its scene.
/// </summary>
public sealed partial class PropPictureRules : IContentRules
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

        // Without a display each process would only fail at its first level; the check says why, once.
        return Task.Run(() => Darkroom.HasDisplay ? FindElsewhere(records) : []);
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
        run.AwaitAim();
        var catSize = Scenery.SizeOf(run.Level.cat);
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
            var scenery = new Scenery(run.Level, file, names, rests, catSize, sort);
            foreach (var (prop, problem) in new Sight(lens, scenery, sort).Judge())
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
}
