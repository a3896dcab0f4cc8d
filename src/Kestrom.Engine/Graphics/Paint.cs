namespace Kestrom.Engine.Graphics;

/// <summary>Colours all the models on and below its object. The nearest paint that sets a slot decides it.</summary>
public sealed class Paint : Component
{
    private const float FlashSeconds = .14f;
    private const float FlashStrength = .3f;
    private const float RestSeconds = .45f;

    private float flashEnds;

    /// <summary>The colours for slots that are still unset.</summary>
    public Livery Livery { get; set; }

    /// <summary>A colour laid over every piece, such as the blue of ice.</summary>
    public Rgba Tint { get; set; } = Rgba.White;

    /// <summary>How far the pieces turn to the tint, from 0 to 1.</summary>
    public float TintAmount { get; set; }

    /// <summary>Multiplies the models' opacity.</summary>
    public float Opacity { get; set; } = 1;

    /// <summary>Lights the models up for a moment. It rests between flashes, so that a hail of them does not bleach the models.</summary>
    public void Flash()
    {
        if (flashEnds == 0 || Time.Now > flashEnds + RestSeconds) flashEnds = Time.Now + FlashSeconds;
    }

    /// <summary>A coat with all the paint on and above an object laid over it.</summary>
    public static Coat Over(SceneObject start, Coat coat)
    {
        for (SceneObject? at = start; at is not null; at = at.Parent)
        {
            if (at.Find<Paint>() is { Enabled: true } paint)
            {
                coat = paint.Cover(coat);
            }
        }
        return coat;
    }

    private Coat Cover(Coat coat)
    {
        float flash = flashEnds > 0 ? (flashEnds - Time.Now) / FlashSeconds * FlashStrength : 0;
        var (tint, amount) = flash > TintAmount ? (Rgba.White, flash) : (Tint, TintAmount);
        coat = coat with { Livery = coat.Livery.Or(Livery), Opacity = coat.Opacity * Opacity };
        return amount > coat.TintAmount ? coat with { Tint = tint, TintAmount = amount } : coat;
    }
}
