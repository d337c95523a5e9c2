namespace Quovanel.Engine;

/// <summary>A set of collider layers, which are numbered from 0 to 31. The default is empty.</summary>
public readonly record struct LayerMask(int Bits)
{
    public const int LayerCount = 32;

    public static LayerMask All => new(~0);

    public static LayerMask Of(params ReadOnlySpan<int> layers)
    {
        var bits = 0;
        foreach (var layer in layers)
            bits |= 1 << layer;
        return new LayerMask(bits);
    }

    public bool Has(int layer) => (Bits & 1 << layer) != 0;
}
