/*
 * Plays short battles up to the moment a picture needs, then stops the clock there. Skill shots
 * choose the equipped skills before the battle starts, because the battle is started from the
 * saved list. End panels go through one routine that starts a mode, optionally changes the state,
 * forces the result and waits for the panel to settle. The opening strip forces a win too, but
 * takes frames at once instead of waiting.
 */
namespace Kestrom.Tools.Gallery;

/// <summary>The states of a battle's pause, speed, skills and trial hero, and every end panel.</summary>
public sealed class HudAlbum : IAlbum
{
    private const float Settled = 2.2f;

    public IEnumerable<Shot> Shots =>
    [
        new("hud-cooldown", studio => Battle(studio).Click("Speed").Click("Hero stats").Advance(2)),
        new("hud-pause", studio => Battle(studio).Click("Pause").Click("Music").Advance(1)),
        new("hud-aim", studio => Battle(studio).AwaitSkills().Click("Meteor").Hover(new(1100, 480)).Advance(0.5f)),
        new("hud-meteor", studio => Cast(Arena(studio, 0, 1).Click("Meteor"), EnemySpawner.Instance.ListCharacter[0])),
        new("hud-spring", studio => Cast(Arena(studio, 0, 1).Click("Spring"), CharacterManager.Instance.ListCharacter[0])),
        new("hud-tempest", studio => Arena(studio, 2, 3).Click("Blessing").Click("Tempest").Advance(0.1f)),
        new("hud-trial-offer", studio => Battle(studio).AwaitTrialOffer().Advance(1.5f)),
        new("hud-trial-hero", studio => Battle(studio).AwaitTrialOffer().Click("Trial hero").Advance(6).SitThroughAd().Advance(0.6f)),
        new("victory-campaign", studio => End(studio, GamePlayMode.Campaign, won: true)),
        new("victory-no-slot", studio => End(studio, GamePlayMode.Campaign, won: true, index: 122, before: BattleSteps.FillChestSlots)),
        new("victory-arena", studio => End(studio, GamePlayMode.Mode5Vs5, won: true)),
        new("victory-boss", studio => End(studio, GamePlayMode.Mode5VsBoss, won: true)),
        new("victory-assault", studio => End(studio, GamePlayMode.Normal, won: true, index: FirstRaidWithHero(studio))),
        new("victory-defence", studio => End(studio, GamePlayMode.Defence, won: true, index: 1)),
        new("victory-opening", Opening),
        new("defeat-campaign", studio => End(studio, GamePlayMode.Campaign, won: false)),
        new("defeat-arena", studio => End(studio, GamePlayMode.Mode5Vs5, won: false)),
        new("defeat-boss", studio => studio.Game.StartBattle(GamePlayMode.Mode5VsBoss).Click("Attack").Advance(9)
            .FinishBattle(won: false).Advance(Settled)),
    ];

    private static GameDriver Battle(Studio studio)
    {
        GameDriver game = studio.Game;
        MyAds.Instance.Initialize();
        return game.StartBattle(GamePlayMode.Campaign, 2).Recruit(2);
    }

    /// <summary>
    /// The skills are saved before the battle starts and are then awaited, so a caller can click a
    /// skill straight away.
    /// </summary>
    private static GameDriver Arena(Studio studio, params int[] skills)
    {
        GameDriver game = studio.Game;
        GameState.Instance.SaveGame.listSpecialSkill = skills;
        return game.StartBattle(GamePlayMode.Mode5Vs5).AwaitSkills();
    }

    /// <summary>
    /// The target is a world object, so its position is projected through the main camera to find
    /// the canvas point to click. Callers pass the battle chain as the first argument; C# evaluates
    /// it before the target, so the fighter list is read only once the battle is running.
    /// </summary>
    private static void Cast(GameDriver game, CharacterBase target) =>
        game.ClickAt(Camera.Main!.WorldToCanvas(target.Owner.Position)).Advance(0.2f);

    private static int FirstRaidWithHero(Studio studio)
    {
        // The property is read only for its effect, so that the game is reached before its static
        // level data is searched. This runs as an argument of End, ahead of that method's own use
        // of the game.
        _ = studio.Game;
        // Picks the first raid in normal mode whose reward includes a hero; FindIndex gives -1
        // when there is none.
        return GameState.AssetLevel.listRaidData.FindIndex(raid => raid is { mode: GamePlayMode.Normal, reward.characterIndex: >= 0 });
    }

    private static void End(Studio studio, GamePlayMode mode, bool won, int index = 0, Action? before = null)
    {
        GameDriver game = studio.Game.StartBattle(mode, index);
        // The extra step needs a running battle and must come before the finish, so that filled
        // chest slots already count when the victory is worked out.
        before?.Invoke();
        game.FinishBattle(won).Advance(Settled);
    }

    private static void Opening(Studio studio)
    {
        studio.Columns = 3;
        studio.Game.StartBattle(GamePlayMode.Campaign).FinishBattle(won: true);
        // Nine frames, 0.16 seconds apart, cover the first 1.44 seconds after the win and fill
        // three rows of three.
        for (int i = 0; i < 9; i++)
        {
            studio.Game.Advance(0.16f);
            studio.TakeFrame(scale: 1 / 3f);
        }
    }
}
