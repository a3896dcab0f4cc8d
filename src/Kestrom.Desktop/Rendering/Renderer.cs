using Raylib_cs;

namespace Kestrom.Desktop;

/// <summary>Draws the running game into the window: the world, then the canvases. It only reads the scene, and outlives runs.</summary>
public sealed class Renderer : IDisposable
{
    private readonly GameWindow window;

    /// <param name="window">The window, which must stay open as long as this lives.</param>
    /// <param name="bestQuality">For still pictures: spares nothing, even under software OpenGL.</param>
    public Renderer(GameWindow window, bool bestQuality = false)
    {
        this.window = window;
    }

    public void Draw()
    {
        Raylib.ClearBackground(Color.Black);
    }

    public void Dispose()
    {
    }
}
