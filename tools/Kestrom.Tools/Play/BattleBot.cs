namespace Kestrom.Tools.Play;

/// <summary>Fights one battle as a sensible beginner would: farmers first, then an army, merged and sent in together.</summary>
/// <remarks>It only clicks, a few times a second, and knows no more than the HUD and the field show.</remarks>
public sealed class BattleBot(GameDriver game, Habits habits)
{
    private const float ThinkSeconds = 0.5f;
    private const float StalemateSeconds = 900;
    private const int FirstFarmers = 3;

    /// <summary>The army that marches, counting a merged unit as the recruits that went into it.</summary>
    private const int MarchingRecruits = 10;

    /// <summary>How long it waits for that army, and between two reinforcements of one that is still fighting.</summary>
    private const float PatienceSeconds = 90, FollowUpSeconds = 15;

    private double lastMarch;

    private static IEnumerable<CharacterBase> Army =>
        CharacterManager.Instance.ListCharacter.Where(unit => unit is Character { TypePlayer: not ETypePlayer.Farmer });

    private static IEnumerable<CharacterBase> Reserve => Army.Where(unit => unit.typeMove != ETypeCharacterMove.Attack);

    private static int Recruits => Reserve.Sum(unit => 1 << unit.Star);

    private static bool HasPair =>
        Army.Where(unit => unit.Star < unit.MaxStar - 1).CountBy(unit => unit.Owner.Name).Any(kind => kind.Value > 1);

    /// <summary>Plays from the ready screen to the result panel.</summary>
    public BattleReport Fight()
    {
        game.Until(() => Manager.Instance is { IsGamePlaying: true });
        Manager manager = Manager.Instance;
        double start = lastMarch = Time.Now;
        while (manager.IsGamePlaying)
        {
            if (Time.Now - start > StalemateSeconds) throw game.Failure($"The battle has not ended after {StalemateSeconds} s.");
            if (habits.HasFlag(Habits.Orders) && !game.FollowHint()) Act(manager);
            game.TryUntil(() => !manager.IsGamePlaying, ThinkSeconds);
        }

        double seconds = Time.Now - start;
        game.Until(() => manager.victory || manager.gameOver, seconds: 20);
        string lineup = string.Join(", ", GameState.Instance.ListCharacterPlayInMatch.Select(hero => $"{hero.Name} {hero.CurrentLevel}"));
        return new(GameState.NameOfModeGamePlay ?? "", manager.victory, seconds, lineup);
    }

    private void Act(Manager manager)
    {
        if (manager is Manager5Vs5)
        {
            game.TryClick("Attack");
            return;
        }

        PickUpCoin();
        if (habits.HasFlag(Habits.Merging) && HasPair) game.TryClick("Merge");
        Spend();
        if (manager is not ManagerDefencese) March();
        else if (Recruits >= MarchingRecruits) game.TryClick("Start wave");
    }

    private void PickUpCoin()
    {
        if (Scene.FindAll<SphereCollider>().Find(sphere => sphere.Owner.Layer == Layers.Coin) is not { } coin) return;
        Vector2 point = Camera.Main!.WorldToCanvas(coin.Owner.Position + coin.Centre);
        if (Ui.HitTest(point) is null) game.ClickAt(point);
    }

    private void Spend()
    {
        // Gold that the unit button cannot use goes into the economy.
        bool isFull = Manager.CountCharacterPlayer >= CharacterManager.Instance.GetMaxPlayer();
        bool canInvest = isFull || GameState.Instance.CurrentNumberCanClickCreateUnit == 0;
        if ((canInvest || Manager.CountAllFarmer < FirstFarmers) && game.TryClick("Farmer")) return;
        if (canInvest && game.TryClick("Castle")) return;

        if (Scene.FindFirst<CountCreateUnitComponent>() is { hintBuy.Active: true }) game.TryClick("Unit");
    }

    private void March()
    {
        bool isUnderWay = Army.Except(Reserve).Any();
        bool isDue = Recruits >= MarchingRecruits || Time.Now - lastMarch > (isUnderWay ? FollowUpSeconds : PatienceSeconds);
        if (isDue && Reserve.Any() && game.TryClick("Attack")) lastMarch = Time.Now;
    }
}
