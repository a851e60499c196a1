using Tavrin.Engine.Content;

namespace Tavrin.Engine.Animation;

/// <summary>A clip and when to play it. The clip is named by <c>clip</c>, or its keys stand among the state's own.</summary>
public sealed class AnimatorState
{
    private static readonly string[] ClipKeys = ["loop", "length", "tracks", "events"];

    /// <summary>The parameter values, whole numbers or flags, that choose this state.</summary>
    public Dictionary<string, string> When { get; init; } = [];

    /// <summary>The trigger that starts this state from its beginning.</summary>
    public string? Trigger { get; init; }

    /// <summary>The state that follows when the clip has ended. Without one the last pose is held.</summary>
    public string? Then { get; init; }

    /// <summary>Seconds to blend in, where the graph's own figure does not suit.</summary>
    public float? Blend { get; init; }

    public AnimationClip Clip { get; init; } = null!;

    /// <summary>What <see cref="Animator.OverrideClip"/> calls the clip; the state's own name unless it is given.</summary>
    public string? ClipName { get; set; }

    internal string Name { get; private set; } = "";
    internal int NameHash { get; private set; }
    internal int? TriggerHash { get; private set; }
    internal (int Parameter, int Value)[] Conditions { get; private set; } = [];

    internal static AnimatorState Read(string name, MapNode node, ContentReader reader)
    {
        if (node["clip"] == null)
            node = node.Without(ClipKeys).With("clip", node with { Entries = [.. node.Entries.Where(e => ClipKeys.Contains(e.Key))] });

        var state = reader.Read<AnimatorState>(node);
        state.Name = name;
        state.NameHash = Animator.Hash(name);
        state.ClipName ??= name;
        state.TriggerHash = state.Trigger == null ? null : Animator.Hash(state.Trigger);
        state.Conditions = [.. state.When.Select(pair => (Animator.Hash(pair.Key), ReadValue(pair.Value)))];
        return state;

        int ReadValue(string text) =>
            bool.TryParse(text, out bool flag) ? Convert.ToInt32(flag) : reader.Read<int>(new TextNode(text, node.Origin));
    }
}
