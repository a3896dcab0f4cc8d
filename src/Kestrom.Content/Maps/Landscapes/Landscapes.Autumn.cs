/*
 * Defines the autumn country, used by worlds 3, 11 and 19, by the last arena and by two boss
 * lairs.
 */
using static Kestrom.Content.Maps.Planting;

namespace Kestrom.Content.Maps;

public static partial class Landscapes
{
    /// <summary>
    /// Tree shares add up to 1, so the 96 trees of a battle map split into 48 oaks, 29 poplars and
    /// 19 pines, before clearings remove some. Each plant picks evenly among its entry's colours.
    /// `Pools` is left at 0, so the land is dry.
    /// </summary>
    public static Landscape Autumn { get; } = new()
    {
        Name = "autumn",
        Sky = new("sky-autumn"),
        Air = (0xF79A6B, 0xFFE2B0),
        Ground = (0xA8A83A, 0xC9BC4A),
        Road = (0xE0B27A, 0xB9814F),
        Sun = new(1.1f, 1, .88f),
        Shade = new(.78f, .72f, .9f),
        Trees =
        [
            new("oak", .5f, Tones(0xF2802E, 0xFFA53D), Tones(0xD9432F, 0xF26B3F), Tones(0xF2B02E, 0xFFD84F)),
            new("poplar", .3f, Tones(0xF2B02E, 0xFFD84F), Tones(0xE8622F, 0xFF9440)),
            new("pine", .2f, Tones(0x3F7A4F, 0x5A9655)),
        ],
        Undergrowth =
        [
            new("bush", .45f, Tones(0xD9532F, 0xF2803F), Tones(0xC9902E, 0xE8B83F)),
            new("pumpkins", .3f),
            new("stump", .1f),
            new("toadstools", .15f, Tones(0xE8453C, 0xFF8A5A)),
        ],
        Verge =
        [
            new("leaf-fall", .6f, Tones(0xE8532F, 0xFFB03D), Tones(0xF2802E, 0xFFD84F)),
            new("tuft", .4f, Tones(0x8F9430, 0xB0A838)),
        ],
        Litter = [new("leaf-fall", 1, Tones(0xE8532F, 0xFFB03D), Tones(0xD9702E, 0xC9432F))],
        Fence = new("fence", 1),
        Landmarks = ["cottage", "haystacks", "windmill"],
        Accent = 0xA8384F,
        Weather = Weather.Falling(0xFF9A2E),
    };
}
