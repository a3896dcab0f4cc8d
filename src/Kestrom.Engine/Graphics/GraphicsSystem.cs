namespace Kestrom.Engine.Graphics;

/// <summary>Knows everything that can be seen, so that a renderer never walks the scene.</summary>
public sealed class GraphicsSystem
{
    private readonly List<Visual> visuals = [];
    private uint seed;

    /// <summary>The camera that fills the window: the one enabled last among those marked as main.</summary>
    public Camera? MainCamera => MainCameras.Count > 0 ? MainCameras[^1] : null;

    /// <summary>The ground, sky and light: those enabled last.</summary>
    public Atmosphere? Atmosphere => Atmospheres.Count > 0 ? Atmospheres[^1] : null;

    internal List<Camera> MainCameras { get; } = [];

    internal List<Atmosphere> Atmospheres { get; } = [];

    internal List<FloatingLabel> FloatingLabels { get; } = [];

    /// <summary>Adds every enabled visual to a frame.</summary>
    public void Draw(WorldFrame frame)
    {
        foreach (Visual visual in visuals)
        {
            visual.Draw(frame);
        }
    }

    internal uint NextSeed() => seed = seed * 1664525 + 1013904223;

    internal void Add(Visual visual)
    {
        visual.ListIndex = visuals.Count;
        visuals.Add(visual);
    }

    internal void Remove(Visual visual)
    {
        if (visual.ListIndex < 0)
        {
            return;
        }
        Visual last = visuals[^1];
        visuals[visual.ListIndex] = last;
        last.ListIndex = visual.ListIndex;
        visuals.RemoveAt(visuals.Count - 1);
        visual.ListIndex = -1;
    }
}
