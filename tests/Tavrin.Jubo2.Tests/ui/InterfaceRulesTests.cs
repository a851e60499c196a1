/*
 * Builds small canvases from template text and runs the text and dialog rules over the resulting
 * tree, without starting a game. Each row gives the children of the canvas and a fragment of the
 * objection expected, or null where the rules must stay silent.
 */
using Tavrin.Jubo2.Tools.Check;

namespace Tavrin.Jubo2.Tests.UI;

public sealed class InterfaceRulesTests
{
    /// <summary>
    /// In the second row the label fits or fails by its translations: the German word is too wide
    /// for 90 by 30, and the problem quotes it.
    /// </summary>
    [Theory]
    [InlineData("A: { use: dialogs/confirm-exit }, B: { use: ui/fading-mask }", null)]
    [InlineData("A: { use: ui/label, with: { text: skip }, UiRect: { size: [90, 30] } }", "Überspringen")]
    [InlineData("A: { use: ui/text, Label: { text: 猫 } }", "lacks a glyph")]
    [InlineData("A: { use: map/hud }", null)]
    [InlineData("A: { use: rewards/timer, children: { Countdown: { UiRect: { size: [40, 52] } } } }", "does not fit")]
    [InlineData("A: { use: rewards/timer, children: { Countdown: { UiRect: { size: [0, 0] } } } }", "needs a size")]
    [InlineData(
        "A: { use: rewards/coin-display, children: { Count: { UiRect: { size: [112, 44] } } } }", "does not fit")]
    [InlineData("A: { use: dialogs/confirm-exit, active: true }", "must start inactive")]
    [InlineData("A: { use: dialogs/confirm-exit, Image: ~ }", "no blocker")]
    [InlineData("A: { use: dialogs/language, children: { Frame: { UiRect: { pivot: [0, 0] } } } }", "off centre")]
    [InlineData("A: { use: ui/fading-mask }, B: { use: ui/button }", "must cover everything")]
    [InlineData("A: { use: dialogs/sign-in }", "does not have")]
    [InlineData(
        "A: { use: dialogs/confirm-exit, children: { Frame: { children: { Buttons: { children: "
        + "{ Yes: { Button: { face: ~ } } } } } } } }",
        "does not show its press")]
    public void Only_a_broken_interface_is_objected_to(string children, string? objection)
    {
        var content = GameDriver.Content;
        // Doubled braces stand for single ones in an interpolated string, so the map/hud row
        // becomes { Canvas: {}, children: { A: { use: map/hud } } }.
        var tree = content.Parse($"{{ Canvas: {{}}, children: {{ {children} }} }}");
        var scene = content.BuildTemplate("Scene", tree.Map);
        var check = new ContentCheck(content);

        TextFitRules.CheckTree(check, scene);
        // Both rule sets report into the same check, so a row also fails if the other set objects
        // to it.
        DialogRules.CheckTree(check, scene.Root, isShipped: true);

        if (objection is null)
            Assert.Empty(check.Problems);
        else
            Assert.Contains(objection, Assert.Single(check.Problems));
    }
}
