/*
 * Keeps a set of layers as bits, bit n for layer n, so that sets combine with single bitwise
 * operations.
 */
namespace Tessivar.Engine;

/// <summary>A set of layers.</summary>
public readonly record struct LayerMask(uint Bits)
{
    public static readonly LayerMask None = new(0);
    public static readonly LayerMask All = new(uint.MaxValue);

    public static LayerMask Of(params ReadOnlySpan<int> layers)
    {
        uint bits = 0;
        // Layers 0 and 5 give 1 | 32 = 33. A layer must be 0 to 31, as the shift uses only its low
        // five bits.
        foreach (int layer in layers)
            bits |= 1u << layer;
        return new(bits);
    }

    public bool Has(int layer) => (Bits >> layer & 1) != 0;

    public static LayerMask operator |(LayerMask a, LayerMask b) => new(a.Bits | b.Bits);
    public static LayerMask operator &(LayerMask a, LayerMask b) => new(a.Bits & b.Bits);
    public static LayerMask operator ~(LayerMask mask) => new(~mask.Bits);
}
