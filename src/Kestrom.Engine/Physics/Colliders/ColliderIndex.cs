namespace Kestrom.Engine.Physics;

/// <summary>The enabled colliders by layer. A query names few layers, with few colliders on them, so a plain scan beats a tree.</summary>
internal sealed class ColliderIndex
{
    private readonly List<Collider>[] layers = [.. Enumerable.Range(0, LayerTable.Count).Select(_ => new List<Collider>())];

    public void Add(Collider collider, int layer) => layers[layer].Add(collider);

    public void Remove(Collider collider, int layer) => layers[layer].Remove(collider);

    public Scan On(LayerMask mask) => new(layers, mask.Bits);

    /// <summary>Walks the colliders of some layers.</summary>
    public struct Scan(List<Collider>[] layers, uint remaining)
    {
        private List<Collider>? layer;
        private int index;

        public readonly Collider Current => layer![index];

        public readonly Scan GetEnumerator() => this;

        public bool MoveNext()
        {
            index++;
            while (layer is null || index >= layer.Count)
            {
                if (remaining == 0)
                {
                    return false;
                }

                (layer, index) = (layers[BitOperations.TrailingZeroCount(remaining)], 0);
                remaining &= remaining - 1;
            }

            return true;
        }
    }
}
