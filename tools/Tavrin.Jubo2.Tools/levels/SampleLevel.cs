namespace Tavrin.Jubo2.Tools.Levels;

/// <summary>A level of two boxes for tests and pictures, which stays put when the real ones are redesigned.</summary>
public static class SampleLevel
{
    public const int Record = 2;

    public const string Text = """
        start: [1.5, 0]
        things:
          - level/platform: { at: [0, 0], blocks: 3 }
          - level/platform: { at: [4, 1.5], blocks: [3, 2] }
          - level/platform: { at: [9, -1], blocks: 4 }
          - boxes/open: [5.5, 1.5]
          - boxes/open: [11, -1]
          - level/fruit: [3.6, 3]
          - level/fruit: [7.4, 2.6]
          - level/fruit: [9.8, 1.4]
        """;

    public static Shot[] Route => [new(65, 89), new(40, 66)];

    public static Shot IntoTheGap => new(35, 48);
}
