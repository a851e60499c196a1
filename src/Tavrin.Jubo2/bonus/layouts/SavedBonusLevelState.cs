namespace Tavrin.Jubo2.BonusMode;

/// <summary>Where the cat and the boxes of a generated course stood, for taking a shot back.</summary>
public struct SavedBonusLevelState
{
    public Vector3 catPos;
    public Quaternion catRotate;
    public int savedBoxCount;
    public Box[] boxList;
    public Vector3[] boxPosList;
    public Quaternion[] boxRotateList;
}
