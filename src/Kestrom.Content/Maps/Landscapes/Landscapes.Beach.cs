/*
 * Defines the beach country, used by worlds 6, 14 and 22 and by one boss lair, and the only one
 * with a shore.
 */
using static Kestrom.Content.Maps.Planting;

namespace Kestrom.Content.Maps;

public static partial class Landscapes
{
    /// <summary>
    /// The shore at 18.6 squeezes a battle map's trees between z 17.5 and 18.1, and their share of
    /// .42 turns a count of 96 into 40 palms. With `Weather` unset, `Finish` attaches no particles.
    /// </summary>
    public static Landscape Beach { get; } = new()
    {
        Name = "beach",
        Sky = new("sky-beach"),
        Air = (0x2FA8FA, 0xC4F0FA),
        Ground = (0xF7DF9E, 0xFFEFBE),
        Road = (0xEBC78C, 0xD4AC70),
        Pattern = GroundPattern.Ripples,
        Liquid = (0x4FCFF5, 0xF0FDFF),
        Pools = .12f,
        ShoreZ = 18.6f,
        Sun = new(1.03f, 1.02f, .97f),
        Trees = [new("palm", .42f, Tones(0x2FA84F, 0x6BD14F), Tones(0x45B83A, 0x8FDB4F))],
        Undergrowth =
        [
            new("coral", .3f, Tones(0xFF6F91, 0xFF9FB0), Tones(0xFF9A4F, 0xFFC27A)),
            new("bush", .35f, Tones(0x2FA84F, 0x6BD14F)),
            new("boulder", .25f),
        ],
        Verge =
        [
            new("starfish", .16f, Tone(0xFF7A5A), Tone(0xFF9FC2)),
            new("tuft", .3f, Tones(0x7ABF4F, 0xA3D160)),
            new("pebble", .24f, Tone(0xFFFFFF), Tone(0xFFC9D6)),
        ],
        Litter = [new("pebble", .7f, Tone(0xFFF6E0), Tone(0xC99F66)), new("starfish", .15f, Tone(0xFF7A5A))],
        Fence = new("rope-fence", 1),
        Landmarks = ["lighthouse", "parasol", "wreck"],
        Accent = 0xFF5A6A,
    };
}
