/*
 * Defines the meadow country, used by worlds 0, 8, 16 and 24, the first arena, one boss lair and
 * the home backdrop.
 */
using static Kestrom.Content.Maps.Planting;

namespace Kestrom.Content.Maps;

public static partial class Landscapes
{
    /// <summary>
    /// Oaks are listed twice because colours within an entry are equally likely: separate entries
    /// hold the bright ones to .17 against .28 for the green. White appears twice among the
    /// flowers, so half of them come out white.
    /// </summary>
    public static Landscape Meadow { get; } = new()
    {
        Name = "meadow",
        Sky = new("sky"),
        Air = (0x3FA5F7, 0xA8E3ED),
        Ground = (0x5CBA40, 0x80CF47),
        Road = (0xF2D18C, 0xD9A866),
        Trees =
        [
            new("pine", .55f, Tones(0x2F9E4F, 0x4DBB55), Tones(0x1F8A5B, 0x35A866), Tones(0x58B83A, 0x84D446)),
            new("oak", .28f, Tones(0x2F9E4F, 0x4DBB55), Tones(0x58B83A, 0x84D446)),
            new("oak", .17f, Tones(0xF29A2E, 0xFFC247), Tones(0xF27FB0, 0xFFA9CB)),
        ],
        Undergrowth =
        [
            new("bush", .75f, Tones(0x2F9E4F, 0x4DBB55), Tones(0x1F8A5B, 0x35A866), Tones(0x58B83A, 0x84D446)),
            new("boulder", .25f),
        ],
        Verge =
        [
            new("tuft", .66f, Tones(0x4DAE3A, 0x62C23F)) { Scale = 1.15f },
            new("flower", .34f, Tone(0xFFFFFF), Tone(0xFFFFFF), Tone(0xFF8FBF), Tone(0xFFE866)),
        ],
        Litter = [new("pebble", 1, Tone(0xD9B57C))],
        Fence = new("fence", 1),
        Landmarks = ["windmill", "cottage", "haystacks"],
        Accent = 0xE8703A,
    };
}
