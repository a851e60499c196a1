using System.Collections.Concurrent;
using System.Text.RegularExpressions;
using Tavrin.Engine.Content;
using Tavrin.Jubo2.Tools.Check;
using Tavrin.Jubo2.Tools.Levels;

namespace Tavrin.Jubo2.Tests.Objects;

public sealed class PropRulesTests
{
    private static readonly ConcurrentDictionary<int, Outcome[]> Routes = new();

    [Theory]
    // Where these stood before: in the way of the route, or of a slide from where the cat waits.
    [InlineData(2, "props/garden/bird-bath: [8.5, 0]",
        "02-terraces.yaml:15: the cat passes through props/garden/bird-bath in shot 2 of its route "
        + "(levels/garden/02-terraces.solution.yaml:3)")]
    [InlineData(5, "props/garden/watering-can: [3.3, 0]",
        "05-skip-and-skid.yaml:15: the cat passes through props/garden/watering-can in shot 1")]
    [InlineData(7, "props/garden/mushroom: [3.3, 0]",
        "07-playground.yaml:18: props/garden/mushroom stands on the run to box 1 in shot 1")]
    [InlineData(7, "props/garden/bird-bath: [8.8, -0.5]",
        "07-playground.yaml:19: the cat passes through props/garden/bird-bath in shot 1")]
    // A run goes on over the next platform where it carries on without a step.
    [InlineData(50, "props/night-fair/tent: [3.4, 0]", "50-hoopla.yaml:17: props/night-fair/tent stands on the run to box 1")]
    // Just ahead of the waiting cat is in the way, but behind it, or behind the box that it drops into, is not.
    [InlineData(53, "props/night-fair/stall: [1.3, 0]", "53-ice-rink.yaml:20: props/night-fair/stall stands on the run")]
    [InlineData(53, "props/night-fair/stall: [0.6, 0]", null)]
    [InlineData(0, "props/garden/fence: [7.4, 0]", null)]
    public void APropInTheCatsWayIsNamedWithItsRoute(int record, string line, string? objection)
    {
        var content = GameDriver.Content;
        var source = LevelSource.of(content, record);
        string template = line[..line.IndexOf(':')];
        string yaml = Regex.Replace(
            File.ReadAllText(content.Locate(source.Path, ".yaml")),
            $@"(?m)^  - {Regex.Escape(template)}:.*$",
            $"  - {line}");
        var file = new ContentReader(content).Read<LevelFile>(content.Parse(yaml, $"{source.Path}.yaml"));
        var scene = new LevelBuilder(content, source, file).build();

        var check = new ContentCheck(content);
        PropRules.CheckLevel(check, source, file, scene, Routes.GetOrAdd(record, _ => PropRules.Play(source)));

        if (objection is null)
            Assert.Empty(check.Problems);
        else
            Assert.Contains(check.Problems, problem => problem.Contains(objection, StringComparison.Ordinal));
    }
}
