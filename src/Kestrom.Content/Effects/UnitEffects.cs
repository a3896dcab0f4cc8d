/*
 * Registers the effects shown on units, each under a name and as a function that makes its
 * emitters. `Register` is the way in: effects made of emitters alone go straight to `AddEffect`,
 * while emoji bubbles and damage numbers need components of their own, so `AddEmoji` and
 * `AddNumber` build whole templates for them under `EffectTemplates.Folder`. A recipe starts from
 * an emitter helper and adjusts a copy with `with`, so whatever it leaves out keeps the helper's
 * value.
 */
using static Kestrom.Content.Effects.Sprays;

namespace Kestrom.Content.Effects;

/// <summary>What happens to any unit: it appears, merges, is hit, earns, chatters and falls.</summary>
internal static class UnitEffects
{
    public static void Register(Catalog catalog)
    {
        // The spark picture lives .24 and the sparks .25 to .35, so the sparks outlast it.
        catalog.AddEffect("Hit", () =>
        [
            Pop("fx-spark", 1.7f) with { Life = .24f, Angle = (0, 360), Scatter = new(.3f) },
            Sparks(Hues.Sunlight, 3, 8, height: 0) with { Life = (.25f, .35f), Size = (.45f, .7f) },
        ]);
        // The ghost waits .3 and then lives 1.1, so it rises out of the puffs and stars and is
        // gone 1.4 after the fall.
        catalog.AddEffect("Dead", () =>
        [
            Puffs(5, 1.1f, 5),
            Sparks(Rgba.White, 4, 11) with { Picture = "fx-star" },
            Pop("fx-ghost", 1.6f, 2) with
            {
                Delay = .3f, Life = 1.1f, Upward = 2.8f, Radius = .25f, Orbit = 420, SizeOverLife = new(.3f, 1, 1, 1, 1),
                OpacityOverLife = Curve.FadeOut,
            },
        ]);
        catalog.AddEffect("Spawn", () =>
            [Wave(Rgba.White, 5), Beam(Hues.Frost, 2.2f, .55f), Puffs(7, .95f, 6), Rising("fx-twinkle", Rgba.White, 6, 1.2f)]);
        catalog.AddEffect("SpawnSpecial", () =>
        [
            Rune(Hues.Gold, 6, 1.6f), Wave(Hues.Sunlight, 11), Rays(Hues.Sunlight, 9), Beam(Hues.Gold, 3.4f, 1.2f), Puffs(10, 1.2f, 10),
            Rising("fx-star", Rgba.White, 12, 2.2f, .85f) with { Orbit = 200, Duration = .8f },
        ]);
        // The wave's size runs 1, .7, 0, so it closes in on the unit.
        catalog.AddEffect("MergeFrom", () =>
        [
            Wave(Hues.Frost, 4) with { SizeOverLife = new(1, .7f, 0) }, Puffs(6, 1.3f, 3) with { Origin = Up(1.2f), Scatter = Up(.8f) },
            Rising("fx-twinkle", Hues.Frost, 9, 1) with { Upward = (5, 8), Orbit = 500, Duration = .25f },
        ]);
        // The white wave trails the gold one by .14; without the delay both would start together.
        catalog.AddEffect("MergeTo", () =>
        [
            Wave(Hues.Gold, 7), Wave(Rgba.White, 5) with { Delay = .14f }, Rays(Hues.Sunlight, 7.5f), Beam(Hues.Sunlight, 2.4f),
            Flash(Rgba.White, 5), Sparks(Rgba.White, 8, 15) with { Picture = "fx-star", Size = (.8f, 1.1f), Life = (.7f, .9f) },
        ]);
        catalog.AddEffect("AddMoney", () =>
            [Flash(Hues.Gold, 3, 3.4f), Coins(6, 8) with { Origin = Up(3) }, Sparks(Hues.Sunlight, 6, 9, 3.6f)]);
        catalog.AddEffect("AddMoneyFarmer", () => [Coins(4, 8) with { Origin = Up(3) }, Sparks(Hues.Sunlight, 4, 7, height: 3)]);

        AddEmoji(catalog, "Emoji", 1);
        AddEmoji(catalog, "EmojiSmall", .7f);
        AddNumber(catalog, "TextDamage", Rgba.Hex(0xFF8A75));
        AddNumber(catalog, "TextDamageEnemy", Rgba.Hex(0xFFE14D));
    }

    private static void AddEmoji(Catalog catalog, string name, float scale)
    {
        // Built once for each call and captured below, so every object made from the template
        // shares these emitters. The size curve has 21 values: 0, 1.2, seventeen 1s, 1.1 and 0.
        // The long run of 1s keeps the pop and the shrink to the ends of the life.
        Emitter[] bubble =
        [
            Pop("fx-emoji", 1.6f) with
            {
                Origin = new(1.1f, 1.6f, 0), Life = 2.9f, SizeOverLife = new([0, 1.2f, .. Enumerable.Repeat(1f, 17), 1.1f, 0]),
            },
        ];
        catalog.AddTemplate(EffectTemplates.Folder + name, () => new(name)
        {
            Components = [new ParticleEffect { Emitters = bubble, TilesAcross = 4, TilesDown = 2, Scale = scale }],
        });
    }

    /// <summary>
    /// The height of 3.5 sits on a child, so placing the root object does not overwrite it.
    /// </summary>
    private static void AddNumber(Catalog catalog, string name, Rgba color) =>
        catalog.AddTemplate(EffectTemplates.Folder + name, () => new SceneObject(name).Holding(
            new SceneObject("Number") { LocalPosition = Up(3.5f) }.With(new WorldLabel { Color = color, Size = .72f }, new FloatingLabel())));
}
