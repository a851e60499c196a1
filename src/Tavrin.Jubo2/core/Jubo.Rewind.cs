namespace Tavrin.Jubo2;

// What a level leaves here to find it again after it has been reloaded.
public sealed partial class Jubo
{
    private readonly bool[] _savedFruitStateList = new bool[ConstValues.MaxFruitPerLevel];

    public int SavedFruitCount { get; set; }

    public void saveFruitCollectedState(bool[] stateList)
    {
        SavedFruitCount = Math.Min(_savedFruitStateList.Length, stateList.Length);
        Array.Copy(stateList, _savedFruitStateList, SavedFruitCount);
    }

    public void loadFruitCollectedState(ref bool[] stateList) =>
        Array.Copy(_savedFruitStateList, stateList, Math.Min(SavedFruitCount, stateList.Length));
}
