/*
 * Defines the volcano country, used by worlds 5, 13 and 21 and by two boss lairs, where cracked
 * ground meets glowing pools.
 */
using static Kestrom.Content.Maps.Planting;

namespace Kestrom.Content.Maps;

public static partial class Landscapes
{
    /// <summary>
    /// Tree shares add up to .76, giving 72 of 96. Shares are rounded one entry at a time, so
    /// totals can miss by a prop: the 56 undergrowth plants of a road become 34, 16 and 7, which is
    /// 57.
    /// </summary>
    public static Landscape Volcano { get; } = new()
    {
        Name = "volcano",
        Sky = new("sky-volcano"),
        Air = (0x4A2148, 0xD9644A),
        Ground = (0x4A3A52, 0x5E4860),
        Road = (0xB09A94, 0x80666B),
        Pattern = GroundPattern.Cracks,
        Liquid = (0xFF7A1F, 0xFFD84F),
        Pools = .3f,
        Sun = new(1.1f, .98f, .9f),
        Shade = new(.82f, .66f, .8f),
        Trees =
        [
            new("basalt", .42f, Tones(0x6B567A, 0x8A7094), Tones(0x8A5468, 0xB06A6B)),
            new("dead-tree", .2f, Tone(0x33263F)),
            new("vent", .14f, Tones(0x7A5268, 0x5E3F55)),
        ],
        Undergrowth =
        [
            new("crag", .6f, Tones(0x4A3A58, 0x66506E)),
            new("shards", .28f, Tones(0xFF6A2B, 0xFFB03D)),
            new("bones", .12f),
        ],
        Verge = [new("pebble", .4f, Tone(0x33263F)), new("glint", .2f, Tone(0xFF8A2B), Tone(0xFFC83D))],
        Litter = [new("pebble", .8f, Tone(0x6B4F5A)), new("glint", .2f, Tone(0xFF8A2B)) { Scale = .7f }],
        Fence = new("stone-wall", 1, Tones(0x4A3A58, 0x66506E)),
        Landmarks = ["giant-skull", "rune-stone", "obelisk"],
        Accent = 0xFF8A2B,
        Weather = Weather.Rising(0xFFB03D),
    };
}
