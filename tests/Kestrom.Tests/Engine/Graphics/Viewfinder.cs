namespace Kestrom.Tests.Engine;

/// <summary>Gathers what a camera 20 units in front of the origin would draw.</summary>
internal sealed class Viewfinder
{
    public WorldFrame Frame { get; } = new();

    public List<Instance> Shapes => [.. Frame.Batches.ToArray().SelectMany(b => b.Outlined.Concat(b.Plain).Concat(b.Translucent))];

    public int Count => Shapes.Count + Frame.SortSprites().Length + Frame.Overlays.Length;

    public Viewfinder Look()
    {
        Frame.Begin(new View(new(0, 2, -20), Quaternion.Identity, halfHeight: .4f, new(1280, 720)), windowHeight: 720);
        Runtime.Current.Graphics.Draw(Frame);
        return this;
    }
}
