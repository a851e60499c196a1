using Tavrin.Engine.Content;

namespace Tavrin.Engine.Animation;

/// <summary>Keyframed changes to a tree of objects, and methods to call along the way.</summary>
/// <example><code>
/// loop: true
/// tracks:
///   Head.turn: { 0: 0, 0.5: [0, 0, 10], 1: 0 }
///   Glow.Image.color: { 0: FFFFFF00, 1: FFFFFF, ease: linear }
/// events: { 0.5: launch }
/// </code></example>
[AssetFolder("animations")]
public sealed class AnimationClip : Asset
{
    private float? _length;

    public bool Loop { get; init; }

    public TrackSet Tracks { get; init; } = new([]);

    /// <summary>Calls by their time in seconds, written as for a <see cref="Signal"/> on the animator's object.</summary>
    public Dictionary<float, ContentNode> Events { get; init; } = [];

    /// <summary>Seconds; up to the last key or event unless it is given. A still pose lasts one second.</summary>
    public float Length
    {
        get => _length ??= Tracks.All.Select(track => track.EndTime).Concat(Events.Keys).Append(0f).Max() is var end and > 0f
            ? end
            : 1f;
        init => _length = value;
    }
}
