namespace Tavrin.Jubo2.BonusMode;

/// <summary>A place for a box in a layout, and the boxes that may stand there.</summary>
public struct BoxSlot
{
    public BoxSlotCandidate[] candidates;
}
