/*
 * Defines the crystal country, last in the order of worlds and used by worlds 7, 15 and 23 and by
 * one boss lair.
 */
using static Kestrom.Content.Maps.Planting;

namespace Kestrom.Content.Maps;

public static partial class Landscapes
{
    /// <summary>
    /// Tree shares add up to .82, so a count of 96 gives 48 spires, 15 toadstools and 15 poplars.
    /// The glints on the road carry a scale of .7, which `Scatter` multiplies by its own .75 to
    /// 1.2, giving .525 to .84.
    /// </summary>
    public static Landscape Crystal { get; } = new()
    {
        Name = "crystal",
        Sky = new("sky-crystal"),
        Air = (0x2B2478, 0xB08FEB),
        Ground = (0x6A5AAE, 0x8573C4),
        Road = (0xDCD0EE, 0xAE9CD6),
        Liquid = (0x4FE0F0, 0xE4FDFF),
        Pools = .22f,
        Sun = new(1.02f, .99f, 1.02f),
        Shade = new(.74f, .72f, .95f),
        Trees =
        [
            new("crystal-spire", .5f, Tones(0x4FD0F0, 0x9AF0FF), Tones(0xF06FD0, 0xFFB0EE), Tones(0xA87AFF, 0xD2B8FF)),
            new("giant-toadstool", .16f, Tones(0x2FB8D6, 0xE4FDFF)),
            new("poplar", .16f, Tones(0xD65FC4, 0xFF9FE6)),
        ],
        Undergrowth =
        [
            new("shards", .6f, Tones(0x4FD0F0, 0x9AF0FF), Tones(0xF06FD0, 0xFFB0EE)),
            new("crag", .25f, Tones(0x54469F, 0x7464C4)),
            new("toadstools", .15f, Tones(0x2FB8D6, 0x9AF0FF)),
        ],
        Verge = [new("glint", .35f, Tone(0x7DF3FF), Tone(0xFFB0EE)), new("tuft", .5f, Tones(0x4FB8D6, 0x8FDCF0))],
        Litter = [new("pebble", .7f, Tone(0x9484D6)), new("glint", .2f, Tone(0xE4FDFF)) { Scale = .7f }],
        Fence = new("stone-wall", 1, Tones(0x8F86C9, 0xA79EE0)),
        Landmarks = ["portal", "floating-gem", "rune-stone"],
        Accent = 0x7DF3FF,
        Weather = Weather.Rising(0xC4F8FF),
    };
}
