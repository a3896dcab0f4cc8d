namespace Kestrom.Engine.Physics;

/// <summary>A set of the 32 layers that objects can be on.</summary>
public readonly record struct LayerMask(uint Bits)
{
    /// <summary>The mask that holds just the given layers.</summary>
    public static LayerMask Of(params ReadOnlySpan<int> layers)
    {
        uint bits = 0;
        foreach (int layer in layers)
        {
            bits |= 1u << layer;
        }

        return new(bits);
    }

    /// <summary>Whether the layer is in the set.</summary>
    public bool Contains(int layer) => (Bits & (1u << layer)) != 0;
}
