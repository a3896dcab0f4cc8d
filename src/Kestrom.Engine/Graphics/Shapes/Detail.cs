namespace Kestrom.Engine.Graphics;

/// <summary>The levels of detail that a shape is drawn at, coarsest first.</summary>
public static class Detail
{
    /// <summary>How many levels there are.</summary>
    public const int Levels = 7;

    private const float BevelledAbovePixels = 9;

    // A circle of radius r drawn with n sides strays from the true one by about r * this / n².
    private const float ChordError = MathF.PI * MathF.PI / 2;

    private static ReadOnlySpan<int> SidesByLevel => [6, 8, 10, 13, 18, 26, 48];

    /// <summary>How many sides a round shape has at a level.</summary>
    public static int Sides(int level) => SidesByLevel[level];

    /// <summary>The coarsest level at which a shape this many pixels across strays by no more than the tolerance, in pixels.</summary>
    public static int LevelFor(Shape shape, float pixels, float tolerance)
    {
        if (shape is Shape.Rock or Shape.Crystal)
        {
            return 0;
        }
        if (shape is Shape.Box or Shape.Block)
        {
            return pixels > BevelledAbovePixels * tolerance ? 1 : 0;
        }

        float sidesSquared = pixels / 2 * ChordError / tolerance;
        int level = 0;
        while (level < Levels - 1 && Sides(level) * Sides(level) < sidesSquared)
        {
            level++;
        }
        return level;
    }
}
