/*
 * Flattens the candidates of each slot in the chosen layout into one reused list, sorts it by base
 * rating and draws an entry from the rating window. pick needs newSpec.metadata to be set already,
 * and writes the slot and type indices with which LayoutFactory looks the box up again. The sort
 * has to come before the draw, because RatingWindow scans upward and stops at the first rating
 * outside the window.
 */
namespace Tavrin.Jubo2.BonusMode;

/// <summary>Picks a box and its slot, by rating, from all the candidates of a layout.</summary>
public sealed class BoxSelector
{
    private List<CandidateTuple> _candidateBuf = [];

    public void initialize(int initialCapacity) => _candidateBuf = new(initialCapacity);

    public void pick(ref LayoutSpec prevSpec, Vector2 ratingRange, ref LayoutSpec newSpec)
    {
        _populateCandidateBuffer(newSpec.metadata);
        _sortCandidateBuffer();
        // With no candidates the draw gives 0 and ElementAtOrDefault a zeroed tuple, so both
        // indices are 0 and only this flag keeps assemble from using them.
        newSpec.shouldSpawnBox = _candidateBuf.Count > 0;
        newSpec.boxScale = 1;
        (_, newSpec.boxSlotIdx, newSpec.boxTypeIdx) =
            _candidateBuf.ElementAtOrDefault(RatingWindow.draw(_getCandidateRange(ratingRange), _candidateBuf.Count));
    }

    private void _populateCandidateBuffer(LayoutMetadata metadata)
    {
        _candidateBuf.Clear();
        foreach (var (slotIdx, slot) in metadata.boxSlots.Index())
        {
            foreach (var (typeIdx, candidate) in slot.candidates.Index())
                _candidateBuf.Add(new(candidate.baseRating, slotIdx, typeIdx));
        }
    }

    // Equal ratings stay in the order of their slots and types.
    private void _sortCandidateBuffer() =>
        _candidateBuf.Sort((a, b) => (a.rating, a.slotIdx, a.typeIdx).CompareTo((b.rating, b.slotIdx, b.typeIdx)));

    private (int, int) _getCandidateRange(Vector2 ratingRange) =>
        RatingWindow.find(ratingRange, _candidateBuf.Count, idx => _candidateBuf[idx].rating);

    private readonly record struct CandidateTuple(float rating, int slotIdx, int typeIdx);
}
