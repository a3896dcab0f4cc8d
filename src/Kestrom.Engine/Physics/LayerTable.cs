namespace Kestrom.Engine.Physics;

/// <summary>The names of the layers, and which of them push against each other. At first none do.</summary>
public sealed class LayerTable
{
    /// <summary>How many layers there are.</summary>
    public const int Count = 32;

    private readonly string?[] names = new string?[Count];
    private readonly LayerMask[] collisions = new LayerMask[Count];

    /// <summary>Gives a layer its name.</summary>
    public LayerTable Name(int layer, string name)
    {
        names[layer] = name;
        return this;
    }

    /// <summary>Makes a layer collide with each of the others, and them with it.</summary>
    public LayerTable Collide(int layer, params ReadOnlySpan<int> others)
    {
        foreach (int other in others)
        {
            collisions[layer] = new(collisions[layer].Bits | LayerMask.Of(other).Bits);
            collisions[other] = new(collisions[other].Bits | LayerMask.Of(layer).Bits);
        }

        return this;
    }

    /// <summary>The layer of that name, or -1.</summary>
    public int Find(string name) => Array.IndexOf(names, name);

    /// <summary>The layers that the given one collides with.</summary>
    public LayerMask CollisionsOf(int layer) => collisions[layer];
}
