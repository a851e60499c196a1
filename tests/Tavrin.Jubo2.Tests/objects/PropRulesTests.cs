using System.Collections.Concurrent;
using System.Text.RegularExpressions;
using Tavrin.Engine.Content;
using Tavrin.Jubo2.Tools.Check;
using Tavrin.Jubo2.Tools.Levels;

namespace Tavrin.Jubo2.Tests.Objects;

public sealed class PropRulesTests
{
    /// <summary>
    /// How far the check may reckon the camera from where it aims: a prop a block behind a box then shows shifted by
    /// under three hundredths of a unit.
    /// </summary>
    private const float Near = 0.3f;

    private static readonly ConcurrentDictionary<int, Outcome[]> Routes = new();

    [Theory]
    // Where these stood before: in the way of the route, or of a slide from where the cat waits.
    [InlineData(2, "props/garden/bird-bath: [8.5, 0]",
        "02-terraces.yaml:15: the cat passes through props/garden/bird-bath in shot 2 of its route "
        + "(levels/garden/02-terraces.solution.yaml:3)")]
    [InlineData(5, "props/garden/watering-can: [3.3, 0]",
        "05-skip-and-skid.yaml:17: the cat passes through props/garden/watering-can in shot 1")]
    [InlineData(7, "props/garden/mushroom: [3.3, 0]",
        "07-playground.yaml:17: props/garden/mushroom stands on the run to box 1 in shot 1")]
    [InlineData(7, "props/garden/bird-bath: [8.8, -0.5]",
        "07-playground.yaml:20: the cat passes through props/garden/bird-bath in shot 1")]
    // A run goes on over the next platform where it carries on without a step.
    [InlineData(50, "props/night-fair/tent: [3.4, 0]", "50-hoopla.yaml:17: props/night-fair/tent stands on the run to box 1")]
    // Just ahead of the waiting cat is in the way, but behind it, or behind the box that it drops into, is not.
    [InlineData(53, "props/night-fair/stall: [1.3, 0]", "53-ice-rink.yaml:17: props/night-fair/stall stands on the run")]
    [InlineData(53, "props/night-fair/stall: [0.6, 0]", null)]
    [InlineData(0, "props/garden/fence: [7.4, 0]", null)]
    // A landing a little short of the route's still rolls over the ground before the box.
    [InlineData(36, "props/honey-marsh/honey-pots: [5.9, 0]",
        "36-hive-walls.yaml:25: props/honey-marsh/honey-pots stands on the run to box 1 in shot 1")]
    public void APropInTheCatsWayIsNamedWithItsRoute(int record, string line, string? objection)
    {
        var (source, file, scene) = Level(record, line);

        var check = new ContentCheck(GameDriver.Content);
        PropRouteRules.CheckLevel(check, source, file, scene, Routes.GetOrAdd(record, _ => PropRouteRules.Play(source)));

        Judge(check, objection);
    }

    [Theory]
    // Where these stood before: their foot on nothing, or cut by a box, a wall, a ledge or another prop.
    [InlineData(5, "props/garden/windmill: [10, -3.6]",
        "05-skip-and-skid.yaml:16: props/garden/windmill stands far behind the play with its foot on nothing")]
    [InlineData(50, "props/night-fair/fountain: [10.5, 1]",
        "50-hoopla.yaml:20: props/night-fair/fountain stands on no solid's top")]
    [InlineData(7, "props/garden/mushroom: [26.35, 1.5]",
        "07-playground.yaml:17: props/garden/mushroom overlaps boxes/open (levels/garden/07-playground.yaml:13)")]
    [InlineData(8, "props/garden/bird-bath: [22.3, 2]",
        "08-walled-beds.yaml:21: props/garden/bird-bath cuts into level/wall (levels/garden/08-walled-beds.yaml:9)")]
    [InlineData(27, "props/snowfield/snowman: [27.7, 2]",
        "27-two-breaths.yaml:29: props/snowfield/snowman cuts into level/wall")]
    [InlineData(58, "props/night-fair/bunting: { at: [2, 4.2], length: 13 }",
        "58-ghost-train.yaml:32: props/night-fair/bunting cuts into level/platform")]
    [InlineData(23, "props/snowfield/igloo: [-0.1, 0]",
        "23-ice-floes.yaml:21: props/snowfield/igloo overlaps props/snowfield/snowman")]
    // Icicles meet the front of the ledge's underside; behind it, or a little below it, the sky shows between them.
    [InlineData(22, "props/snowfield/icicles: { at: [9.6, 2.2], span: 2.6 }",
        "22-cold-snap.yaml:10: props/snowfield/icicles hangs behind the front edge of level/platform")]
    [InlineData(22, "props/snowfield/icicles: { at: [9.6, 2.15, -0.26], span: 2.6 }",
        "22-cold-snap.yaml:10: props/snowfield/icicles hangs short of the underside of level/platform")]
    [InlineData(21,
        "props/snowfield/icicles: { at: [15, 1.5, -0.26], span: 5.6, children: { Picture: { position: 0 } } }",
        "21-rink.yaml:8: props/snowfield/icicles leaves the sky showing under level/ice-platform")]
    [InlineData(21, "props/snowfield/icicles: { at: [15, 1.5, -0.26], span: 5.6 }", null)]
    [InlineData(25, "props/snowfield/icicles: { at: [22.4, 5.2, -0.26], span: 1.8 }",
        "25-toboggan.yaml:15: props/snowfield/icicles reaches past the end of level/platform")]
    // Where these stood before: with some of their foot past the end of their top, or hidden as the camera shows them.
    [InlineData(8, "props/garden/bird-bath: [22.65, 5.5]",
        "08-walled-beds.yaml:21: props/garden/bird-bath reaches past the end of level/wall "
        + "(levels/garden/08-walled-beds.yaml:9)")]
    [InlineData(9, "props/garden/bush: [27.05, 3]",
        "09-garden-gate.yaml:24: props/garden/bush reaches past the end of level/wall")]
    [InlineData(27, "props/snowfield/snowman: [28.05, 3]",
        "27-two-breaths.yaml:29: props/snowfield/snowman reaches past the end of level/wall")]
    [InlineData(36, "props/honey-marsh/cattails: [16.05, 5.5]",
        "36-hive-walls.yaml:26: props/honey-marsh/cattails reaches past the end of level/wall")]
    [InlineData(7, "props/garden/windmill: [12.8, -1.5]",
        "07-playground.yaml:18: props/garden/windmill stands far behind the play with its foot past the solids "
        + "before it in the view of box 2")]
    [InlineData(7, "props/garden/windmill: [10.7, -1.5]",
        "07-playground.yaml:18: props/garden/windmill hides behind boxes/half-open "
        + "(levels/garden/07-playground.yaml:10) in the view of box 1")]
    [InlineData(23, "props/snowfield/lantern: [23.2, 1]",
        "23-ice-floes.yaml:19: props/snowfield/lantern hides behind boxes/half-open "
        + "(levels/snowfield/23-ice-floes.yaml:14) in the view of box 3")]
    [InlineData(55, "props/night-fair/striker: [4.05, -0.5]",
        "55-coconut-shy.yaml:23: props/night-fair/striker hides behind level/wall "
        + "(levels/night-fair/55-coconut-shy.yaml:6) in the flight into box 1")]
    // Standing behind a ledge, strung from a house's side, between a ledge's side and a stall, between a ledge and a
    // lamp, or across a gap from side to side.
    [InlineData(7, "props/garden/windmill: [2.5, -1]", null)]
    [InlineData(10, "props/rooftops/bunting: { at: [2.95, -1.3], span: 2.5 }", null)]
    [InlineData(50, "props/night-fair/bunting: { at: [9.45, 0.8], length: 2.05 }", null)]
    [InlineData(58, "props/night-fair/bunting: { at: [4.1, 4], length: 4.8 }", null)]
    [InlineData(51, "props/night-fair/bunting: { at: [6.97, -0.15], length: 3.67 }", null)]
    // In the sky where they hung before, past their lamp, short of a side, or in front of the lamps behind it.
    [InlineData(50, "props/night-fair/bunting: { at: [2.5, 4.8], length: 5 }",
        "50-hoopla.yaml:19: props/night-fair/bunting has an end that meets no post and no solid")]
    [InlineData(57, "props/night-fair/bunting: { at: [2.4, 4.2], length: 10.5 }",
        "57-whack-a-bird.yaml:24: props/night-fair/bunting has an end that meets no post and no solid")]
    [InlineData(58, "props/night-fair/bunting: { at: [4.1, 4], length: 5.6 }",
        "58-ghost-train.yaml:32: props/night-fair/bunting has an end that meets no post and no solid")]
    [InlineData(51, "props/night-fair/bunting: { at: [6.97, -0.15], length: 3.5 }",
        "51-test-your-strength.yaml:20: props/night-fair/bunting has an end that meets no post and no solid")]
    [InlineData(58, "props/night-fair/bunting: { at: [4.1, 4, -0.5], length: 4.8 }",
        "58-ghost-train.yaml:32: props/night-fair/bunting has an end that meets no post and no solid")]
    public void APropThatSitsWrongIsNamed(int record, string line, string? objection)
    {
        var (_, file, scene) = Level(record, line);

        var check = new ContentCheck(GameDriver.Content);
        PropPlacingRules.CheckPlacing(check, file, scene);

        Judge(check, objection);
    }

    [Theory]
    // Where these stand today: behind the cat as it aims, whole or in part, or behind the pause button or another
    // prop; on the air over a top, past the back of one, or far behind the play on nothing; in front of a fruit, under
    // a bird's path and half over a block's ornament; short of a post.
    [InlineData(8, "props/garden/flowers: [1.3, 0]",
        "08-walled-beds.yaml:19: props/garden/flowers is hidden by the cat in the view of box 1")]
    [InlineData(32, "props/honey-marsh/honey-pots: [0.35, 0]",
        "32-goo-net.yaml:19: props/honey-marsh/honey-pots is hidden by the cat in the view of box 1")]
    [InlineData(39, "props/honey-marsh/beehive: [1.4, 1]",
        "39-queens-hive.yaml:35: props/honey-marsh/beehive is hidden by the cat in the view of box 1")]
    [InlineData(27, "props/snowfield/snowman: [28.35, 3]",
        "27-two-breaths.yaml:29: props/snowfield/snowman is hidden by the pause button in the view of box 4")]
    [InlineData(53, "props/night-fair/lamp: [1.3, 0, 0.5]",
        "53-ice-rink.yaml:18: props/night-fair/lamp is hidden by props/night-fair/stall")]
    [InlineData(50, "props/night-fair/lamp: [1.7, 0, 0.5]",
        "50-hoopla.yaml:21: props/night-fair/lamp stands past the back of level/platform")]
    [InlineData(7, "props/garden/windmill: [2.5, -1]",
        "07-playground.yaml:18: props/garden/windmill stands on nothing drawn at its depth with its foot showing")]
    [InlineData(5, "props/garden/windmill: [2.9, -1]",
        "05-skip-and-skid.yaml:16: props/garden/windmill stands on nothing drawn at its depth with its foot showing")]
    [InlineData(53, "props/night-fair/lamp: [4.3, 0, 0.5]",
        "53-ice-rink.yaml:18: props/night-fair/lamp is in the way of a fruit in the view of box 1")]
    [InlineData(55, "props/night-fair/lamp: [23.1, -1, 0.5]",
        "55-coconut-shy.yaml:25: props/night-fair/lamp is in the way of birds/killer")]
    [InlineData(57, "props/night-fair/fountain: [20.9, 5.5]",
        "57-whack-a-bird.yaml:26: props/night-fair/fountain half covers the ornament of level/platform")]
    [InlineData(51, "props/night-fair/bunting: { at: [6.97, -0.15], length: 3.67 }",
        "51-test-your-strength.yaml:20: props/night-fair/bunting has an end")]
    // Clear of the cat, on the top, and strung to the column; a lantern whose foot the cat's paw hides; a tent that the
    // cat sits in front of as it aims, and a stall that a bird hops in front of, larger than the cat as it waits though
    // not than the cat stretched out in flight; a mill far back whose foot the platform before it hides, and white
    // flowers in front of its pale tower.
    [InlineData(8, "props/garden/flowers: [3.1, 0]", null)]
    [InlineData(7, "props/garden/flowers: [28.25, 1.5]", null)]
    [InlineData(51, "props/night-fair/bunting: { at: [6.9, -0.15], length: 4.1 }", null)]
    [InlineData(45, "props/cloud-harbour/lantern: [0.25, 3]", null)]
    [InlineData(56, "props/night-fair/tent: [0.9, 3]", null)]
    [InlineData(50, "props/night-fair/stall: [11.9, 0]", null)]
    [InlineData(7, "props/garden/windmill: { at: [2.6, -0.6, -4.2] }", null)]
    [InlineData(5, "props/garden/flowers: [0.25, 0]", null)]
    // A post under a deck, with a fruit in front of the deck where the deck hides the post.
    [InlineData(32, "props/honey-marsh/jetty-post: [3, 0]", null)]
    public void APropThatLooksWrongInThePictureIsNamed(int record, string line, string? objection)
    {
        var (source, file, _) = Level(record, line, out string yaml);

        var check = new ContentCheck(GameDriver.Content);
        PropPictureRules.CheckLevel(check, source, file, yaml);

        string named = $" {line[..line.IndexOf(':')]} ";
        Assert.True(
            objection is null
                ? !check.Problems.Any(problem => problem.Contains(named, StringComparison.Ordinal))
                : check.Problems.Any(problem => problem.Contains(objection, StringComparison.Ordinal)),
            string.Join('\n', check.Problems));
    }

    [Theory]
    [InlineData(23)]
    [InlineData(55)]
    public void TheCheckSeesEachBoxFromWhereTheCameraAimsAtIt(int record)
    {
        var source = LevelSource.of(GameDriver.Content, record);
        var route = Solution.Read(source);
        foreach (var (box, reckoned) in CameraRigModel.AimedFrom(source.scene(GameDriver.Content)).Index())
        {
            using var game = new GameDriver().WithoutInterruptions().StartLevel(record);
            var run = new LevelRun(game);
            foreach (var shot in route.Take(box))
                run.Play(shot);
            run.AwaitAim();
            game.StepSeconds(1);
            var aimed = game.Find<ZoomCamera>().tr.Position;
            Assert.True(Vector3.Distance(aimed, reckoned) < Near, $"box {box + 1}: {aimed} against {reckoned}");
        }
    }

    /// <summary>
    /// The level with every line of the template's props replaced by the one given, or with it after the last prop
    /// where the level has none; the level as it stands where it holds that line already.
    /// </summary>
    private static (LevelSource Source, LevelFile File, Template Scene) Level(int record, string line) =>
        Level(record, line, out _);

    private static (LevelSource Source, LevelFile File, Template Scene) Level(int record, string line, out string yaml)
    {
        var content = GameDriver.Content;
        var source = LevelSource.of(content, record);
        string template = line[..line.IndexOf(':')];
        yaml = File.ReadAllText(content.Locate(source.Path, ".yaml"));
        var lines = new Regex($@"(?m)^  - {Regex.Escape(template)}:.*$");
        yaml = yaml.Contains($"  - {line}\n", StringComparison.Ordinal) ? yaml
            : lines.IsMatch(yaml)
            ? lines.Replace(yaml, $"  - {line}")
            : new Regex(@"(?m)^  - props/.*$", RegexOptions.RightToLeft).Replace(yaml, $"$0\n  - {line}", 1);
        var file = new ContentReader(content).Read<LevelFile>(content.Parse(yaml, $"{source.Path}.yaml"));
        return (source, file, new LevelBuilder(content, source, file).build());
    }

    private static void Judge(ContentCheck check, string? objection)
    {
        if (objection is null)
            Assert.Empty(check.Problems);
        else
            Assert.Contains(check.Problems, problem => problem.Contains(objection, StringComparison.Ordinal));
    }
}
