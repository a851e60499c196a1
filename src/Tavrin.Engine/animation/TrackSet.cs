/*
 * Builds a clip's tracks from a map node, one per entry in the order of the entries, skipping
 * those whose value is null.
 */
using Tavrin.Engine.Content;

namespace Tavrin.Engine.Animation;

/// <summary>The tracks of a clip.</summary>
public sealed class TrackSet : IContentValue<TrackSet>
{
    internal TrackSet(Track[] tracks) => All = tracks;

    internal Track[] All { get; }

    public static TrackSet Read(ContentNode node, ContentReader reader) =>
        new([.. node.Map.Entries.Where(entry => !entry.Value.IsNull).Select(entry => new Track(entry.Key, entry.Value, reader))]);
}
