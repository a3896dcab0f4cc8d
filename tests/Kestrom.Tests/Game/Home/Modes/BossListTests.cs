/*
 * Plays through the boss list, the fight and the way back, with the home already open before a
 * test body starts. Fight picks a boss in the list and hands over to EnterFight, which also serves
 * the raid popup and returns the boss that was spawned. RestartAndOpen kills the game between
 * fights, so what the list shows afterwards comes from the save.
 */
namespace Kestrom.Tests.Game;

/// <summary>The boss list, before and after fights.</summary>
public sealed class BossListTests : IDisposable
{
    private readonly GameDriver game = new GameDriver().HomeWithModes();

    private static List<BossData> Bosses => GameState.CharacterDataAsset.ListBoss;
    private UIPopupBossMode List => game.Find<UIPopupBossMode>();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_wounded_boss_is_listed_and_met_wounded_and_its_death_opens_the_next()
    {
        game.Click("Boss").Advance(0.5f);
        // In a new game nothing is selected yet, so Battle is closed, and so is the second boss.
        Assert.False(game.CanClick("Battle") || game.CanClick(Bosses[1].dataBoss.Name));
        CharacterBase boss = Fight(0);
        Assert.Equal("Boss Raid || Taurok", GameState.NameOfModeGamePlay);
        // The boss starts with 4500 health, so 3500 must be left in the list and again in the next
        // fight.
        boss.healthComponent.SubHealth(1000);
        game.FinishBattle(won: false);

        RestartAndOpen();
        Assert.Equal($"{3500:0,0}", List.listSlot[0].textInfo.Text);
        Assert.Equal(3500, Fight(0).myHealth);
        game.FinishBattle(won: true);

        RestartAndOpen(chestOwed: true);
        // Once beaten, the boss is listed with its full 4500 again rather than the wounded value.
        Assert.Equal((true, $"{4500:0,0}"), (List.listSlot[0].tickDone.Active, List.listSlot[0].textInfo.Text));
        // A white avatar marks a boss that is open: the beaten one and the next, but not the
        // third.
        Assert.Equal([true, true, false], List.listSlot.Take(3).Select(slot => slot.avatar.Color == Rgba.White));
        game.Click(Bosses[0].dataBoss.Name);
        Assert.False(List.chest.Owner.Active);
        game.Click(Bosses[1].dataBoss.Name);
        Assert.True(List.chest.Owner.Active);
        Assert.Equal(Bosses[1].dataBoss.Name, Fight(1).CurrentData.Name);
    }

    [Fact]
    public void After_the_last_boss_the_list_opens_and_a_boss_raid_finds_a_boss()
    {
        // Puts the player at the last boss, whose defeat leaves no next one to unlock. The raid at
        // the end must then fall back on that last boss instead of reading past the list.
        GameState.CurentIndexBossUnlockHighest = Bosses.Count - 1;
        GameState.AssetLevel.listRaidData[0].mode = GamePlayMode.Mode5VsBoss;
        game.Click("Boss");
        Fight(Bosses.Count - 1);
        game.FinishBattle(won: true).GoTo(nameof(TypeNameScene.Home)).Click("Skip").Click("OK").Click("Boss").Advance(0.5f);
        Assert.True(List.listSlot[^1].tickDone.Active);

        game.Click("Back").Click("Raid").Click("Raid 0");
        Assert.Equal(Bosses[^1].dataBoss.Name, EnterFight().CurrentData.Name);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void No_screen_from_the_list_to_the_result_shows_the_ending_of_a_boss_record_name(bool won)
    {
        // Gathers the texts of four moments: the boss's details, the start of the battle scene,
        // the wait for orders and the result. Each must be read before the game moves on, as its
        // texts vanish with the screen.
        HashSet<string> seen = [];
        game.Click("Boss").Click(Bosses[0].dataBoss.Name).Advance(0.5f);
        seen.UnionWith(game.Texts);
        seen.UnionWith(game.Click("Battle").WaitForScene(nameof(TypeNameScene.GamePlay5VsBoss)).Advance(0.5f).Texts);
        game.WaitForOrders();
        seen.UnionWith(game.Texts);
        game.FinishBattle(won);
        seen.UnionWith(game.Advance(1).Texts);

        // Guards the next check, which would also pass if no boss name had been seen at all.
        Assert.Contains(Bosses[0].ShownName, seen);
        Assert.DoesNotContain(seen, text => text.Contains("_Boss"));
    }

    /// <summary>Kills the game and opens the list again, past the chest of a boss beaten just before.</summary>
    private void RestartAndOpen(bool chestOwed = false)
    {
        game.Restart(kill: true).WaitForScene(nameof(TypeNameScene.Home));
        // The chest of a beaten boss opens on arrival and has to be closed before the list can be
        // reached.
        if (chestOwed) game.Click("Skip").Click("OK");
        game.Click("Boss").Advance(0.5f);
    }

    /// <summary>
    /// Needs the list to be showing and the boss at this index to be open.
    /// </summary>
    private CharacterBase Fight(int index)
    {
        game.Click(Bosses[index].dataBoss.Name);
        return EnterFight();
    }

    /// <summary>
    /// Waits for orders before reading the spawner, because the boss must be in place by then. It
    /// is the first entry of the enemy's list.
    /// </summary>
    private CharacterBase EnterFight()
    {
        game.Click("Battle").WaitForScene(nameof(TypeNameScene.GamePlay5VsBoss)).WaitForOrders();
        return EnemySpawner.Instance.ListCharacter[0];
    }
}
