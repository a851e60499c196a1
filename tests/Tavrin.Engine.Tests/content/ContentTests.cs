/*
 * Loads small YAML scenes into a stage and checks what comes out: the error text for broken
 * content, the values left after templates, parameters and overrides are merged, and the
 * references held by a copied object. The tests share the Wired component, whose properties cover
 * a reference, a list, a number, a colour and a signal, so that one class exercises each kind of
 * conversion.
 */
using Tavrin.Engine.Content;

namespace Tavrin.Engine.Tests;

public class ContentTests
{
    /// <summary>
    /// Messages are compared by their start only, so a case may stop before wording that it does
    /// not pin down. The unclosed bracket pins the file but not the line.
    /// </summary>
    [Theory]
    [InlineData("children:\n  A:\n    Wired: { target: ., speed: 1 }", "scene.yaml:3: Wired has no field 'speed'")]
    [InlineData("\nWired: { target: Nobody }", "scene.yaml:2: there is no object 'Nobody'")]
    [InlineData("Wired: { count: 1 }", "scene.yaml:1: Wired needs 'Target'")]
    [InlineData("Wired: { target: ., count: many }", "scene.yaml:1: 'many' is neither")]
    [InlineData("Wired: { target: ., fired: Explode }", "scene.yaml:1: nothing at or above")]
    [InlineData("Wired: { target: X }\nchildren: { A: { children: { X: } }, B: { children: { X: } } }", "scene.yaml:1: 'X' could be")]
    [InlineData("Wried:", "scene.yaml:1: there is no Component called 'Wried'")]
    [InlineData("tag: a\ntag: b", "scene.yaml:2: 'tag' is written twice")]
    [InlineData("\n\nuse: ghost", "scene.yaml:3: there is no templates/ghost.yaml")]
    [InlineData("position: [1, 2\nscale: 1", "scene.yaml:")]
    [InlineData("Animator: { graph: { states: { A: { tracks: { Tail.scale: 1 } } } } }", "scene.yaml:1: Animator on Scene0: the track")]
    public void BrokenContentIsBlamedOnItsFileAndLine(string scene, string message) =>
        Assert.StartsWith(message, Assert.Throws<ContentException>(() => new Stage(scene)).Message);

    [Fact]
    public void NestedTemplatesTakeParametersAndOverrides()
    {
        using var folder = new ContentFolder(("templates/lamp.yaml", """
            params: { watts: 40, shade: red }
            tag: $shade-lamp
            Wired: { target: Bulb, count: $watts, tint: FF000080 }
            children: { Bulb: { position: [0, 1], scale: 2 }, Cord: }
            """));
        // Plain shows the defaults of the template. Fancy replaces two parameters, one field of
        // Wired and one field of Bulb, and drops Cord by giving it a null.
        using var stage = new Stage(folder.Library, """
            children:
              Plain: { use: lamp }
              Fancy: { use: lamp, with: { watts: 60, shade: blue }, Wired: { tint: [0, 0, 1] }, children: { Bulb: { scale: 3 }, Cord: ~ } }
            """);
        Wired plain = stage["Plain"].Require<Wired>(), fancy = stage["Fancy"].Require<Wired>();

        // The last byte of FF000080 is alpha, 0x80 = 128 of 255. A parameter also works inside a
        // longer text, as in red-lamp.
        Assert.Equal(("red-lamp", 40, new Color(1, 0, 0, 128 / 255f)), (plain.Owner.Tag, plain.Count, plain.Tint));
        Assert.Equal(("blue-lamp", 60, new Color(0, 0, 1)), (fancy.Owner.Tag, fancy.Count, fancy.Tint));
        Assert.Same(stage["Fancy/Bulb"].Transform, Assert.Single(fancy.Transform.Children));
        // Position still comes from the template although scale is overridden, so the two Bulb
        // entries are merged field by field. A single number for scale fills all three axes.
        Assert.Equal((Vector3.UnitY, new Vector3(3)), (fancy.Target.LocalPosition, fancy.Target.LocalScale));
    }

    [Fact]
    public void ACopyRemapsWhatIsInsideItAndSharesTheRest()
    {
        using var stage = new Stage("""
            Probe: { enabled: false }
            children:
              Outside:
              Cell:
                Wired: { target: Inside, others: [Outside, Inside], fired: [Add(2), Note(hello)] }
                children: { Inside: }
            """);
        var original = stage["Cell"].Require<Wired>();
        var copy = stage.Engine.Instantiate(original.Owner).Require<Wired>();
        // Whatever was noted while loading and copying is taken out first, so the last assertion
        // sees only what the signal causes.
        Probe.TakeDiary();
        copy.Fired.Invoke();

        Assert.Same(copy.Transform.Children[0], copy.Target);
        Assert.Equal([stage["Outside"], copy.Target.Owner], copy.Others);
        // Add(2) lands on the copy and leaves the original at 0, while Note still reaches the
        // Probe on the root, which lies outside the copied object.
        Assert.Equal((0, 2, "Scene0.hello"), (original.Count, copy.Count, Probe.TakeDiary()));
    }
}

public sealed class Wired : Component
{
    /// <summary>
    /// Has no usable default: a scene that leaves it out is rejected with "Wired needs 'Target'".
    /// </summary>
    public Transform Target { get; set; } = null!;
    public List<SceneObject> Others { get; set; } = [];
    public int Count { get; set; }
    public Color Tint { get; set; }
    public Signal Fired { get; set; } = new();

    public void Add(int amount) => Count += amount;
}
