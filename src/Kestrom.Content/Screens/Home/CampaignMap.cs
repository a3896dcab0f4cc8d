/*
 * Builds the campaign page and the template for one world's entry in its list. Build makes the
 * levels and the trails between them from the same table of stops, puts both on one land image and
 * hands that to a LandView, which scales it to the window. What it returns is the CreateMapLevels
 * controller, which holds the page's parts; the page itself is reached through the controller's
 * Owner. The column of worlds starts empty and the controller gets the WorldEntry template to go
 * with it, so BuildWorldEntry has to be in the catalog under that template, where HomeHub.Register
 * puts it.
 */
namespace Kestrom.Content.Screens;

/// <summary>The campaign's page: the worlds down the left, and the chosen world's land with its twelve levels.</summary>
public static class CampaignMap
{
    public static readonly Template WorldEntry = new("UI/WorldEntry");

    private const float ListWidth = 500;
    /// <summary>
    /// Serves as the column's gap and is also taken off an entry's height, so that an entry and its
    /// gap together measure CreateMapLevels.WorldPitch whatever the value here.
    /// </summary>
    private const float EntryGap = 15;
    private const float DiscSize = 128;

    /// <summary>A level's disc lies this far below the middle of its button, which leaves room for the stars.</summary>
    private const float DiscDrop = 24;

    /// <summary>The size of each "-map" picture.</summary>
    private static readonly Vector2 LandSize = new(2200, 1400);

    /// <summary>Where each "-map" picture draws the home castle and the enemy's, from the middle of the land.</summary>
    public static readonly Rect[] Castles = [new(new(-813, -304), new(-647, -157)), new(new(493, 281), new(639, 410))];

    /// <summary>From the one castle to the other, with the discs and their stars.</summary>
    private static readonly Rect InSight = new(new Vector2(-830, -425), new Vector2(660, 425));

    /// <summary>From the middle of the land. The road in each "-map" picture runs through these points.</summary>
    private static readonly Vector2[] Stops =
    [
        new(-500, -300), new(-200, -345), new(100, -290), new(400, -320),
        new(520, -80), new(230, -10), new(-70, -70), new(-380, -30),
        new(-480, 220), new(-180, 270), new(120, 225), new(420, 260),
    ];

    public static CreateMapLevels Build()
    {
        // Pairs each stop with the next, so twelve stops give eleven trails, and trail 0 runs from
        // the first level to the second. The land holds the trails before the levels, which keeps
        // the discs drawn over them.
        Image[] lines = [.. Stops.Zip(Stops.Skip(1), Trail)];
        UIOneMapLevelsItem[] levels = [.. Stops.Select(Level)];
        Image land = new Image("Land").Sized(LandSize.X, LandSize.Y).Holding([.. lines, .. levels.Select(level => level.Owner)]);
        Column worlds = new() { Gap = EntryGap, Padding = 12 };
        Page page = new("CAMPAIGN")
        {
            Content =
            [
                Panels.Raised(Skin.Night).AlongLeft(ListWidth).Holding(new ScrollList(worlds).Stretched(6, 8, 8, 12)),
                new Widget("Map").Stretched(ListWidth + Sizes.Gap, 0, 0, 0).Holding(
                    new LandView(land, InSight).Stretched(12),
                    new Image { Picture = "map-frame", Mode = ImageMode.Sliced }.Stretched()),
            ],
        };
        // The land pictures are looked up here, so GameState.AssetLevel must hold its world data
        // before Build runs. They keep the order of listWorldData, and each name is the world's
        // icon with "-map" added.
        return page.WithTitleWidth(860).Named("Campaign map").Attach(new CreateMapLevels
        {
            textTitle = page.Title,
            listMaps = levels,
            listLine = lines,
            prefabWorldDone = WorldEntry,
            container = worlds,
            prefabChestReward = RewardTemplates.Chest,
            btnBack = page.BackButton,
            imageLand = land,
            lands = [.. GameState.AssetLevel.listWorldData.Select(world => (Picture)$"{world.icon}-map")],
        });
    }

    public static Button BuildWorldEntry()
    {
        // Both looks are plates that fill the same entry, and the controller gets the parts of
        // each under separate fields. The world's icon is shared by the two and comes last among
        // the children, so that neither plate covers it.
        EntryLook chosen = new(Skin.Gold, Rgba.White), plain = new(Skin.Navy, Palette.Mist);
        Image icon = Icons.Of(default, 144).At(Anchor.Left, 14, 10);
        Button entry = new() { Children = [chosen.Plate, plain.Plate, icon] };
        return entry.Sized(ListWidth - 62, CreateMapLevels.WorldPitch - EntryGap).With(
            new SoundButtonClick(),
            new UIOneWorldItem
            {
                imageIcon = icon,
                highLight = chosen.Plate,
                hlTextIndex = chosen.Number,
                hlTextTotalStar = chosen.Stars,
                hlTextName = chosen.Name,
                hlLock = chosen.Padlock,
                hlTick = chosen.Tick,
                none = plain.Plate,
                noneTextIndex = plain.Number,
                noneTextTotalStar = plain.Stars,
                noneTextName = plain.Name,
                noneLock = plain.Padlock,
                noneTick = plain.Tick,
            });
    }

    /// <summary>
    /// Lays a level picture at the midpoint and turns it to the slope of the step. The length is
    /// the distance less one disc and 16, which leaves 8 clear at the edge of an ordinary disc.
    /// From (-500, -300) to (-200, -345) the step is (300, -45), about 303 long, so the trail is
    /// about 159 long, centred on (-350, -322.5) and turned by about -8.5 degrees.
    /// </summary>
    private static Image Trail(Vector2 from, Vector2 to)
    {
        Vector2 middle = (from + to) / 2, step = to - from;
        Image trail = new Image("Trail") { Picture = "trail" }.Sized(step.Length() - DiscSize - 16, 24).At(middle.X, middle.Y);
        trail.LocalRotation = Rotations.Euler(0, 0, float.RadiansToDegrees(MathF.Atan2(step.Y, step.X)));
        return trail;
    }

    /// <summary>
    /// The button stands DiscDrop above its stop and the disc hangs DiscDrop below the button's
    /// middle, so the two cancel and the disc lands on the road: for the stop (100, -290) the
    /// button is at y -266 and the disc back at -290. The last level has a larger disc, raised by
    /// 14, and so needs its own offsets for the sign, stars and swords.
    /// </summary>
    private static UIOneMapLevelsItem Level(Vector2 stop, int index)
    {
        bool isLast = index == Stops.Length - 1;
        Image disc = Icons.Of(default, isLast ? 170 : DiscSize).At(0, -DiscDrop + (isLast ? 14 : 0));
        Widget sign = new Widget().Sized(84).At(0, isLast ? -72 : -DiscDrop + 6).Holding(
            Labels.Of("", 48).Stretched().As(out Label number),
            Icons.Of("lock", 58).As(out Image padlock));
        // Used twice: a greyed star goes to each place first, then a larger bright one over it.
        // The controller gets the bright ones alone, so a grey star remains wherever a bright one
        // is hidden.
        Vector2[] starPlaces = [new(-44, 44), new(0, 60), new(44, 44)];
        Image[] stars = [.. starPlaces.Select(place => Icons.Of("star", 52).At(place.X, place.Y))];
        Widget rating = new Widget("Stars").At(0, isLast ? 30 : 0)
            .Holding(starPlaces.Select(place => new Image { Picture = "star", Greyed = true }.Sized(44).At(place.X, place.Y)))
            .Holding(stars);
        Widget current = new Widget("Current").Holding(
            Icons.Shine(300).At(0, -DiscDrop),
            Icons.Of("swords", 84).At(0, isLast ? 104 : 66).With(Motion.Bob()));
        return new Button($"Level {index + 1}") { Children = [current, disc, sign, rating] }.Sized(150, 190).At(stop.X, stop.Y + DiscDrop)
            .With(new SoundButtonClick())
            .Attach(new UIOneMapLevelsItem
            {
                textLevel = number,
                stars = stars,
                lockicon = padlock,
                bgImage = disc,
                spBgDone = Skin.Blue.Dress("stop"),
                spBgNotDone = Skin.Steel.Dress("stop"),
                HighLightObject = current,
            });
    }

    /// <summary>One of the two looks of a world's entry.</summary>
    private sealed class EntryLook
    {
        /// <summary>
        /// Property initialisers run before this body, so the labels and icons already exist when
        /// the plate takes them in. Number, padlock and tick share the one disc in the corner.
        /// </summary>
        public EntryLook(Skin skin, Rgba textColor) => Plate = Panels.Plate(skin).Stretched().Holding(
            Name.Aligned(Anchor.Left).Stretched(168, 24, 18, 92),
            Stars.Tinted(textColor).Aligned(Anchor.Left).Stretched(168, 84, 88, 34),
            Icons.Of(Skin.Blue.Dress("disc"), 62).At(Anchor.BottomRight, -20, 28).Holding(Number.Stretched(8, 0, 8, 2), Padlock, Tick));

        public Image Plate { get; }
        public Label Name { get; } = Labels.Heading();
        public Label Stars { get; } = Labels.Body();
        public Label Number { get; } = Labels.Heading();
        public Image Padlock { get; } = Icons.Of("lock", 40);
        public Image Tick { get; } = Icons.Of("tick", 66);
    }
}
