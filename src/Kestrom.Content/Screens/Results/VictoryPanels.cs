/*
 * Builds the end panel of a won battle on a ResultScreen. Build makes what the modes share, the
 * reward cards and the Home and Continue buttons, then picks the emblem and the component by mode.
 * Campaign goes its own way, with stars for an emblem, a level number and a button to open a
 * chest. The reward cards start hidden and belong to one VictoryAllItemReward, which every mode's
 * component refers to.
 */
namespace Kestrom.Content.Screens;

/// <summary>The victory panel of each kind of battle.</summary>
public static class VictoryPanels
{
    public static SceneObject Build(GamePlayMode mode)
    {
        ResultScreen screen = new("VICTORY!", isWon: true);
        VictoryAllItemReward items = Rewards(screen.Well);
        TextButton home = screen.AddButton("Home", mode == GamePlayMode.Campaign ? Skin.Blue : Skin.Green, "house");
        TextButton next = screen.AddButton("Continue", Skin.Green, "play");
        // Sits on the Home button and starts hidden; the component attached next holds both the
        // badge and its label.
        Badge badge = home.Add(new Badge().Hidden());
        home.Attach(new UIButtonNotificationGoHome { notification = badge, textNotification = badge.Label });
        // Campaign leaves this text empty because it hangs its own words and the level number on
        // the same label.
        screen.Subtitle.Text = mode switch
        {
            GamePlayMode.Campaign => "",
            GamePlayMode.Mode5Vs5 => "The arena is yours",
            GamePlayMode.Mode5VsBoss => "The boss has fallen",
            GamePlayMode.Defence => "Every wave was beaten back",
            _ => "The stronghold is taken",
        };
        switch (mode)
        {
            case GamePlayMode.Campaign:
                return Campaign(screen, items, home, next);
            case GamePlayMode.Mode5Vs5:
                screen.AddEmblem("trophy", 260, withLaurel: true);
                return screen.Root.With(new VictoryPanel5Vs5Component { allItems = items, btnHome = home, btnContinues = next });
            case GamePlayMode.Mode5VsBoss:
                return screen.Root.With(new VictoryPanel5VsBossComponent
                {
                    allItems = items,
                    btnHome = home,
                    btnContinues = next,
                    iconBoss = screen.AddEmblem(default, 290, withLaurel: true),
                    prefabChestReward = RewardTemplates.Chest,
                });
            // Takes in Defence and any mode not named above. They share one component and differ
            // only in the emblem and the subtitle.
            default:
                screen.AddEmblem(mode == GamePlayMode.Defence ? Skin.Blue.Dress("castle") : "swords", 250, withLaurel: true);
                return screen.Root.With(new VictoryPanelRaidModeComponent { allItems = items, btnHome = home, btnContinues = next });
        }
    }

    private static SceneObject Campaign(ResultScreen screen, VictoryAllItemReward items, Button home, Button next)
    {
        screen.Crest.Holding(Icons.Of("laurel", 760).At(0, -40).With(Motion.PopIn(0.15f)), Stars(screen));
        Label level = Labels.Of("", 34).Stretched(14, 0, 14, 8);
        screen.Subtitle.Holding(
            Labels.Title("Level").Tinted(Palette.Yellow).At(-150, 0),
            Icons.Of(Skin.Blue.Dress("level"), 84).At(-42, -2).Holding(level),
            Labels.Title("complete").Tinted(Palette.Yellow).At(108, 0));

        // Comes third in the row, after Home and Continue, and starts hidden. The three widths add
        // up to 350 + 350 + 270 = 970, which with the gaps has to fit the row.
        PriceButton open = screen.Buttons.Add(new PriceButton("gem", "Open now", Skin.Purple).Sized(270, 120).Hidden());
        open.Add(GemSkills.Balance(150, 44).CentredOn(Anchor.Bottom, 6, -32));
        VictoryPanelCampain panel = new()
        {
            allItems = items,
            btnHome = home,
            btnContinues = next,
            textLevel = level,
            btnOpenChest = open,
            textPrice = open.Price,
            prefabChestReward = RewardTemplates.Chest,
        };

        // Straight after the other rewards, so that no quick click can leave the chest behind.
        return screen.Root.With(panel, new TweenPlayer(root => Tween.After(root, 0, panel.CheckChestReward).Unscaled()));
    }

    private static VictoryAllItemReward Rewards(Image well)
    {
        const float Width = ResultScreen.CardWidth;
        VictoryAllItemReward items = new()
        {
            gold = PrizeCards.Gold(Width),
            gems = PrizeCards.Gems(Width),
            keyChest = PrizeCards.Goods("Keys", "key", Skin.Blue, Width),
            pointRank = PrizeCards.Goods("Rank points", "trophy", Skin.Red, Width),
            ticket = PrizeCards.Goods("Battle pass", "pass", Skin.Gold, Width),
            hero = PrizeCards.Hero(Width),
            chest = PrizeCards.Chest(Width),
        };
        // The order here is the order on screen and of arrival. Cards delays each by 0.12 more
        // than the last, from 0.4 for the gold to 1.12 for the chest, by place in the row and
        // whether or not a card gets shown.
        Row cards = ResultScreen.Cards(items.gold, items.gems, items.keyChest, items.pointRank, items.ticket, items.hero, items.chest);
        return well.Add(cards).Attach(items);
    }

    /// <summary>
    /// Each place holds a dark star with an earned one of the same size over it, so a star that
    /// isn't shown leaves its dark shape. The tilt is set on the socket, which leaves the scale of
    /// the earned star free for its arrival.
    /// </summary>
    private static Widget Stars(ResultScreen screen)
    {
        (float X, float Y, float Size, float Tilt)[] places = [(-172, -15, 165, 14), (0, 25, 220, 0), (172, -15, 165, -14)];
        Widget row = new("Stars");
        List<SceneObject> earned = [];
        foreach (var (turn, (x, y, size, tilt)) in places.Index())
        {
            Widget socket = row.Add(new Widget { LocalRotation = Rotations.Euler(0, 0, tilt) }.At(x, y));
            socket.Add(Icons.Of("star", size).Tinted(Skin.Navy.Light));
            // The stars start at 0.35, 0.65 and 0.95 and take 0.3 each, so the third ends at 1.25,
            // after the one second in which the buttons are deaf anyway. Awaited makes the buttons
            // wait for it. Registering here is early enough, since the list is first read when
            // that second is over.
            earned.Add(socket.Add(Icons.Of("star", size).With(screen.Awaited(ResultScreen.Arriving(0.35f + 0.3f * turn)))));
        }

        // Left to right, the same order in which their delays grow.
        return row.With(new VictoryStars { stars = [.. earned] });
    }
}
