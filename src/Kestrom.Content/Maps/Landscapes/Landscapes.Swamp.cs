/*
 * Defines the swamp country, used by worlds 4, 12 and 20 and by two boss lairs, with the highest
 * `Pools` value of all the lands.
 */
using static Kestrom.Content.Maps.Planting;

namespace Kestrom.Content.Maps;

public static partial class Landscapes
{
    /// <summary>
    /// Tree shares add up to .91, so a count of 96 gives 48 willows, 24 dead trees and 15
    /// toadstools. A boss lair replaces the sky, air, sun and shade set here and dulls the road,
    /// but keeps the pools, plants and weather.
    /// </summary>
    public static Landscape Swamp { get; } = new()
    {
        Name = "swamp",
        Sky = new("sky-swamp"),
        Air = (0x2E6F80, 0x8FC7A3),
        Ground = (0x459160, 0x66AD5F),
        Road = (0xC9B582, 0x9A8760),
        Liquid = (0x3FA890, 0xA8E8B0),
        Pools = .45f,
        Sun = new(.98f, 1.02f, .92f),
        Shade = new(.66f, .76f, .88f),
        Trees =
        [
            new("willow", .5f, Tones(0x2F7A55, 0x4A9C5F), Tones(0x3F8A4A, 0x6BAE55)),
            new("dead-tree", .25f, Tone(0x4F3F48)),
            new("giant-toadstool", .16f, Tones(0x8A4BD6, 0xE4FFC2), Tones(0xD64B9A, 0xFFF2D8)),
        ],
        Undergrowth =
        [
            new("reeds", .5f, Tones(0x5FA84A, 0x8FC45A)),
            new("toadstools", .25f, Tones(0x9A4BEE, 0xDB94FF)),
            new("bush", .25f, Tones(0x2F7A55, 0x4A9C5F)),
        ],
        Verge = [new("tuft", .6f, Tones(0x2F7A48, 0x6BAE55)) { Scale = 1.3f }, new("lily-pad", .2f, Tone(0x7ACC5A))],
        Litter =
        [
            new("pebble", .7f, Tone(0x9A8760), Tone(0x6B8A4F)) { Scale = 1.3f },
            new("tuft", .3f, Tones(0x6B8A4F, 0x8FA85A)),
        ],
        Fence = new("rope-fence", 1),
        Landmarks = ["stilt-hut", "graves", "wreck"],
        Accent = 0x7B45D6,
        Weather = Weather.Rising(0xE4FF8A),
    };
}
