namespace Tavrin.Jubo2.Tools.Levels;

/// <summary>What came of a shot. Boxes and fruit are told by index, and places are in world units.</summary>
public sealed class Outcome(int boxCount, int fruitCount)
{
    public Ending Ending { get; set; }

    public int[] Boxes { get; set; } = [];

    public int[] Fruit { get; set; } = [];

    /// <summary>The cat's feet in every frame, from the release to the end.</summary>
    public List<Vector2> Path { get; } = [];

    /// <summary>How near the cat came to each box.</summary>
    public float[] BoxGaps { get; } = [.. Enumerable.Repeat(float.MaxValue, boxCount)];

    public float[] FruitGaps { get; } = [.. Enumerable.Repeat(float.MaxValue, fruitCount)];

    public bool IsSuccess => Ending is Ending.InBox or Ending.Cleared;

    public float Seconds => (float)Path.Count / FrameClock.FramesPerSecond;

    /// <summary>A place as a level file would write it.</summary>
    public static string InBlocks(Vector2 place) =>
        $"[{place.X / LevelFile.Block:0.0#}, {place.Y / LevelFile.Block:0.0#}]";

    /// <summary>Indices as the numbers from 1 by which authors know boxes and fruit.</summary>
    public static string Numbers(IEnumerable<int> indices) => string.Join('+', indices.Select(index => index + 1));

    public override string ToString()
    {
        string ending = IsSuccess ? $"box {Numbers(Boxes)}" : Ending.ToString().ToLowerInvariant();
        string fruit = Fruit.Length > 0 ? $" with fruit {Numbers(Fruit)}" : "";
        return $"{ending}{fruit} at {InBlocks(Path[^1])} after {Seconds:0.0} s";
    }
}
