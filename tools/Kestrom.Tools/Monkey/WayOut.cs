namespace Kestrom.Tools.Monkey;

/// <summary>Proves that the game is not stuck, by getting out with clicks alone: no restart, and no hand in the game's state.</summary>
public sealed class WayOut(GameDriver game, Random dice, Trail trail)
{
    private const float ThinkSeconds = 0.4f;

    /// <summary>Long enough for a new player, whom the tutorial may take through a battle first.</summary>
    private const float HomeSeconds = 400;

    /// <summary>Game time, so a battle at double speed gets no more of it.</summary>
    private const float BattleGameSeconds = 600;

    /// <summary>The player's time, for a battle whose game time stands still.</summary>
    private const float BattleSeconds = 2 * BattleGameSeconds;

    /// <summary>Merges keep an army from ever being full, so it is sent in as it is at least this often.</summary>
    private const float MostSecondsBetweenAttacks = 60;

    /// <summary>No enemy ever comes out in a normal battle, so one that is too strong is given up, as a player would.</summary>
    private const float GiveUpGameSeconds = 300;

    private static readonly string[] Dismissals = ["OK", "Later", "Continue", "Close", "Back", "No"];
    private static readonly string[] Exits = ["Home", .. Dismissals, "Pause"];
    private static readonly string[] Orders = ["Attack", "Start wave"];

    /// <summary>What a player does whose attacks fail: builds up gold, castle and army, and sends them in together.</summary>
    private static readonly string[] Supplies = ["Farmer", "Castle", "Unit", "Merge"];

    public static bool IsInBattle => !Scene.IsLoading && Manager.Instance.Exists() && Manager.Instance.IsGamePlaying;

    /// <summary>Units sent one at a time fall to the towers of a late level without a scratch on them.</summary>
    private static bool IsArmyGathered =>
        CharacterManager.Instance is not CharacterManagerMapSelect || Manager.CountCharacterPlayer >= CharacterManager.Instance.GetMaxPlayer();

    private bool IsHome => Scene.Name == nameof(TypeNameScene.Home) && !Scene.IsLoading && Time.Scale > 0 && !Time.IsHeld
        && game.CanClick("Campaign") && game.CanClick("Settings");

    /// <summary>Ends at a home whose menu takes clicks and whose time runs.</summary>
    public void GoHome() => Pursue("a way home", () => IsHome, HomeSeconds, () => ClickFirst(Exits) || ClickAnything());

    /// <summary>Ends at a result panel by orders, supplies and waiting; a normal battle may be surrendered.</summary>
    /// <returns>Whether it surrendered.</returns>
    public bool FightToTheEnd()
    {
        Manager battle = Manager.Instance;
        float start = Time.Now, attacked = start;
        bool IsOver()
        {
            if (!battle.Exists() || battle.victory || battle.gameOver) return true;
            if (Time.Now - start > BattleGameSeconds)
                throw new DeadEndException($"The battle went on for {BattleGameSeconds} s of game time.\n{Situation()}");
            return false;
        }

        bool givesUp = false;
        Pursue("the battle's end", IsOver, BattleSeconds, () =>
        {
            givesUp |= battle is ManagerModeNormal && Time.Now - start > GiveUpGameSeconds;
            if (givesUp) return ClickFirst(["Surrender", .. Dismissals, "Pause"]);

            // A strong lineup that is kept supplied might hold an endless defence for ever.
            string[] orders = battle is ManagerDefencese ? Orders : [.. Supplies.OrderBy(_ => dice.Next()), .. Orders];
            bool attacks = IsArmyGathered || Time.Now - attacked > MostSecondsBetweenAttacks;
            if (attacks && game.CanClick(Orders[0])) attacked = Time.Now;
            return ClickFirst(["Resume", .. Dismissals, .. attacks ? Orders[..1] : [], .. orders]);
        });
        return givesUp;
    }

    private void Pursue(string goal, Func<bool> isReached, float seconds, Func<bool> click)
    {
        trail.Note($"look for {goal}");
        for (float spent = 0; !isReached(); spent += ThinkSeconds)
        {
            if (spent > seconds) throw new DeadEndException($"Looked {seconds} s in vain for {goal}.\n{Situation()}");
            if (!FollowHint()) click();
            game.Advance(ThinkSeconds);
            Invariants.Check();
        }
    }

    private string Situation() => string.Join('\n', (IEnumerable<string>)
    [
        $"On screen at time scale {Time.Scale}: {string.Join(" | ", game.Texts.TakeLast(40))}",
        .. Scene.FindAll<Castle>().Select(castle => $"  {castle.Owner.Tag} {castle.Owner.Name}: {castle.health:0}"),
        .. Scene.FindAll<CharacterBase>()
            .Select(unit => $"  {unit.Owner.Tag} {unit.Owner.Name}: {unit.myHealth:0}, {unit.typeMove} at {unit.Owner.Position:0}"),
    ]);

    private bool FollowHint() => TutorialSteps.Asked(game) is { } control && ClickFirst([control]);

    private bool ClickFirst(string[] names)
    {
        var named = Scene.FindAll<Widget>().Where(widget => names.Contains(widget.Name)).OrderBy(widget => names.IndexOf(widget.Name));
        return Click(named.Select(GameDriver.AimAt).FirstOrDefault(aim => aim is not null));
    }

    private bool ClickAnything() => game.Reachable() is { Count: > 0 } controls && Click(controls[dice.Next(controls.Count)].Point);

    private bool Click(Vector2? aim)
    {
        if (aim is not { } point) return false;
        trail.Note("click", point);
        game.ClickAt(point);
        return true;
    }
}
