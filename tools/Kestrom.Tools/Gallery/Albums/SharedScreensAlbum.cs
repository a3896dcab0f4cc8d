/*
 * Shows screens that several parts of the game share, and a page of sample widgets. Dialog shots
 * go through one wrapper that waits for the home, opens the dialog and advances one second. The
 * sample page is built from small methods that return widgets: rows of controls go in a fixed
 * panel at the top, and hero cards in a scrolling grid below.
 */
namespace Kestrom.Tools.Gallery;

/// <summary>The loading screen, the settings, the dialogs, and one of every themed widget.</summary>
public sealed class SharedScreensAlbum : IAlbum
{
    /// <summary>
    /// The loading shot waits for no scene, which is how it catches the loading screen; the others
    /// go to the home first.
    /// </summary>
    public IEnumerable<Shot> Shots =>
    [
        new("loading", studio => studio.Game.Frames()),
        new("settings", studio => Home(studio).Click("Settings").Click("Music").Advance(1)),
        Popup("dialog-question", () => UIPopupYesNo.Open("Not enough <color=#FFE14D>gold</color>. Go to the shop?", null, null)),
        Popup("dialog-options", () => UIPopupYesNo.Open2Option("Keep this lineup?", null, null)),
        Popup("dialog-countdown", () => UIPopupCountDown.Open(null, null)),
        Popup("dialog-save", () => Settings.Report(StorageNotice.CannotWrite)),
        Popup("dialog-toast", () => UIPopupMessageManager.CreateMessage("This hero is already in your lineup")),
        Popup("widgets", () => Scene.Add(Specimens())),
    ];

    private static GameDriver Home(Studio studio) => studio.Game.WaitForScene(nameof(TypeNameScene.Home));

    /// <summary>
    /// The open action is stored and runs only when the shot is taken, after the home is ready.
    /// Building the list of shots therefore opens nothing.
    /// </summary>
    private static Shot Popup(string name, Action open) => new(name, studio =>
    {
        Home(studio);
        open();
        studio.Game.Advance(1);
    });

    /// <summary>
    /// The lower panel starts at 468, 18 below the upper one's height of 450. Three lines of 110
    /// with two gaps of 24 take 378 of that height, so a fourth line would not fit.
    /// </summary>
    private static Page Specimens() => new("WIDGETS")
    {
        Content =
        [
            Panels.Raised().AlongTop(450).Holding(
                new Column { Gap = 24, Children = [Line(ButtonSpecimens()), Line(MeterSpecimens()), Line(FieldSpecimens())] }.Stretched()),
            Panels.Raised(Skin.Night).Stretched(0, 468, 0, 0).Holding(
                new ScrollList(new Grid { Gap = Sizes.Gap, Padding = 15, Children = [.. CardSpecimens()] }).Stretched(12)),
        ],
    };

    private static Row Line(Widget[] widgets) => new Row { Gap = 36, Children = widgets }.Sized(1800, 110);

    private static Widget[] ButtonSpecimens()
    {
        Tile tile = new("Shop", "shop", Skin.Blue);
        // The badge has to be switched on explicitly to show in the sample.
        tile.Badge.SetActive(true);
        PriceButton price = new("gem");
        PriceButton upgrade = new("gold", "Upgrade");
        (price.Price.Text, upgrade.Price.Text) = ("80", "12,400");
        return
        [
            tile, new Tile("Black Market", "market", Skin.Purple), new TextButton("Fight", Skin.Red, "swords"),
            new TextButton("Locked", Skin.Green) { Interactable = false }, price, upgrade,
            Buttons.Icon("house", Skin.Blue), Buttons.Close(),
        ];
    }

    private static Widget[] MeterSpecimens()
    {
        // The fill and the label are set separately, so 0.7 and "7 / 10" must be kept in step by
        // hand.
        Bar bar = new(Skin.Gold, 300, icon: "key") { Value = 0.7f };
        bar.Label.Text = "7 / 10";
        UIRewardItem gold = RewardCell.Inline("gold");
        gold.SetData(250);
        // A radial fill of 0.7 draws the disc as a partly run cooldown.
        Image cooldown = new Image { Picture = Skin.Green.Dress("disc"), Fill = 0.7f, FillFrom = FillOrigin.Radial }.Sized(96);
        string[] icons =
            ["clock", "video", "info", "heart", "restart", "play", "element-fire", "element-water", "element-freeze", "element-wind"];
        Row iconRow = new Row { Gap = 6, FitsContent = true, Children = [.. icons.Select(icon => Icons.Of(icon, 72))] };
        return [bar, (Widget)gold.Owner, new Chip("Lv 18", Skin.Gold), cooldown, iconRow];
    }

    private static Widget[] FieldSpecimens()
    {
        TextInput name = Fields.Text("Your name", 420);
        // The name holds an accented letter and text that looks like a tag, while the label below
        // uses real size and colour tags, so plain and rich text can be compared.
        name.Text = "Zoë <b>";
        Toggle tick = Fields.Tick();
        tick.IsOn = true;
        Label rich = Labels.Heading("Get <size=22><color=#ff6788>(3/5)</color></size>").Sized(200, 60);
        return [new TabStrip(200, "Chests", "Market", "Gems", "Gold"), name, tick, rich];
    }

    /// <summary>
    /// Lazily yields a card for every second hero position and varies its state by index, so that
    /// one grid covers the card's variants.
    /// </summary>
    private static IEnumerable<Widget> CardSpecimens()
    {
        List<OneCharacterData> heroes = GameState.CharacterDataAsset.ListCharacter;
        for (int i = 0; i < heroes.Count; i += 2)
        {
            // For i = 8, 18 and so on the foot has a name only. The test before adding the
            // fragment bar must stay the opposite of this one, so that a bar is added only to a
            // foot made for it.
            HeroCard card = new(foot: i % 10 == 8 ? CardFoot.Name : CardFoot.NameAndBar);
            UIAvatarHeroBase hero = card.AsLineupCard();
            // Steps through the list by seven and wraps at its end: i = 4 shows hero 28 % Count,
            // at level 3 * 4 + 1 = 13, with a bar of 0.2.
            hero.SetDataAndUpdate(heroes[(i * 7) % heroes.Count]);
            hero.SetTextLevel(3 * i + 1);
            if (i % 10 != 8) card.AddFragmentBar().Value = i / 20f;
            // Tick, focus, lock and new mark are added to each card but switched on for one card
            // apiece, at i = 0, 2, 4 and 6.
            card.AddTick().SetActive(i == 0);
            card.AddFocus().SetActive(i == 2);
            card.AddLock().SetActive(i == 4);
            card.AddNewMark().SetActive(i == 6);
            yield return card;
            // After the sixth card, and only there, a gem reward and a hero prize follow. A list
            // of ten heroes or fewer never reaches i = 10 and would show neither.
            if (i != 10) continue;

            RewardCell cell = new("gem");
            cell.Item.SetData("x 25");
            yield return cell;
            UIAvatarHero prize = new HeroCard(foot: CardFoot.NameAndBar).AsRewardCard();
            prize.SetData(heroes[^1].typeCharacter, heroes[^1].buttonImage);
            prize.SetTextName(heroes[^1].Name);
            prize.SetTextValue("x 3");
            yield return (Widget)prize.Owner;
        }
    }
}
