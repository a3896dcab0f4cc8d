using System.Globalization;

namespace Kestrom.Tools.Play;

/// <summary>A bot's whole sitting: from the home into battle after battle, and home again after each.</summary>
public sealed class Playthrough
{
    private readonly GameDriver game;
    private readonly Habits habits;
    private readonly Interruptions interruptions;
    private readonly HomeBot home;

    public Playthrough(GameDriver game, Habits habits = Habits.All)
    {
        (this.game, this.habits) = (game, habits);
        interruptions = new(game);
        home = new(game, interruptions, habits);
    }

    public event Action<BattleReport>? BattleEnded;

    public List<BattleReport> Battles { get; } = [];

    public int Wins => Battles.Count(battle => battle.Won);

    /// <summary>The chests that opened on a campaign victory panel.</summary>
    public int WorldChests { get; private set; }

    /// <summary>Plays the next battle of a kind until enough are won or the battles run out. It ends at home.</summary>
    public void Play(GamePlayMode mode, int wins, int maxBattles)
    {
        game.WaitForScene(nameof(TypeNameScene.Home));
        while (Wins < wins && Battles.Count < maxBattles) PlayBattle(mode);
    }

    private void PlayBattle(GamePlayMode mode)
    {
        // The tutorial leads into the first battles by itself.
        interruptions.SitOut();
        if (!Manager.Instance.Exists())
        {
            home.MakeRounds();
            Enter(mode);
        }

        BattleReport report = new BattleBot(game, habits).Fight();
        Battles.Add(report);
        BattleEnded?.Invoke(report);
        if (mode == GamePlayMode.Campaign && Scene.FindFirst<UIChestRewardPanel>() is not null) WorldChests++;

        interruptions.SitOut();
        game.Click(mode == GamePlayMode.Mode5VsBoss && !report.Won ? "Continue" : "Home");
        interruptions.SitOut();

        // A streak's prize opens the arena by itself.
        if (Scene.FindFirst<UIPopupArea>() is not null) game.Click("Back");
    }

    private void Enter(GamePlayMode mode)
    {
        switch (mode)
        {
            case GamePlayMode.Campaign:
                game.Click("Campaign");
                game.Click((Widget)Scene.FindAll<UIOneMapLevelsItem>().Last(level => !level.IsLocked).Owner);
                break;
            case GamePlayMode.Mode5Vs5:
                game.Click("Arena");
                game.Click(Scene.FindAll<UIOneListEnemyArea>().Where(team => team.btnFight.Interactable)
                    .MinBy(team => int.Parse(team.powerTeam.Text, CultureInfo.CurrentCulture))?.btnFight
                    ?? throw game.Failure("Every opponent is beaten."));
                break;
            case GamePlayMode.Mode5VsBoss:
                game.Click("Boss").Frames();
                game.Click((Widget)Scene.FindAll<UISlotBossSelect>().Last(boss => !boss.lockMark.Active).Owner).Click("Battle");
                break;
            default:
                game.Click("Raid").Frames();
                game.Click((Widget)Scene.FindAll<UIItemRaid>().First(raid => IsOpen(raid, mode)).Owner).Click("Battle");
                break;
        }
    }

    // An endless defence, which pays nothing, cannot be won.
    private static bool IsOpen(UIItemRaid raid, GamePlayMode mode) =>
        raid.data.mode == mode && !raid.tickDone.Active && raid.data.reward.Gold > 0;
}
