/*
 * Holds one bit per layer, numbered 0 to 31, in an int.
 */
namespace Lanternhold.Engine;

/// <summary>A set of object layers.</summary>
public readonly record struct LayerMask(int Bits)
{
    public const int LayerCount = 32;

    public static LayerMask All => new(~0);

    public static LayerMask Of(params ReadOnlySpan<int> layers)
    {
        int bits = 0;
        foreach (int layer in layers)
        {
            bits |= 1 << layer;
        }

        return new LayerMask(bits);
    }

    /// <summary>
    /// Layer 31 is the sign bit, so its result is negative; "&gt; 0" would miss it.
    /// </summary>
    public bool Has(int layer) => (Bits & (1 << layer)) != 0;
}
