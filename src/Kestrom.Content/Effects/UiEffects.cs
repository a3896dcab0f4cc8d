using static Kestrom.Content.Effects.Sprays;

namespace Kestrom.Content.Effects;

/// <summary>Particles for screens, centred on their widget. Each plays whenever it is shown; sizes are in canvas units.</summary>
public static class UiEffects
{
    // Every effect here is about this many of its own units across.
    private const float Span = 10;

    private static readonly Rgba[] Party = [Hues.Gold, Hues.Pink, Hues.Sky, Hues.Leaf, Hues.Violet];

    /// <summary>Slowly turning rays and twinkles, to go behind a prize.</summary>
    public static ParticleView Shine(float size, Rgba? color = null) => View("Shine", size,
        Flash(color ?? Hues.Sunlight, 8, 0).Lasting(1),
        Rays(color ?? Hues.Sunlight, Span, 0).Lasting(2) with { Spin = 18 },
        Sparks(Rgba.White, 10, 3, 0) with { Loops = true, Prewarmed = true, Radius = (2, 3.5f), Drag = 2, Gravity = 0, Life = (1, 1.5f) });

    /// <summary>A burst of stars, for the moment something is won.</summary>
    public static ParticleView Burst(float size) => View("Burst", size,
        Flash(Hues.Sunlight, Span, 0) with { Life = .5f },
        Pop("fx-wave", Span) with { Life = .5f, SizeOverLife = Curve.Grow, OpacityOverLife = Curve.FadeOut },
        Sparks(Hues.Sunlight, 14, 26, 0) with { Life = (.6f, 1) },
        Sparks(Rgba.White, 10, 22, 0) with { Picture = "fx-star", Gravity = 6, Life = (.8f, 1.2f) });

    /// <summary>A puff of grey smoke, for the moment something fails.</summary>
    public static ParticleView Fizzle(float size) => View("Fizzle", size,
        Sparks(Rgba.Hex(0x9A94B8), 9, 14, 0) with
        {
            Picture = "fx-cloud", Size = (3, 4.4f), Gravity = -3, Spin = (-40, 40), Life = (.8f, 1.2f),
        },
        Sparks(Hues.Blood, 8, 22, 0));

    /// <summary>A ring of small sparks that leaves what is in the middle readable.</summary>
    public static ParticleView Glints(float size) => View("Glints", size,
        Sparks(Rgba.White, 14, 12, 0) with { Radius = (1.8f, 2.2f), Size = (.6f, 1.1f), Gravity = 0, Life = (.35f, .6f) });

    /// <summary>Low clouds that roll out to both sides of something heavy that has landed.</summary>
    public static ParticleView Dust(float size) => View("Dust", size,
        Sparks(Rgba.Hex(0xD9D2F2), 14, 9, 0) with
        {
            Picture = "fx-cloud", Scatter = new(2.4f, 0, 0), Size = (.9f, 1.6f), Gravity = 0, Spin = (-60, 60), Life = (.35f, .6f),
        });

    /// <summary>A fountain of coins and stars out of a ring of light.</summary>
    public static ParticleView Treasure(float size) => View("Treasure", size,
        Pop("fx-wave", Span) with { Life = .45f, SizeOverLife = Curve.Grow, OpacityOverLife = Curve.FadeOut },
        Sparks(Hues.Sunlight, 30, 24, 0) with { Size = (.3f, .6f), Life = (.5f, 1) },
        new Emitter
        {
            Picture = "gold", Count = 36, Starburst = true, Outward = (1.5f, 6), Upward = (5, 10), Gravity = 17, Life = (1.1f, 1.5f), Size = (.35f, .6f),
            Angle = (0, 360), Spin = (-300, 300), OpacityOverLife = new(1, 1, 1, 1, 0),
        });

    /// <summary>Paper that keeps falling through a square.</summary>
    public static ParticleView Confetti(float size) => View("Confetti", size,
    [
        .. Party.Select(color => new Emitter
        {
            Picture = "fx-dot", Color = color, Count = 20, Loops = true, Origin = Up(3.4f), Scatter = new(Span / 2, .4f, 0),
            Radius = (.05f, .2f), Orbit = 200, Upward = (-2.6f, -1.7f), Life = 3.4f, Size = (.1f, .17f), Stretch = .55f,
            Angle = (0, 360), Spin = (-400, 400), OpacityOverLife = new(1, 1, 1, 1, 1, 0),
        }),
    ]);

    private static ParticleView View(string name, float size, params Emitter[] layers) =>
        new(name) { Zoom = size / Span, Components = [new ParticleEffect { Emitters = layers }] };
}
