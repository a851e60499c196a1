/*
 * Keeps metadataList as it was listed and sorts a separate array of indices by rating, through
 * which pick reads it. initialize takes a copy of the ratings, so it must run before pick and
 * again after the list changes. pick needs the previous plan's metadata and position to place the
 * new layout.
 */
namespace Tavrin.Jubo2.BonusMode;

/// <summary>Picks the next layout by its rating, and sets it edge to edge with the one before.</summary>
public sealed class LayoutSelector
{
    private const float SARDINE_SPREAD = 0.8f;

    public LayoutMetadata[] metadataList = [];

    private float[] _ratingBuf = [];
    /// <summary>
    /// Maps a place in rating order to an index in metadataList: ratings 30, 10, 20 give 1, 2, 0.
    /// </summary>
    private int[] _globalSortedIndices = [];

    public void initialize()
    {
        _ratingBuf = [.. metadataList.Select(layout => layout.baseRating)];
        _globalSortedIndices = _sortIndices(_ratingBuf);
    }

    public void pickFirst(int worldIdx, ref LayoutSpec newSpec) => newSpec.metadata = metadataList[0];

    public void pick(ref LayoutSpec prevSpec, Vector2 ratingRange, int worldIdx, ref LayoutSpec newSpec)
    {
        int position = RatingWindow.draw(_getMetadataRange(ratingRange), metadataList.Length);
        var layout = metadataList[_globalSortedIndices[position]];
        newSpec.metadata = layout;
        // Positions are centres, so they lie half of each width apart: two layouts 3.6 wide stand
        // 3.6 from each other.
        newSpec.spawnPt = prevSpec.spawnPt + Vectors.Right * (prevSpec.metadata.width + layout.width) / 2;

        // The cast drops the fraction: a minimum of 1 and a maximum of 3 give 1.6, so a spread of
        // 1.
        int spread = (int)(SARDINE_SPREAD * (layout.maxSardineCount - layout.minSardineCount));
        newSpec.sardineValues = newSpec.sardineAmount =
            GameEngine.Current.Random.Range(layout.minSardineCount, layout.minSardineCount + spread);
    }

    private static int[] _sortIndices(float[] ratings) =>
        [.. Enumerable.Range(0, ratings.Length).OrderBy(idx => ratings[idx])];

    private (int, int) _getMetadataRange(Vector2 ratingRange) =>
        RatingWindow.find(ratingRange, _ratingBuf.Length, position => _ratingBuf[_globalSortedIndices[position]]);
}
