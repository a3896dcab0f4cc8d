using static Kestrom.Content.Effects.Sprays;

namespace Kestrom.Content.Effects;

/// <summary>The lasting signs of a unit's worth: the aura of its rarity and the stars of its merges.</summary>
internal static class RankEffects
{
    private const int MostStars = 5;
    private const float MiniScale = .8f;

    // The ring's picture repeats every eighth of a turn, so a life of whole eighths loops without a jump.
    private const float RingSeconds = 2;
    private const float RingSpin = 45;

    public static void Register(Catalog catalog)
    {
        AddAura(catalog, "Rare", () => [Ring(Hues.Sky)]);
        AddAura(catalog, "Epic", () => [Ring(Hues.Violet), Motes(Rgba.Hex(0xE9B8FF), 3)]);
        AddAura(catalog, "Legend", () => [Ring(Hues.Gold), Motes(Hues.Sunlight, 6)]);
        foreach (int stars in Enumerable.Range(1, MostStars))
        {
            catalog.AddEffect($"Star{stars}", () => [.. Enumerable.Range(0, stars).Select(i => Star(i - (stars - 1) / 2f))]);
        }
    }

    private static void AddAura(Catalog catalog, string name, Func<Emitter[]> layers)
    {
        catalog.AddEffect(name, layers);
        catalog.AddEffect(name + "Mini", layers, MiniScale);
    }

    private static Emitter Ring(Rgba color) => Mark("fx-aura", color, 3.1f, RingSeconds).Lasting(RingSeconds) with
    {
        Origin = default, Spin = RingSpin, SizeOverLife = new(1, 1.06f, 1),
    };

    private static Emitter Motes(Rgba color, int count) => Rising("fx-twinkle", color, count, 1.3f, .5f) with
    {
        Loops = true, Prewarmed = true, Origin = default, Upward = (1, 1.7f), Life = (1.2f, 1.6f), Orbit = 50,
    };

    // The stars stand in an arch, the middle one highest.
    private static Emitter Star(float place) => Pop("fx-star", .72f) with
    {
        Origin = new(place * .54f, 1.2f - place * place * .06f, 0), Angle = place * -12, Loops = true, Life = 1.6f,
        SizeOverLife = new(1, 1.12f, 1, 1),
    };
}
