/*
 * Plays one round: it prepares the save, lets the monkey act until its clicks are spent or five
 * faults are met, and after a faultless round looks for the way home. These steps run inside
 * Survives, which turns an exception into a counted and reported fault, so that Play can go on.
 * After a fault in an action the game is killed and started again. Mischief and WayOut work on the
 * same driver, dice and trail.
 */
using Kestrom.Tools.Play;

namespace Kestrom.Tools.Monkey;

/// <summary>One monkey on one save. A seed always plays the same way, so a fault can be replayed.</summary>
public sealed class Round : IDisposable
{
    /// <summary>Past this, one fault is most likely being met again and again.</summary>
    private const int MostFaults = 5;

    private const int ActionsPerWayHome = 250, BattleActionsPerFight = 60;

    private readonly GameDriver game;
    private readonly Random dice;
    private readonly Findings findings;
    private readonly Trail trail = new();
    private readonly Mischief mischief;
    private readonly WayOut wayOut;
    private readonly StartingSave save;

    public Round(int seed, StartingSave save, Findings findings)
    {
        (this.save, this.findings) = (save, findings);
        // One sequence serves the preparation, Mischief and WayOut, so a draw added or moved in
        // any of them changes what follows it, and a known seed then plays differently.
        dice = new Random(seed);
        game = new GameDriver(seed) { IsExpectedError = RagdollControllerNew.IsChatter };
        mischief = new Mischief(game, dice, trail);
        wayOut = new WayOut(game, dice, trail);
    }

    /// <summary>Carries what went wrong, with the actions that led to it.</summary>
    public event Action<string>? Faulted;

    public void Play(int clicks)
    {
        // A failed preparation counts as the full number of faults, which skips both the loop and
        // the way home.
        int faults = Survives(Prepare) ? 0 : MostFaults;
        while (mischief.Clicks < clicks && faults < MostFaults)
        {
            if (Survives(Act)) continue;
            faults++;
            // If even the restart fails, there is no game to go on with, so the round ends early.
            if (!Survives(() => game.Restart(kill: true))) break;
        }

        if (faults == 0 && Survives(GoHome) && save == StartingSave.Unlocked) Survives(VisitTrialScenes);
        findings.Clicks += mischief.Clicks;
    }

    public void Dispose() => game.Dispose();

    private void Prepare()
    {
        findings.LookAround();
        if (save == StartingSave.New)
        {
            game.AsNewPlayer();
            return;
        }

        // New has returned by now, so this enriches Rich and Late.
        if (save != StartingSave.Unlocked) Enrich();
        (save switch
        {
            StartingSave.Late => PreparedSave.Late,
            StartingSave.Rich => PreparedSave.Unlocked with { Level = dice.Next(1, 25) * WorldData.LevelCount, Boss = dice.Next(1, 12) },
            _ => PreparedSave.Unlocked,
        }).ApplyTo(game);
    }

    private void Enrich()
    {
        (GameState.CurrentGolds, GameState.CurrentGems) = (500_000, 5000);
        GameState.Instance.CurrentKeyChest = SettingResourcesData.Instance.MaxKeyNeedToOpenChest;
        GameState.Instance.CountNumberMatch = dice.Next(100);
        // The filter runs lazily, so the draw that lets a hero in comes just before that hero's
        // own draw. Building the list first would change what a seed gives.
        foreach (OneCharacterData hero in GameState.CharacterDataAsset.ListCharacter.Where(_ => dice.Next(3) > 0))
        {
            hero.CurrentFlagment = dice.Next(1, 300);
            hero.CheckAndSetFirstUnlock();
        }
    }

    private void Act()
    {
        mischief.Make();
        findings.LookAround();
        Invariants.Check();
        // Outside a stay, one action in 250 leads to a way home. Otherwise, in a battle, one in 60
        // leads to a fight to the end, even while the monkey is engrossed.
        if (!mischief.IsEngrossed && dice.Next(ActionsPerWayHome) == 0) GoHome();
        else if (WayOut.IsInBattle && dice.Next(BattleActionsPerFight) == 0)
        {
            if (wayOut.FightToTheEnd()) findings.BattlesGivenUp++;
            else findings.BattlesFoughtOut++;
        }
    }

    private void GoHome()
    {
        wayOut.GoHome();
        findings.WaysHome++;
    }

    /// <summary>No button leads to these scenes or out of them; they are started from the command line.</summary>
    private void VisitTrialScenes()
    {
        // The tour is a single step for Survives, so a fault in one scene leaves out the rest.
        foreach (string scene in game.Runtime.Catalog.Scenes.Keys.Except(Enum.GetNames<TypeNameScene>()))
        {
            trail.Note($"start in {scene}");
            game.Restart().GoTo(scene);
            findings.LookAround();
            mischief.Romp();
        }
    }

    private bool Survives(Action step)
    {
        try
        {
            step();
            return true;
        }
        catch (Exception fault)
        {
            if (fault is DeadEndException) findings.DeadEnds++;
            else findings.Errors++;

            // The tools' own exceptions carry a message that explains itself; others are printed
            // with their stack trace.
            string what = fault is DeadEndException or DriverException ? fault.Message : fault.ToString();
            Faulted?.Invoke($"FAULT after {mischief.Clicks} clicks: {what}\nThe last actions:\n{trail}");
            return false;
        }
    }
}
