/*
 * Mixes the particle layers for hits on buildings, collapses, fog, warnings and rewards, and
 * registers them by name. Entries made with AddEffect share one set of layers between their
 * copies. CastleDestroy goes through AddTemplate instead, since it needs several effects on child
 * objects that start at different times; StagedCollapse builds that tree, reusing the layers of
 * Collapse for the first blast.
 */
using static Kestrom.Content.Effects.Sprays;

namespace Kestrom.Content.Effects;

/// <summary>Effects of buildings, of the battlefield and of the stages that heroes are shown on.</summary>
internal static class FieldEffects
{
    private const float MiniScale = .55f;
    private const int FogCells = 6;
    private const float FogCellSize = 5;

    private static readonly Rgba Mist = Rgba.Hex(0xD5D0F5);
    private static readonly Vector3[] Aftershocks = [new(-2.5f, 2.5f, -2), new(2.8f, 1.5f, -1), new(0, 4, 0), new(-1, 1, 2.5f)];

    public static void Register(Catalog catalog)
    {
        catalog.AddEffect("CastleHit", Chips);
        catalog.AddEffect("CastleHitMini", Chips, MiniScale);
        catalog.AddTemplate(EffectTemplates.Folder + "CastleDestroy", StagedCollapse);
        catalog.AddEffect("CastleDestroyMini", Collapse, MiniScale);
        catalog.AddEffect("GoldHit", () => [Coins(4, 10) with { Origin = Up(2.5f) }, Sparks(Hues.Sunlight, 5, 11, 2.5f)]);
        catalog.AddEffect("GoldDestroy", () =>
        [
            Wave(Hues.Gold, 14), Rays(Hues.Sunlight, 14, 2.5f), Puffs(10, 2.6f, 12), Debris("fx-rubble", Rgba.Hex(0x9AA3BC), 7, 1.3f, 12),
            Coins(24, 16) with { Duration = .4f, Size = 1 },
        ]);

        catalog.AddEffect("Fog", () => [.. Enumerable.Range(0, FogCells * FogCells).Select(FogCell)]);
        catalog.AddEffect("FogBurst", () =>
        [
            Puffs(16, 5, 22) with { Prop = null, Picture = "fx-cloud", Scatter = new(1, 1, 9), Life = (.8f, 1.3f) },
            Sparks(Rgba.White, 12, 24, 3),
        ]);
        catalog.AddEffect("EnemyAttack", () =>
        [
            Wave(Hues.Blood, 20) with { Count = 3, Duration = .9f, Life = .8f }, Puffs(10, 1.6f, 16),
            Pop("fx-alert", 3.6f, 7) with { Life = 1.4f, SizeOverLife = new(.2f, 1.2f, 1, 1.15f, 1, 1.15f, 1, 0) },
        ]);
        // Lasting flattens the size curve, so the pulse is set after it; it begins and ends at
        // .85, which hides the restart each second.
        catalog.AddEffect("Coin", () =>
        [
            Flash(Hues.Sunlight, 3.2f, 0).Lasting(1) with { Facing = Facing.Camera, SizeOverLife = new(.85f, 1, .85f) },
            Sparks(Rgba.White, 3, 5, 0) with { Loops = true, Gravity = 0, Life = (.7f, .9f) },
        ]);
        catalog.AddEffect("Unlock", () =>
        [
            Rune(Hues.Gold, 4.4f, 1.7f), Rays(Hues.Sunlight, 7) with { Life = 1.6f }, Flash(Rgba.White, 5),
            Rising("fx-twinkle", Hues.Sunlight, 16, 1.8f, .45f) with { Orbit = 220, Duration = .8f },
            Sparks(Rgba.White, 9, 12) with { Picture = "fx-star", Size = (.4f, .65f), Life = (.8f, 1.1f) },
        ]);
        // At 18 degrees a second for 2 seconds, the rays restart after turning 36 degrees, so the
        // loop is seamless only if their picture looks the same after that turn.
        catalog.AddEffect("Spotlight", () =>
        [
            Rays(Hues.Sunlight, 14, 4).Lasting(2) with { Spin = 18 },
            Rising("fx-twinkle", Hues.Sunlight, 18, 6) with { Loops = true, Radius = (1, 6), Life = (1.2f, 1.8f), Upward = (1.5f, 3) },
        ]);
    }

    /// <summary>
    /// Debris normally starts 1 unit up and has a floor. These chips start at the effect's own
    /// height and have none, so they can fall past it.
    /// </summary>
    private static Emitter[] Chips() =>
    [
        Debris("fx-rubble", Hues.Stone, 4, .7f, 9) with { Origin = default, Radius = (1.5f, 2.5f), Floor = float.NegativeInfinity },
        Puffs(4, 1.3f, 5) with { Radius = (2, 3) },
        Pop("fx-spark", 2.6f) with { Scatter = new(1.6f, .8f, 0), Life = .24f, Angle = (0, 360) },
    ];

    private static Emitter[] Collapse() =>
    [
        Wave(Hues.Dust, 22) with { Life = .7f }, Puffs(14, 3.4f, 17) with { Life = (.9f, 1.5f) }, Smoke(6, 3),
        Fireballs(12, 3.4f) with { Duration = .3f },
        Debris("fx-rubble", Hues.Stone, 14, 1.5f, 17), Debris("fx-plank", Hues.Wood, 7, 2.2f, 16),
        Pop("fx-spark", 10, 2) with { Life = .3f },
    ];

    // The first blast is followed by smaller ones here and there, under a column of smoke.
    private static SceneObject StagedCollapse()
    {
        // A part does not play when enabled, but waits for the fxControler that holds it. The
        // root's own Collapse lacks that flag and plays at once.
        static ParticleEffect Part(SceneObject parent, Vector3 place, params Emitter[] layers) =>
            parent.Add(new SceneObject("Stage") { LocalPosition = place })
                .Attach(new ParticleEffect { Emitters = layers, PlaysWhenEnabled = false });

        SceneObject root = new("CastleDestroy") { Components = [new ParticleEffect { Emitters = Collapse() }] };
        Emitter[] blast = [Fireballs(6, 1.9f), Pop("fx-spark", 4.5f) with { Life = .24f, Angle = (0, 360) }];
        root.Attach(new fxControler
        {
            StartTime = .15f,
            TimeStep = .22f,
            MainFx = Part(root, default, Smoke(9, 2.8f) with { Loops = true, Upward = (3, 6) }),
            Loopfx = Part(root, default, Sparks(Hues.Gold, 8, 20) with { Size = (.8f, 1.3f) }),
            ListFx = [.. Aftershocks.Select(place => Part(root, place, blast))],
        });
        return root;
    }

    // Each cloud swells in its own cell of a staggered grid, so the bank billows and never opens a gap.
    private static Emitter FogCell(int cell)
    {
        // Cell 7 is row 1, column 1: x is 1 + .25 + .5 - 3 = -1.25 and z is 1 + .5 - 3 = -1.5,
        // which FogCellSize turns into -6.25 and -7.5. The quarter keeps even and odd rows
        // balanced about the centre.
        var (row, column) = Math.DivRem(cell, FogCells);
        Vector3 place = new(column + .25f + row % 2 * .5f - FogCells / 2f, .62f, row + .5f - FogCells / 2f);
        // Remainders vary size and tint without chance, so the bank always looks the same: cell 7
        // gets 49 % 4 = 1, size 9.1, and 49 % 5 = 4, pure white.
        float size = 8.5f + cell * 7 % 4 * .6f;
        // The negative delay sets the clouds at different points of their 7 seconds, and the size
        // curve ends where it starts, so no restart shows.
        return new()
        {
            Picture = "fx-cloud", Color = Rgba.Lerp(Mist, Rgba.White, cell * 7 % 5 / 4f), Origin = place * FogCellSize, Size = size,
            Stretch = .8f, Loops = true, Prewarmed = true, Life = 7, Delay = -cell * 2.3f, SizeOverLife = new(1, 1.04f, 1.1f, 1.04f, 1),
        };
    }
}
