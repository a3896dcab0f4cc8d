/*
 * Creates the home's buttons and lays them out on a canvas: two side columns, the campaign button
 * at the bottom and the three game modes in the corner. The buttons are public so that HomeHub and
 * ModeScreens can attach behaviour and screens to them. Screens come in through Add, which starts
 * them hidden and puts them on the canvas over Controls.
 */
namespace Kestrom.Content.Screens;

/// <summary>The buttons that ring the home's stage, and the canvas on which the screens behind them open.</summary>
public sealed class HomeMenu
{
    private const float ColumnTop = 176;
    private const float TileGap = 26;

    public HomeMenu()
    {
        // The buttons are made by property initialisers, which run before this body, so they are
        // ready to be placed here. Controls must be set before the canvas that takes it as its
        // first child.
        Controls = new Widget("Controls")
        {
            Children =
            [
                SideColumn(Shop, Heroes, Skills, Castle, Market).At(Anchor.TopLeft, Sizes.Margin, -ColumnTop),
                SideColumn(BattlePass, Spin, Ranking, Gift, Invite).At(Anchor.TopRight, -Sizes.Margin, -ColumnTop),
                Campaign.At(Anchor.Bottom, 0, 26),
                new Row { Gap = 16, Children = [Arena, Boss, Raid] }.Sized(545, 141).At(Anchor.BottomRight, -Sizes.Margin, 26),
            ],
        }.Stretched();
        Canvas = new Canvas("Home") { Children = [Controls] };
    }

    public Canvas Canvas { get; }

    /// <summary>What lies under every screen.</summary>
    public Widget Controls { get; }

    public Tile Shop { get; } = new("Shop", "shop", Skin.Blue);

    public Tile Heroes { get; } = new("Heroes", "helmet", Skin.Blue);

    public Tile Skills { get; } = new("Skills", "skills", Skin.Blue);

    public Tile Castle { get; } = new("Castle", "castle", Skin.Blue);

    public Tile Market { get; } = new("Black Market", "market", Skin.Purple);

    public Tile BattlePass { get; } = new("Battle Pass", "pass", Skin.Gold);

    public Tile Spin { get; } = new("Spin", "spin", Skin.Blue);

    public Tile Ranking { get; } = new("Ranking", "trophy", Skin.Blue);

    public Tile Gift { get; } = new("Gift", "gift", Skin.Blue);

    public Tile Invite { get; } = new("Invite", "invite", Skin.Blue);

    public Button Campaign { get; } = CampaignButton();

    public Tile Arena { get; } = ModeTile("Arena", "arena", Skin.Green, EButtonGameMode.Area);

    public Tile Boss { get; } = ModeTile("Boss", "skull", Skin.Red, EButtonGameMode.Boss);

    public Tile Raid { get; } = ModeTile("Raid", "map", Skin.Purple, EButtonGameMode.Raid);

    /// <summary>Puts a screen on the canvas, hidden and over those added before it.</summary>
    public T Add<T>(T screen) where T : SceneObject => Canvas.Add(screen.Hidden());

    /// <summary>Adds a screen that a button opens.</summary>
    public T Add<T>(T screen, Button opener) where T : SceneObject
    {
        // Needs only the screen itself, so it can be wired before the other Add hides the screen
        // and puts it on the canvas. The screen comes back as its own type, which lets ModeScreens
        // fetch a component from it in the same expression.
        opener.Opens(screen);
        return Add(screen);
    }

    /// <summary>
    /// Allows 114 and a gap for each tile, so five tiles make a column 700 high. That is one gap
    /// more than they fill, and the top alignment leaves the spare at the bottom.
    /// </summary>
    private static Column SideColumn(params Tile[] tiles) =>
        new Column { Gap = TileGap, Align = Anchor.Top, Children = tiles }.Sized(144, tiles.Length * (114 + TileGap));

    /// <summary>
    /// The swords are 123 wide and centred 87 from the left, so they end at 148.5; both labels
    /// start at 160 to stay clear of them.
    /// </summary>
    private static Button CampaignButton() => Buttons.Blank(Skin.Gold).Named("Campaign").Sized(558, 156).Holding(
        Icons.Of("swords", 123).CentredOn(Anchor.Left, 87, 7).With(Motion.Pulse(1.06f, 0.9f)),
        Labels.Of("CAMPAIGN", 57).Stretched(160, 18, 30, 68),
        Labels.Body().Stretched(160, 88, 30, 30).With(new CampaignProgressLabel()));

    /// <summary>
    /// Gives a tile two faces, the usual icon and a tinted copy with a padlock and level, and hands
    /// both to the controller as groupUnlock and groupLock. The general greying is turned off
    /// because the locked face has its own colours. At 171 wide, three tiles and two gaps of 16
    /// come to 545, the width of the row in the constructor, so change them together.
    /// </summary>
    private static Tile ModeTile(string caption, Picture icon, Skin skin, EButtonGameMode mode)
    {
        Tile tile = new(caption, icon, skin, 171, 141) { GreysWhenDisabled = false };
        Widget locked = tile.Add(new Widget("Locked").Stretched()).Holding(
            Icons.Of(icon, tile.Icon.Size.X).Tinted(Rgba.Hex(0x8088B8)).At(Anchor.Bottom, 0, 40),
            new Pill("lock", 124, 42).At(6, -2).As(out Pill level));
        return tile.With(new UIButtonUnlockFollowLevelMap
        {
            mode = mode,
            spriteUnlock = skin.Dress("button"),
            spriteLock = Skin.Steel.Dress("button"),
            groupUnlock = tile.Icon,
            groupLock = locked,
            textLock = level.Label.Tinted(Palette.Yellow),
            objNew = tile.Add(new Chip("NEW", Skin.Red, 84, 39).Named("New").At(Anchor.TopRight, 8, 16).With(Motion.Pulse())),
        });
    }
}
