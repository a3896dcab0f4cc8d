using Kestrom.Desktop.Rendering;

namespace Kestrom.Desktop;

/// <summary>Draws the running game into the window: the world, then the canvases. It only reads the scene, and outlives runs.</summary>
public sealed class Renderer : IDisposable
{
    private readonly GameWindow window;
    private readonly Painter painter = new();
    private readonly UiRenderer ui;
    private readonly WorldRenderer world;
    private readonly Insets insets;
    private string? scene;

    /// <param name="window">The window, which must stay open as long as this lives.</param>
    /// <param name="bestQuality">For still pictures: spares nothing, even under software OpenGL.</param>
    public Renderer(GameWindow window, bool bestQuality = false)
    {
        this.window = window;
        world = new(painter, window.IsSoftwareRendered && !bestQuality ? Quality.Thrifty : Quality.Best);
        insets = new(world, painter);
        painter.RenderedPictures = insets.PortraitAt;
        ui = new(painter) { PaintOther = insets.Paint };
    }

    /// <summary>The draw calls of the last frame.</summary>
    public int DrawCalls => DrawCounter.Calls + painter.DrawCalls;

    /// <summary>The triangles that the last frame's world took, over all passes.</summary>
    public int Triangles => DrawCounter.Triangles;

    /// <summary>Draws a frame and shows it.</summary>
    public void Present()
    {
        window.BeginFrame();
        Draw();
        window.EndFrame();
    }

    public void Draw()
    {
        if (scene != Scene.Name)
        {
            scene = Scene.Name;
            painter.ForgetBackdrops();
            NativeHeap.Trim();
        }

        DrawCounter.Reset();
        painter.DrawCalls = 0;
        if (Camera.Main is { } camera && !IsWorldCovered())
        {
            world.DrawScene(camera, window.PixelSize);
        }
        else
        {
            Raylib_cs.Raylib.ClearBackground(Raylib_cs.Color.Black);
        }

        ui.Draw(window.PixelSize);
    }

    public void Dispose()
    {
        insets.Dispose();
        world.Dispose();
        painter.Dispose();
    }

    private static bool IsWorldCovered()
    {
        Rect screen = new Rect(Vector2.Zero, Display.Size).Grown(-1);
        foreach (ref readonly ShownWidget shown in Ui.Shown())
        {
            if (shown is { Look.Opacity: >= 1, Widget: { HidesWorld: true } or Box { Color.A: byte.MaxValue } })
            {
                Rect area = shown.Widget.CanvasBounds.Intersect(shown.Look.Clip);
                if (area.Contains(screen.Min) && area.Contains(screen.Max)) return true;
            }
        }

        return false;
    }
}
