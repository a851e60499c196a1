/*
 * Copies each dot's visibility, rotation and offset from the cat into three parallel arrays on
 * save, and writes them back around a new cat position on apply.
 */
namespace Tavrin.Jubo2;

/// <summary>The dots of the last pull, relative to the cat, kept for the ghost gauge after a rewind.</summary>
public sealed class SavedDottedSegments
{
    public bool[] EnabledStatus { get; private set; } = [];
    public Vector3[] OffsetList { get; private set; } = [];
    public Quaternion[] RotationList { get; private set; } = [];

    public void save(Transform[] dots, Vector3 catPosition)
    {
        // The arrays are reused while the dot count stays the same, so a later save overwrites
        // them in place.
        if (EnabledStatus.Length != dots.Length)
        {
            EnabledStatus = new bool[dots.Length];
            OffsetList = new Vector3[dots.Length];
            RotationList = new Quaternion[dots.Length];
        }

        for (var i = 0; i < dots.Length; i++)
        {
            EnabledStatus[i] = dots[i].Owner.Active;
            OffsetList[i] = dots[i].Position - catPosition;
            RotationList[i] = dots[i].Rotation;
        }
    }

    public void apply(Transform[] dots, Vector3 catPosition)
    {
        // The shorter length bounds the loop: before the first save no dot is touched, and surplus
        // dots keep their state.
        for (var i = 0; i < Math.Min(dots.Length, EnabledStatus.Length); i++)
        {
            dots[i].Owner.Active = EnabledStatus[i];
            dots[i].Position = catPosition + OffsetList[i];
            dots[i].Rotation = RotationList[i];
        }
    }
}
