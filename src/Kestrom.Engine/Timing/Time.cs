namespace Kestrom.Engine.Timing;

/// <summary>Game time, in seconds. For dates and absences see <see cref="Clock"/>.</summary>
public static class Time
{
    public const float FixedDelta = 0.02f;

    /// <summary>Some rules count frames, so the host runs no more than this many a second.</summary>
    public const int FrameRate = 60;

    /// <summary>How fast game time runs. At 0 frames, scene loads and the UI still go on.</summary>
    public static float Scale
    {
        get => Frame.Scale;
        set => Frame.Scale = MathF.Max(0, value);
    }

    /// <summary>Stops game time whatever <see cref="Scale"/> is set to meanwhile. For something that covers the whole game.</summary>
    public static bool IsHeld
    {
        get => Frame.IsHeld;
        set => Frame.IsHeld = value;
    }

    /// <summary>The game time that this frame stands for; inside a fixed step, that step's.</summary>
    public static float Delta => Frame.InFixedStep ? FixedDelta : Frame.Delta;

    /// <summary>The real time of this frame, whatever the scale, but no more than an eighth of a second.</summary>
    public static float UnscaledDelta => Frame.UnscaledDelta;

    public static float Now => (float)Frame.Now;

    /// <summary>The sum of <see cref="UnscaledDelta"/>, so it falls behind the clock in every frame longer than an eighth of a second.</summary>
    public static float UnscaledNow => (float)Frame.UnscaledNow;

    /// <summary>The seconds that the frames of this run have taken, however long each was: for countdowns that keep to the clock.</summary>
    /// <remarks>It stands still while the app is in the background, as no frame runs then.</remarks>
    public static double RealNow => Frame.RealNow;
    public static int FrameCount => Frame.Count;
    public static bool InFixedStep => Frame.InFixedStep;

    /// <summary>How far this frame lies from the last fixed step towards the next, 0 to 1.</summary>
    public static float FixedBlend => Frame.FixedBlend;

    private static FrameClock Frame => Runtime.Current.Frame;
}
