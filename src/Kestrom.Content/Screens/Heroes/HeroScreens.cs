namespace Kestrom.Content.Screens;

/// <summary>The screens on which the player builds up the team: heroes, exchange, gem skills and castle.</summary>
public static class HeroScreens
{
    public static readonly Template HeroButton = new("UI/Heroes/HeroButton");
    public static readonly Template Info = new("UI/Heroes/Info");
    public static readonly Template Exchange = new("UI/Heroes/Exchange");
    public static readonly Template ExchangeButton = new("UI/Heroes/ExchangeButton");
    public static readonly Template SkillButton = new("UI/Heroes/SkillButton");
    public static readonly Template CastleUpgrades = new("UI/Heroes/CastleUpgrades");

    public static void Register(Catalog catalog)
    {
        catalog.AddTemplate(HeroButton, () => HeroCards.ForCollection().Owner);
        catalog.AddTemplate(Info, HeroInfoPage.Build);
        catalog.AddTemplate(Exchange, ExchangePage.Build);
        catalog.AddTemplate(ExchangeButton, () => HeroCards.ForExchange().Owner);
        catalog.AddTemplate(SkillButton, SkillsPage.SkillCard);
        catalog.AddTemplate(CastleUpgrades, CastlePage.Build);
        CastlePage.AddPortraits(catalog);
    }

    /// <summary>Puts the screens behind their tiles. The plinth that heroes are shown on joins <paramref name="world"/>.</summary>
    public static void AddTo(HomeMenu menu, SceneObject world)
    {
        HeroPlinth plinth = new();
        world.Add(plinth.Root);
        menu.Add(HeroesPage.Build(plinth), menu.Heroes);
        menu.Add(SkillsPage.Build(), menu.Skills);
        menu.Castle.OnClick(() => CastleUpgrades.Create(menu.Canvas));
    }
}
