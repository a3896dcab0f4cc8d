/*
 * Builds one isle as a stack of layers, each over the one before: shore, tinted land, road,
 * scenery, then a button for each raid. The isle's index picks its shape and varies its scenery,
 * while its raids pick the landscape. Items gives the raids' components in road order. The index
 * must not be negative, and raids must hold at least one raid and no more than RaidCount.
 */
namespace Kestrom.Content.Screens;

/// <summary>One isle of the raid map: five raids along a road, in the landscape that they are fought in.</summary>
public sealed class RaidIsle : Widget
{
    /// <summary>
    /// Must equal the number of stops in each shape, and also sets how far the raid numbers advance
    /// from one isle to the next.
    /// </summary>
    public const int RaidCount = 5;
    public const float Width = 1400;

    private const float Height = 840;

    // The two shapes of isle take turns. Stops lie on the road of that shape's picture, from the isle's middle.
    private static readonly Vector2[][] Stops =
    [
        [new(-460, -60), new(-240, 150), new(0, -130), new(240, 150), new(460, -60)],
        [new(-460, 100), new(-240, -130), new(0, 150), new(240, -130), new(460, 100)],
    ];

    // Where scenery stands, back to front: x, y and size.
    private static readonly Vector3[][] Groves =
    [
        [
            new(-50, 292, 130), new(62, 280, 110), new(420, 250, 130), new(-420, 246, 120), new(0, 210, 160), new(-510, 180, 140),
            new(510, 170, 110), new(-240, -110, 110), new(250, -120, 140), new(-300, -200, 130), new(-190, -215, 100),
            new(330, -205, 100), new(185, -225, 96),
        ],
        [
            new(-290, 280, 120), new(285, 278, 130), new(-185, 272, 100), new(180, 268, 104), new(-240, 190, 150), new(245, 180, 130),
            new(-540, -100, 104), new(535, -110, 120), new(0, -110, 130), new(-455, -160, 140), new(445, -175, 110),
            new(-56, -208, 110), new(66, -216, 124),
        ],
    ];

    public RaidIsle(int index, RaidData[] raids)
    {
        // Even isles take the first shape and odd ones the second. The same number picks the
        // coats, the groves and the stops, so the three tables must stay in step with the
        // pictures.
        int shape = index % Stops.Length;
        // The middle raid decides for the whole isle, so an isle whose raids span two worlds still
        // gets one landscape. Of five raids that is the third. Worlds beyond the last landscape
        // start again from the first.
        int world = raids[raids.Length / 2].dataLevel.level / WorldData.LevelCount;
        Landscape land = Landscapes.All[world % Landscapes.All.Count];
        this.Sized(Width, Height).Holding(
            Coat($"isle-shore-{shape}"),
            Coat($"isle-land-{shape}").Tinted(Rgba.Hex(land.Ground.Light)),
            Coat($"isle-road-{shape}"));
        foreach (var (n, grove) in Groves[shape].Index())
        {
            // Shifts the three kinds of scenery by one after each pair of isles, so that isles of
            // the same shape differ. The first tree place is kind 0 on isles 0 and 1, and kind 1
            // on isles 2 and 3.
            int kind = (n + index / Stops.Length) % 3;
            Add(Icons.Of($"{land.Name}-{kind}", grove.Z).At(grove.X, grove.Y));
        }

        // Numbers run on across the isles from 0: the second raid of isle 2 is 2 * 5 + 1 = 11.
        // This holds only if every earlier isle is full.
        Items = [.. raids.Select((raid, n) => Stop(index * RaidCount + n, raid, Stops[shape][n]))];

        // A hair wider than the isle, so that no seam shows where two halves of a bridge meet.
        static Image Coat(Picture picture) => new Image { Picture = picture, Mode = ImageMode.Stretch }.Stretched(-1, 0, -1, 0);
    }

    public UIItemRaid[] Items { get; }

    /// <summary>
    /// The endless case has to come before plain defence, which would match it as well. Any mode
    /// other than Defence counts as an assault.
    /// </summary>
    private static Picture StrongholdOf(RaidData raid) => raid switch
    {
        { mode: GamePlayMode.Defence, dataLevel.maxWave: 0 } => "raid-endless",
        { mode: GamePlayMode.Defence } => "raid-defence",
        _ => "raid-assault",
    };

    /// <summary>
    /// The button is raised 26 above the stop and the stronghold another 26 within it. At 164 high,
    /// the stronghold therefore reaches from 30 below the stop to 134 above it and seems to stand
    /// on the road. The hero's plate and the chest share nearly the same corner, with the chest on
    /// top, and the component gets both.
    /// </summary>
    private UIItemRaid Stop(int index, RaidData raid, Vector2 place) =>
        Add(new Button($"Raid {index}").Sized(190, 210).At(place.X, place.Y + 26).With(new SoundButtonClick())).Holding(
            Icons.Of(StrongholdOf(raid), 164).At(0, 26),
            new Pill("skull", 112, 42).At(32, -72).As(out Pill difficulty),
            Icons.Of(Skin.Gold.Dress("level"), 76).At(-66, -66).Holding(Labels.Body().Stretched(12, 0, 12, 8).As(out Label number)),
            Panels.Plate(Skin.Navy).Sized(80, 86).At(86, 56).Holding(
                Icons.Of(default, 68).At(0, 4).As(out Image frame),
                Icons.Of(default, 68).At(0, 4).As(out Image hero)),
            new Widget("Chest").At(84, 50).Holding(Icons.Of(default, 88).As(out Image chest)),
            Icons.Of("tick", 72).At(-62, 60).As(out Image tick))
        .Attach(new UIItemRaid
        {
            indexLevel = index,
            textIndex = number,
            textPoint = difficulty.Label,
            tickDone = tick,
            avatarFrame = frame,
            iconCharacter = hero,
            imageChest = chest,
        });
}
