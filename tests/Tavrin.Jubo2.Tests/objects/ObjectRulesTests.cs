/*
 * Runs the content check's object rules over small things written as one line of YAML. Each is
 * built into a template and its tree checked; a sound thing must raise no problem and a broken one
 * exactly one.
 */
using Tavrin.Jubo2.Tools.Check;

namespace Tavrin.Jubo2.Tests.Objects;

public sealed class ObjectRulesTests
{
    /// <summary>
    /// Gives a platform the block it needs, so that the rows using it fail only by the rule they
    /// are about.
    /// </summary>
    private const string Block = "children: { Block: { use: blocks/top } }";

    /// <summary>
    /// The first four rows are sound and expect null. Each other row breaks a single rule and names
    /// a fragment of its message.
    /// </summary>
    [Theory]
    [InlineData("use: boxes/winged", null)]
    [InlineData("use: boxes/sliding", null)]
    [InlineData("use: boxes/half-open", null)]
    [InlineData($"use: level/moving-platform, with: {{ surface: goo-platform }}, {Block}", null)]
    [InlineData($"use: level/platform, PlatformSegment: {{ type: Slippery }}, {Block}", "frictions")]
    [InlineData("use: level/platform, children: { Block: { use: blocks/top }, Sign: {} }", "only have blocks")]
    [InlineData($"use: level/platform, MovingPlatform02: {{}}, {Block}", "play plane")]
    [InlineData($"use: level/moving-platform, rotation: [0, 0, 10], {Block}", "unturned")]
    [InlineData($"use: level/platform, CollisionTrigger: {{ trigger: . }}, {Block}", "turnOffOnEnter")]
    [InlineData("use: boxes/open, children: { Front: ~ }", "edge sensor")]
    [InlineData("use: boxes/open, children: { Center: { position: [0, 0.6] } }", "too near")]
    [InlineData("use: boxes/open, EnterBoxTrigger: { trigger: Center, host: . }", "no EnterBoxTrigger")]
    [InlineData("use: boxes/winged, WingedBoxTrait: { jumpConstraints: [Position] }", "y free")]
    [InlineData("BezierSpline: { modes: [Free] }", "modes")]
    [InlineData("MovingObjects: {}", "negative")]
    public void OnlyABrokenThingIsObjectedTo(string thing, string? objection)
    {
        var content = GameDriver.Content;
        var check = new ContentCheck(content);
        ObjectRules.CheckTree(check, content.BuildTemplate("Thing", content.Parse($"{{ {thing} }}").Map).Root, "test");
        if (objection is null)
            Assert.Empty(check.Problems);
        else
            Assert.Contains(objection, Assert.Single(check.Problems));
    }
}
