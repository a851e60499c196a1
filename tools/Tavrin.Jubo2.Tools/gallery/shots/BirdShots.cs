/*
 * Films two small levels, written here as YAML, in which birds act without any input from a
 * player. Each shot goes through Watch, which starts its level and adds a cell to the contact
 * sheet at every given moment.
 */
namespace Tavrin.Jubo2.Tools.Gallery;

public sealed class BirdShots : IShots
{
    private const string Breathers = """
        start: [0.6, 0]
        things:
          - level/platform: { at: [0, 0], blocks: 3 }
          - level/platform: { at: [3.5, 0], blocks: 3 }
          - level/platform: { at: [7, 0], blocks: 4 }
          - birds/freeze: [1.8, 0]
          - birds/goo: { at: [4.3, 0], phase: 0.2 }
          - birds/goo-cannon: { at: [9.2, 0], angle: 115 }
          - boxes/open: [10.2, 0]
        """;

    private const string Bullies = """
        start: [0.6, 0]
        things:
          - level/platform: { at: [0, 0], blocks: 5 }
          - level/platform: { at: [5.5, 0], blocks: 1 }
          - level/platform: { at: [7, 0], blocks: 5 }
          - birds/killer: [4.3, 0]
          - birds/smash: { at: [6, 2], interval: 1.6 }
          - boxes/half-open: [8, 0]
          - boxes/half-open: [10.6, 0.5]
          - birds/carrier: { box: 1, wait: 1.2 }
          - birds/hover: { box: 2 }
          - level/fruit: [11, 2.8]
        """;

    public void AddTo(ShotList shots)
    {
        shots.Add("birds/breathers", studio => Watch(studio, Breathers, 1.4f, 2.2f, 2.9f, 3.6f));
        shots.Add("birds/bullies", studio => Watch(studio, Bullies, 1.1f, 1.6f, 1.9f, 2.6f));
    }

    /// <summary>
    /// The moments are readings of the engine's clock, not pauses, so they must ascend: 1.4 and 2.2
    /// lie 0.8 seconds apart. Stepping stops at the first frame that reaches a moment, so a cell
    /// may be slightly late.
    /// </summary>
    private static void Watch(Studio studio, string level, params float[] moments)
    {
        studio.WithoutInterruptions().StartLevel(level);
        foreach (float moment in moments)
        {
            studio.StepUntil(() => studio.Engine.Clock.Elapsed >= moment);
            studio.AddToSheet();
        }
    }
}
