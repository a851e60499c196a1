namespace Tavrin.Jubo2.Data;

/// <summary>A dressing-room background and its three shards. The player's progress is kept in it.</summary>
public sealed class DressingRoomBGSet
{
    public const int SHARD_COUNT = 3;

    public int id;
    public bool setUnlocked;
    public bool completed;
    public bool[] unlockedList = new bool[SHARD_COUNT];
    public int[] nameStringIdList = new int[SHARD_COUNT];
    public int unlockingLevelIdx;
    public int nameStringIdx;
    public Sprite? iconImg;

    public int UnlockedCount => unlockedList.AsSpan().Count(true);
    public float UnlockedPercent => (float)UnlockedCount / unlockedList.Length;
}
