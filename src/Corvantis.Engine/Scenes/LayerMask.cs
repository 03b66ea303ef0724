/*
 * Packs layers into an int, layer n as bit n, so set operations are bitwise.
 */
namespace Corvantis.Engine.Scenes;

/// <summary>A set of the 32 layers.</summary>
public readonly record struct LayerMask(int Bits)
{
    public static LayerMask All => new(-1);

    public static LayerMask None => new(0);

    public static LayerMask operator |(LayerMask a, LayerMask b) => new(a.Bits | b.Bits);

    public static LayerMask Of(params ReadOnlySpan<int> layers)
    {
        int bits = 0;
        foreach (int layer in layers)
        {
            bits |= 1 << layer;
        }

        return new(bits);
    }

    /// <summary>
    /// Layer 31 is the sign bit, so the test is against zero, not for a positive result.
    /// </summary>
    public bool Contains(int layer) => (Bits & (1 << layer)) != 0;

    /// <summary>
    /// Bits 7 without layer 1 gives 7 &amp; ~2 = 5.
    /// </summary>
    public LayerMask Without(params ReadOnlySpan<int> layers) => new(Bits & ~Of(layers).Bits);
}
