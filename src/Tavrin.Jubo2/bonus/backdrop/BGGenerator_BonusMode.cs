/*
 * Places assetsToSpawn randomly chosen templates under anchorTr on the first frame and leaves them
 * there.
 */
namespace Tavrin.Jubo2.BonusMode;

/// <summary>Scatters large scenery through the space behind the course, differently for each run.</summary>
public sealed class BGGenerator_BonusMode : Component
{
    public Template[] bGAssets = [];
    public Transform anchorTr = null!;
    public int assetsToSpawn = 10;

    protected override void OnFirstFrame()
    {
        var random = Engine.CosmeticRandom;
        for (int i = 0; i < assetsToSpawn; i++)
        {
            // Whole-number draws put the pieces on a coarse grid about the anchor: X from -20 to
            // 60 and Y from -100 to 100 in tens, Z from 10 to 75 in fives.
            var place = new Vector3(10 * random.Range(-2, 7), 10 * random.Range(-10, 11), 5 * random.Range(2, 16));
            var scenery = Engine.Instantiate(bGAssets[random.Range(0, bGAssets.Length)], anchorTr).Transform;
            scenery.Rotation = Rotations.Euler(0, random.Range(0, 360), 0);
            scenery.LocalPosition = place;
            scenery.LocalScale = new Vector3(random.Range(6f, 15f));
        }
    }
}
