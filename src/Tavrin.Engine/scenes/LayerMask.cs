/*
 * Packs a set of layers into one int, with bit n standing for layer n, from 0 to 31.
 */
using Tavrin.Engine.Content;

namespace Tavrin.Engine;

/// <summary>A set of layers. Content writes one layer or a list of them.</summary>
public readonly record struct LayerMask(int Bits) : IContentValue<LayerMask>
{
    public static LayerMask All => new(~0);

    public static LayerMask Of(params ReadOnlySpan<int> layers)
    {
        int bits = 0;
        // Layers 1 and 3 give 2 | 8 = 10. Repeats change nothing, and an empty list gives 0.
        foreach (int layer in layers)
            bits |= 1 << layer;
        return new(bits);
    }

    public static LayerMask AllBut(params ReadOnlySpan<int> layers) => new(~Of(layers).Bits);

    public static LayerMask Read(ContentNode node, ContentReader reader) =>
        Of([.. node.OneOrMany.Select(reader.Read<int>)]);

    public bool Contains(int layer) => (Bits & (1 << layer)) != 0;
}
