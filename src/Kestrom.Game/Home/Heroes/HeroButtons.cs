namespace Kestrom.Game.Home;

/// <summary>Fills the lists of hero buttons that the collection and the exchange share.</summary>
internal static class HeroButtons
{
    /// <summary>The rarest first, and among those the highest level. Ties keep their order.</summary>
    public static IEnumerable<OneCharacterData> BestFirst(this IEnumerable<OneCharacterData> heroes) =>
        heroes.OrderByDescending(hero => hero.typeCharacter).ThenByDescending(hero => hero.CurrentLevel);

    /// <summary>Shows one hero to a button, making buttons as needed and hiding those left over. A click reports the position.</summary>
    public static void ShowHeroes(
        this List<UIOneButtonItemShop> buttons, List<OneCharacterData> heroes, Template template, SceneObject container, Action<int> click)
    {
        PooledRows.Fit(buttons, heroes.Count, template, container, click);
        foreach (var (button, hero) in buttons.Zip(heroes))
        {
            button.Owner.Name = hero.Name;
            button.Show(hero);
        }
    }
}
