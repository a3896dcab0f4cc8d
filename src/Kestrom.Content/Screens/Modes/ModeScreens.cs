namespace Kestrom.Content.Screens;

/// <summary>Puts the arena, the boss list and the raid map behind their buttons on the home.</summary>
public static class ModeScreens
{
    private const string RaidMapTemplate = "UI/RaidMap";

    public static void Register(Catalog catalog)
    {
        catalog.AddTemplate(BossScreen.SlotTemplate, BossScreen.Slot);
        catalog.AddTemplate(RaidMapTemplate, RaidScreen.Build);
    }

    public static void AddTo(HomeMenu menu, HomeSceneController home)
    {
        home.uiPopupArea = menu.Add(ArenaScreen.Build(), menu.Arena).Get<UIPopupArea>();
        menu.Add(BossScreen.Build(), menu.Boss);
        home.Owner.Attach(new RaidCountTimeController());

        // The map has hundreds of raids, so it waits until it is asked for.
        SceneObject? raidMap = null;
        menu.Raid.OnClick(() => (raidMap ??= new Template(RaidMapTemplate).Create(menu.Canvas)).SetActive(true));
    }
}
