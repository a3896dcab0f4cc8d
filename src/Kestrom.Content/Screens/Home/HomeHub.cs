/*
 * Joins the home's three-dimensional stage, its menu and its controller. Register puts the invite
 * dialog and the world entry in the catalog as builders, to be made by name. Build attaches the
 * HomeSceneController to a new root and fills it with parts of the backdrop and the menu, then
 * adds the pieces that need that controller or the canvas: click handlers, the campaign page, the
 * popups and the profile card.
 */
namespace Kestrom.Content.Screens;

/// <summary>Wires the home's controller to its stage and its menu.</summary>
public static class HomeHub
{
    private static readonly Vector3 PlateOnPedestal = new(0, -0.42f, -1.1f);
    private static readonly Vector3 BehindLineup = new(0, 1, 4);
    private static readonly Template Limelight = new("Effects/Spotlight");

    public static void Register(Catalog catalog)
    {
        catalog.AddTemplate(UIPopupManager.TemplateFolder + PopupInvite.TemplateName, InvitePopup.Build);
        catalog.AddTemplate(CampaignMap.WorldEntry, CampaignMap.BuildWorldEntry);
    }

    public static HomeSceneController Build(HomeBackdrop backdrop, HomeMenu menu)
    {
        SceneObject root = new("HomeScene");
        // The offset sits on a wrapper, so the effect keeps its own transform, and hiding the
        // wrapper hides the whole effect. The position counts from the backdrop's root, to which
        // the wrapper is added below.
        SceneObject limelight = new("Limelight") { LocalPosition = BehindLineup, Children = [Limelight.Build()] };
        HomeSceneController home = root.Attach(new HomeSceneController
        {
            mainCanvas = menu.Canvas,
            listPos = [.. backdrop.StandPoints],
            plates = [.. backdrop.StandPoints.Select(point => Plate(point, menu))],
            tutEffectObject = backdrop.Root.Add(limelight.Hidden()),
            buttonHero = menu.Heroes.Attach(
                new UIButtonHeroShop { notification = menu.Heroes.Badge, textNotification = menu.Heroes.Badge.Label }),
            buttonShop = menu.Shop.Attach(
                new UIButtonPanelShop { notification = menu.Shop.Badge, textNotification = menu.Shop.Badge.Label }),
            buttonBattlePass = menu.BattlePass.Attach(
                new UIButtonPanelBattlePass { notification = menu.BattlePass.Badge, textNotification = menu.BattlePass.Badge.Label }),
            buttonRank = menu.Ranking.Attach(
                new UIButtonNotificationRank { notification = menu.Ranking.Badge, textNotification = menu.Ranking.Badge.Label }),
            buttonSpin = menu.Spin.Attach(
                new UIButtonNotiSpinDaily { notification = menu.Spin.Badge, textNotification = menu.Spin.Badge.Label }),
            buttonInvite = menu.Invite,
            buttonCampain = menu.Campaign,
            uiCreateMapLevel = CampaignMap.Build(),
            prefabChestReward = RewardTemplates.Chest,
        });

        // The campaign page is the controller's Owner. This call hides it, puts it on the canvas
        // and makes the Campaign button open it.
        menu.Add(home.uiCreateMapLevel.Owner, menu.Campaign);
        menu.Invite.OnClick(home.ButtonInviteClick);
        menu.Gift.Attach(new DialyGiftComponent
        {
            prefabChestReward = RewardTemplates.Chest,
            texttimeToReset = menu.Gift.Caption,
            notification = menu.Gift.Badge,
        });

        // Built before the profile card, which needs a reference to this same popup. Both dialogs
        // join the canvas after the campaign page and so lie over it.
        UIPopupInputName namePopup = NamePopup.Build(CanvasOrder.Dialogs);
        Modal settings = SettingsPopup.Build();
        menu.Canvas.Holding(namePopup.Owner.Hidden(), settings);
        menu.Controls.Holding(
            ProfileHeader.Build(namePopup),
            Buttons.Icon("podium", Skin.Steel).Named("Leaderboard").At(Anchor.TopLeft, 522, -28).OnClick(home.ShowLeaderBoard),
            SettingsPopup.Opener(settings));
        return home;
    }

    /// <summary>
    /// Splits a plate between two worlds: the chip belongs to the menu's controls, while its anchor
    /// is a child of the stand point in the scene. Build makes one for each stand point in order,
    /// so plates and listPos match by index. The faces follow the order of Skin.Rarities.
    /// </summary>
    private static LineupPlate Plate(SceneObject standPoint, HomeMenu menu)
    {
        Chip chip = menu.Controls.Add(new Chip("", Skin.Steel).With(Motion.PopIn()).Hidden());
        return chip.Attach(new LineupPlate
        {
            anchor = standPoint.Add(new SceneObject("Plate") { LocalPosition = PlateOnPedestal }),
            textLevel = chip.Label,
            face = chip.Face,
            faces = [.. Skin.Rarities.Select(skin => skin.Dress("fill"))],
        });
    }
}
