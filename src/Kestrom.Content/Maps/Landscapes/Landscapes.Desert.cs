/*
 * Defines the desert country, used by worlds 1, 9 and 17, by the second arena and by one boss
 * lair.
 */
using static Kestrom.Content.Maps.Planting;

namespace Kestrom.Content.Maps;

public static partial class Landscapes
{
    /// <summary>
    /// Tree shares add up to .68, so a count of 96 gives only 65: 29 cacti, 21 buttes and 15 palms.
    /// `Pattern` ripples the open ground; the road's pattern still comes from the floor.
    /// </summary>
    public static Landscape Desert { get; } = new()
    {
        Name = "desert",
        Sky = new("sky-desert"),
        Air = (0x4FB4F2, 0xFFE6B0),
        Ground = (0xE8A552, 0xF5C26B),
        Road = (0xF5E2B8, 0xD1A874),
        Pattern = GroundPattern.Ripples,
        Sun = new(1.07f, 1.02f, .92f),
        Shade = new(.8f, .72f, .86f),
        Trees =
        [
            new("saguaro", .3f, Tones(0x3DA35A, 0x5CC26B), Tones(0x58B83A, 0x7ACC4F)),
            new("butte", .22f, Tones(0xD47F5C, 0xEDA470), Tones(0xC96A4A, 0xE89A66)),
            new("palm", .16f, Tones(0x3DAE49, 0x7ACC4F)),
        ],
        Undergrowth =
        [
            new("barrel-cactus", .45f, Tones(0x3DA35A, 0x5CC26B)),
            new("crag", .45f, Tones(0xD47F5C, 0xEDA470)),
            new("bones", .1f),
        ],
        Verge =
        [
            new("tuft", .4f, Tones(0xB8A040, 0xD1BC55)),
            new("pebble", .3f, Tone(0xD9964F)),
            new("flower", .06f, Tone(0xFF6FAE)),
        ],
        Litter = [new("pebble", 1, Tone(0xD1A874), Tone(0xEDB27A))],
        Fence = new("stone-wall", 1, Tones(0xE8B45E, 0xF7D48A)),
        Landmarks = ["pyramid", "tent", "obelisk"],
        Accent = 0x17B5A8,
    };
}
