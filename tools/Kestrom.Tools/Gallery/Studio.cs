namespace Kestrom.Tools.Gallery;

/// <summary>Where one shot is staged. It shows what is on screen when the staging ends, or else the frames taken during it.</summary>
public sealed class Studio(GameWindow window, Renderer renderer) : IDisposable
{
    private readonly List<Screenshot> frames = [];
    private GameDriver? game;

    /// <summary>A new game in its boot scene.</summary>
    public GameDriver Game => game ??= new GameDriver(windowSize: window.PixelSize);

    /// <summary>How many frames of a strip go in a row.</summary>
    public int Columns { get; set; } = 8;

    /// <summary>Adds the middle of the screen, as a share of each side, to a strip of frames.</summary>
    public void TakeFrame(float widthShare = 1, float heightShare = 1, float scale = 1)
    {
        _ = Game;
        window.BeginFrame();
        renderer.Draw();
        frames.Add(Screenshot.Take().Crop(new(widthShare, heightShare), scale));
        window.EndFrame();
    }

    public void Save(string path)
    {
        if (frames.Count == 0) TakeFrame();
        using Screenshot sheet = Screenshot.Sheet(frames, Columns);
        sheet.Save(path);
    }

    public void Dispose()
    {
        frames.ForEach(frame => frame.Dispose());
        game?.Dispose();
    }
}
