/*
 * Describes hero skills and player spells as emitter layers, which Register adds to the catalog.
 * The three Spell effects hang above a unit, so AtFeet lowers their layers; this lets Bite, Bolt
 * and Heal serve both a skill and a spell. The two Range effects get their rune, wave and risers
 * from Area and keep their heights as written.
 */
using static Kestrom.Content.Effects.Sprays;

namespace Kestrom.Content.Effects;

/// <summary>The looks of the heroes' skills and of the spells that the player casts.</summary>
internal static class SkillEffects
{
    private const float SpellDiameter = 12.6f;

    // A spell's effect is hung this far above the unit's feet.
    private const float SpellHeight = 2.5f;

    public static void Register(Catalog catalog)
    {
        catalog.AddEffect("Bloodsucking", Bite);
        catalog.AddEffect("Healing", Heal);
        catalog.AddEffect("Thunder", Bolt);
        // The ice lasts 1.95 seconds and its shards fly at 1.7, just before it goes. The sixteen
        // repeated ones confine its growth to the first keys, after which it holds its size.
        catalog.AddEffect("Freeze", () =>
        [
            Mark("fx-scorch", Hues.Frost.WithAlpha(.7f), 3.2f, 2),
            new()
            {
                Prop = Props.Named("fx-ice"), Size = 3.3f, Stretch = 1.1f, Life = 1.95f, Angle = (0, 90),
                SizeOverLife = new([.2f, 1.08f, .. Enumerable.Repeat(1f, 16)]),
            },
            Sparks(Rgba.White, 3, 9) with { Picture = "fx-snow", Life = (.7f, 1) },
            Debris("fx-shard", Hues.Frost, 4, .8f, 5) with { Delay = 1.7f, Origin = Up(2) },
        ]);
        catalog.AddEffect("Explosion", () =>
        [
            Mark("fx-scorch", Hues.Soot, 8, 2.6f), Wave(Hues.Sunlight, 16), Smoke(8, 2.4f), Fireballs(12, 3),
            Pop("fx-spark", 8, 2) with { Life = .26f }, Sparks(Hues.Gold, 14, 28) with { Size = (.8f, 1.4f) },
        ]);
        catalog.AddEffect("Summon", () =>
        [
            Rune(Hues.Violet, 5.5f, 1.8f), Beam(Hues.Violet, 2.2f, 1.2f), Debris("fx-bone", Rgba.White, 4, .9f, 8),
            Rising("fx-flame", Rgba.Hex(0x9CFF8A), 12, 2.4f, .9f) with
            {
                EndColor = Hues.Violet, Duration = .9f, Upward = (1.5f, 3), Orbit = 90,
            },
        ]);
        // The slash turns 900 * .38 = 342 degrees, almost a full circle; a longer life needs a
        // slower spin to keep that sweep.
        catalog.AddEffect("Cleave", () =>
        [
            Wave(Hues.Fire, 6.5f) with { Life = .4f },
            Mark("fx-slash", Rgba.White, 6, .38f) with { Origin = Up(1.3f), Spin = -900, SizeOverLife = new(.6f, 1, 1.1f) },
        ]);
        catalog.AddEffect("Splash", () =>
            [Wave(Hues.Fire, 3.5f), Fireballs(4, 1) with { Origin = Up(1.3f) }, Sparks(Hues.Sunlight, 4, 9)]);
        catalog.AddEffect("Volley", () =>
        [
            Wave(Hues.Sky, 6), Rays(Hues.Frost, 5, 2) with { Life = .45f },
            Sparks(Hues.Frost, 8, 14, 2) with { Starburst = false, Upward = (2, 6) },
        ]);
        catalog.AddEffect("Charge", () =>
        [
            Wave(Hues.Sky, 4.5f), Rising("fx-twinkle", Hues.Frost, 7, 1.2f) with { Orbit = 300 },
            Pop("fx-charge", 1.9f, 3.8f) with { Life = 1.1f, Upward = 1 },
        ]);

        catalog.AddEffect("SpellDamage", () => AtFeet([.. Bite(), Beam(Hues.Blood.WithAlpha(.6f), 2), Fireballs(5, 1.1f)]));
        catalog.AddEffect("SpellBolt", () => AtFeet(Bolt()));
        catalog.AddEffect("SpellHeal", () => AtFeet([.. Heal(), Beam(Hues.Leaf.WithAlpha(.6f), 2, 1)]));
        catalog.AddEffect("RangeDamage", () =>
            [.. Area(Hues.Blood, Rising("fx-flame", Hues.Sunlight, 28, 6, 1.3f) with { EndColor = Hues.Blood }), .. MeteorStrike()]);
        catalog.AddEffect("RangeHeal", () => Area(Hues.Leaf, Rising("fx-plus", Rgba.White, 22, 6, .9f)));
    }

    /// <summary>
    /// The bolt replaces Pop's springing size with a constant one and stays opaque until its last
    /// step, so it strikes at full size and then cuts out.
    /// </summary>
    private static Emitter[] Bolt() =>
    [
        Mark("fx-scorch", Hues.Soot, 3, 1.2f), Wave(Hues.Frost, 5),
        Pop("fx-bolt", 1.5f, 4.8f) with
        {
            Stretch = 4, Life = .3f, Angle = (-5, 5), SizeOverLife = Curve.Constant, OpacityOverLife = new(1, 1, 1, 1, 1, 0),
        },
        Sparks(Hues.Sunlight, 5, 11, 2),
    ];

    private static Emitter[] MeteorStrike() =>
    [
        new Emitter
        {
            // At this speed a meteor falls 48 * .22 = 10.56 of its 11 units and vanishes just
            // above the ground. The fireballs wait .2 seconds to meet the first ones, over the
            // same radius.
            Picture = "meteor", Count = 5, Duration = .25f, Origin = Up(11), Radius = (0, 4), Upward = -48, Life = .22f, Size = (3, 4.2f),
            Angle = 45,
        },
        Fireballs(10, 2.2f) with { Delay = .2f, Radius = (0, 4) },
    ];

    private static Emitter[] Bite() =>
    [
        Flash(Hues.Blood, 3.2f, 2) with { Glow = 0, Life = .5f },
        Sparks(Rgba.White, 6, 8, 2) with { Picture = "fx-drop", Gravity = 9, Spin = 0, Life = (.6f, .8f), Delay = .1f },
        Pop("fx-fangs", 1.7f, 2.2f) with { Life = .55f },
    ];

    private static Emitter[] Heal() =>
    [
        Wave(Hues.Leaf, 4) with { Life = .7f },
        Rising("fx-plus", Rgba.White, 3, 1.1f, .65f) with { Facing = Facing.Front, Origin = Up(1.6f) },
    ];

    /// <summary>
    /// The risers' radius is replaced here, so the 6 that callers pass to Rising does not count.
    /// Their reach of 5.8 stays inside the rune, whose radius is 12.6 / 2 = 6.3.
    /// </summary>
    private static Emitter[] Area(Rgba color, Emitter risers) =>
    [
        Rune(color, SpellDiameter, 2.6f) with { Spin = 30 }, Wave(Rgba.White, SpellDiameter * 1.2f),
        risers with { Radius = (1, 5.8f), Duration = 1.4f },
    ];

    /// <summary>
    /// Subtracting keeps the layers' heights relative to each other: a wave at .07 goes to -2.43,
    /// just clear of the ground 2.5 below.
    /// </summary>
    private static Emitter[] AtFeet(Emitter[] layers) =>
        [.. layers.Select(layer => layer with { Origin = layer.Origin - Up(SpellHeight) })];
}
