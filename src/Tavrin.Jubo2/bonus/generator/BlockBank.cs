namespace Tavrin.Jubo2.WorldGenerator;

/// <summary>The blocks to build with. Their size is the unit of every spacing.</summary>
public sealed class BlockBank
{
    public Template[] blocks = [];
    public float blockSize = 1;

    public Template SelectRandomBlock(IRandom Rng) => blocks[Rng.Range(0, blocks.Length)];
}
