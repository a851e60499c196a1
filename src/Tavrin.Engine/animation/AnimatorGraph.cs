using Tavrin.Engine.Content;

namespace Tavrin.Engine.Animation;

/// <summary>The states of an animator. It starts in the first whose conditions hold, or else in the very first.</summary>
/// <example><code>
/// blend: 0.1
/// states:
///   Idle: { when: { state: 0 }, clip: owl/idle }
///   Pop: { trigger: Play, then: Idle, tracks: { scale: { 0: 1, 0.1: 1.3, 0.3: 1 } } }
/// </code></example>
[AssetFolder("animations")]
public sealed class AnimatorGraph : Asset, IContentValue<AnimatorGraph>
{
    private const float UsualBlend = 0.1f;

    private AnimatorGraph(AnimatorState[] states, float blend, ContentLibrary library) =>
        (All, Blend, Library) = (states, blend, library);

    public IEnumerable<string> StateNames => All.Select(state => state.Name);

    public IEnumerable<string> ClipNames => All.Select(state => state.ClipName!);

    /// <summary>Every parameter and trigger that some state listens to.</summary>
    public IEnumerable<string> ParameterNames =>
        All.SelectMany(state => state.When.Keys.Append(state.Trigger)).OfType<string>().Distinct();

    /// <summary>The calls that the clips make, as they are written.</summary>
    public IEnumerable<string> EventCalls =>
        All.SelectMany(state => state.Clip.Events.Values).SelectMany(calls => calls.OneOrMany).Select(call => call.Text);

    internal AnimatorState[] All { get; }
    internal float Blend { get; }
    internal ContentLibrary Library { get; }

    public static AnimatorGraph Read(ContentNode node, ContentReader reader)
    {
        if (node.Map.Without("states", "blend").Entries is [var (key, stray), ..])
            throw stray.Error($"a graph has no '{key}'");

        var written = node.Map.Require("states").Map;
        AnimatorState[] states =
            [.. written.Entries.Where(e => !e.Value.IsNull).Select(e => AnimatorState.Read(e.Key, e.Value.Map, reader))];
        if (states.Length == 0)
            throw written.Error("a graph needs a state");
        if (states.FirstOrDefault(state => state.Then != null && written[state.Then] == null) is { } loose)
            throw written[loose.Name]!.Error($"there is no state '{loose.Then}'");

        return new(states, node.Map["blend"] is { } blend ? reader.Read<float>(blend) : UsualBlend, reader.Library);
    }

    internal AnimatorState? Find(int nameHash)
    {
        foreach (var state in All)
        {
            if (state.NameHash == nameHash)
                return state;
        }

        return null;
    }
}
