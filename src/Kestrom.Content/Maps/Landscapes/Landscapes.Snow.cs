/*
 * Defines the snow country, used by worlds 2, 10 and 18, by the third arena and by two boss lairs.
 */
using static Kestrom.Content.Maps.Planting;

namespace Kestrom.Content.Maps;

public static partial class Landscapes
{
    /// <summary>
    /// Of 96 trees asked for, 82 are pines and 10 are spires, since the shares add up to .95. The
    /// verge's pebbles have a scale of 1.5, so they come out between 1.125 and 1.8.
    /// </summary>
    public static Landscape Snow { get; } = new()
    {
        Name = "snow",
        Sky = new("sky-snow"),
        Air = (0x6FA8EE, 0xEAF6FF),
        Ground = (0xE0EFFB, 0xF8FCFF),
        Road = (0xD6CCCF, 0xB0A8C2),
        Liquid = (0x8FD8F7, 0xFFFFFF),
        Pools = .2f,
        Sun = new(1.02f, 1.01f, .99f),
        Shade = new(.74f, .81f, .96f),
        Trees =
        [
            new("snowy-pine", .85f, Tone(0x2F8F7A), Tone(0x1F7A72), Tone(0x3FA08A)),
            new("crystal-spire", .1f, Tones(0x8FD8F7, 0xC4F0FF)) { Scale = .8f },
        ],
        Undergrowth = [new("snowdrift", .45f), new("shards", .3f, Tones(0x8FD8F7, 0xC4F0FF)), new("boulder", .25f)],
        Verge =
        [
            new("tuft", .3f, Tones(0x7FA8B8, 0xA3C6D1)),
            new("pebble", .3f, Tone(0xFFFFFF)) { Scale = 1.5f },
            new("glint", .1f, Tone(0xA8EEFF)),
        ],
        Litter = [new("pebble", 1, Tone(0xF4FAFF), Tone(0xB0A8C2))],
        Fence = new("fence", 1),
        Landmarks = ["igloo", "snowman", "cottage"],
        Accent = 0xE8453C,
        Weather = Weather.Falling(0xFFFFFF),
    };
}
