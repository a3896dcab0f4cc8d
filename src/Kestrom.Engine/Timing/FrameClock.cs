namespace Kestrom.Engine.Timing;

/// <summary>Turns the real time between frames into game time and fixed steps.</summary>
internal sealed class FrameClock
{
    /// <summary>A longer frame counts as this long, which bounds the catch-up: waking a laptop never fast-forwards the game.</summary>
    private const float LongestFrame = 0.125f;

    private double unstepped;

    public float Scale { get; set; } = 1;
    public bool IsHeld { get; set; }
    public int Count { get; private set; }
    public float Delta { get; private set; }
    public float UnscaledDelta { get; private set; }
    public double Now { get; private set; }
    public double UnscaledNow { get; private set; }
    public double RealNow { get; private set; }
    public bool InFixedStep { get; private set; }
    public float FixedBlend => Math.Clamp((float)(unstepped / Time.FixedDelta), 0, 1);

    public void Advance(float realSeconds)
    {
        Count++;
        RealNow += Math.Max(realSeconds, 0);
        UnscaledDelta = Math.Clamp(realSeconds, 0, LongestFrame);
        Delta = IsHeld ? 0 : UnscaledDelta * Scale;
        UnscaledNow += UnscaledDelta;
        Now += Delta;
        unstepped += Delta;
    }

    public bool BeginFixedStep() => InFixedStep = unstepped >= Time.FixedDelta;

    public void EndFixedStep()
    {
        unstepped -= Time.FixedDelta;
        InFixedStep = false;
    }
}
