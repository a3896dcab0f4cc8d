namespace Kestrom.Tools.Play;

/// <summary>Makes the rounds of the home screens between two battles: takes what is free, and spends it on the lineup.</summary>
public sealed class HomeBot(GameDriver game, Interruptions interruptions, Habits habits)
{
    /// <summary>Gold is only spent on heroes worth this much of the lineup's weakest, who are a few levels from a place in it.</summary>
    private const float PromisingShare = 0.35f;

    private static List<OneCharacterData> Lineup => GameState.Instance.ListCharacterPlayInMatch;

    public void MakeRounds()
    {
        HomeSceneController home = HomeSceneController.Instance;
        if (GameState.Instance.CurrentKeyChest >= SettingResourcesData.Instance.KeyNeedToOpenChest) Visit("KeyChest", "Close", "Open");
        if (home.buttonBattlePass.notification.Active) Visit("Battle Pass", "Back", "Claim", "Claim VIP");
        if (home.buttonRank.notification.Active) Visit("Ranking", "Back");
        if (GameState.Instance.IsFirstTimeInDayFreeChest()) TakeDailyGoods();
        if (habits.HasFlag(Habits.Upgrades)) ImproveLineup();
    }

    /// <summary>Health times damage a second, from the hero's information screen.</summary>
    private static float Worth(OneCharacterData hero) => hero.StartHealth * hero.CurrentDamage * hero.SpeedAnimation;

    private static bool CanUpgrade(OneCharacterData hero) => hero.CurrentLevel < MyConfigs.MaxLevel
        && hero.CurrentFlagment >= hero.FlagmentNeedToUnlock && GameState.CurrentGolds >= hero.PriceToUpgrade;

    /// <summary>Opens a screen, takes every prize that it offers and leaves it.</summary>
    private void Visit(string opener, string exit, params string[] prizes)
    {
        Use(opener);
        foreach (string prize in prizes)
        {
            while (game.CanClick(prize)) Use(prize);
        }

        Use(exit);
    }

    private void TakeDailyGoods()
    {
        Visit("Shop", "Back", "FREE");
        Visit("Black Market", "Back", "FREE");
    }

    private void ImproveLineup()
    {
        if (NextUpgrade() is null && NextRecruit() is null) return;

        Use("Heroes");
        while (NextUpgrade() is { } hero) Pick(hero).Click("Info").Click("Upgrade").Click("Back").Advance(0.5f);
        while (NextRecruit() is { } hero) Pick(hero).Click("Use").Click($"Slot {Lineup.IndexOf(Lineup.MinBy(Worth)!)}");
        Use("Back");
    }

    // By its card in the collection, since its name may stand on a lineup slot too.
    private GameDriver Pick(OneCharacterData hero) =>
        game.Click((Widget)game.Find<PanelCharaterList>().listUiCharacter.Single(card => card.CurrentData == hero).Owner);

    private static OneCharacterData? NextUpgrade() =>
        Owned().Where(hero => CanUpgrade(hero) && Worth(hero) >= PromisingShare * Lineup.Min(Worth)).MaxBy(Worth);

    private static OneCharacterData? NextRecruit() => Owned().Except(Lineup).Where(hero => Worth(hero) > Lineup.Min(Worth)).MaxBy(Worth);

    private static IEnumerable<OneCharacterData> Owned() => GameState.CharacterDataAsset.ListCharacter.Where(hero => hero.IsUnlock);

    private void Use(string control)
    {
        game.Click(control);
        interruptions.SitOut();
    }
}
