/*
 * Lists named shots of battles, each with a script that plays a game to the moment to be pictured.
 * A script enters or starts a mode, gives orders by clicks, then advances the game so that the
 * picture shows the results. The private helpers chain on one GameDriver: Upgraded starts the
 * battle, Clash fills the field, and Pan and Select frame or pick out what matters. Strip differs
 * in taking its frames itself.
 */
namespace Kestrom.Tools.Gallery;

/// <summary>The states of each kind of battle.</summary>
public sealed class BattleAlbum : IAlbum
{
    public IEnumerable<Shot> Shots =>
    [
        new("battle-ready", studio => studio.Game.EnterBattle(GamePlayMode.Campaign, 14).Advance(1.5f)),
        new("battle-start", studio =>
            studio.Game.StartBattle(GamePlayMode.Campaign).Click("Farmer").Click("Unit", times: 5).Advance(7.5f)),
        new("battle-castle-info", studio => studio.Game.StartBattle(GamePlayMode.Campaign).Click("Castle info").Advance(1)),
        new("battle-merge", studio => Select(Upgraded(studio, GamePlayMode.Campaign, 4, castle: 3).Recruit(12).Click("Merge").Advance(1))),
        new("battle-clash", studio => Clash(Upgraded(studio, GamePlayMode.Campaign, 5, castle: 5))),
        new("battle-strip", Strip),
        new("battle-siege", studio =>
            Pan(Upgraded(studio, GamePlayMode.Normal, 0, castle: 4).Recruit(14).Click("Attack"), 19).Advance(17)),
        new("battle-fog", studio => Pan(studio.Game.StartBattle(GamePlayMode.Campaign, 26).Recruit(6), 4).Advance(4)),
        new("battle-defence", studio => Pan(studio.Game.StartBattle(GamePlayMode.Defence, 1).Click("Start wave"), 19).Advance(1)),
        new("battle-watchtower", studio => Pan(studio.Game.StartBattle(GamePlayMode.Defence, 1).Click("Start wave"), -6)
            .Until(() => Scene.FindFirst<CabinArrowJump>().Exists(), seconds: 60).Advance(0.2f)),
        new("battle-arena", studio => studio.Game.StartBattle(GamePlayMode.Mode5Vs5).Advance(1)),
        new("battle-boss-ready", studio => studio.Game.EnterBattle(GamePlayMode.Mode5VsBoss).Advance(1.5f)),
        new("battle-boss", studio => studio.Game.StartBattle(GamePlayMode.Mode5VsBoss).Click("Attack").Advance(4)),
    ];

    /// <summary>
    /// Counts castles from one while the setting counts from zero, so castle 3 is stored as index
    /// 2. It is set before the battle starts, so that the battle opens with it.
    /// </summary>
    private static GameDriver Upgraded(Studio studio, GamePlayMode mode, int index, int castle)
    {
        GameDriver game = studio.Game;
        SettingResourcesData.Instance.CurrentIndexMainHome = castle - 1;
        return game.StartBattle(mode, index).Advance(1);
    }

    /// <summary>
    /// Closes both horizontal limits on x as well as moving the camera, so the limits leave it no
    /// other place while the battle runs on.
    /// </summary>
    private static GameDriver Pan(GameDriver game, float x)
    {
        CameraHandler camera = game.Find<CameraHandler>();
        camera.cameraMinX = camera.cameraMaxX = x;
        camera.Owner.Position = camera.Owner.Position with { X = x };
        return game;
    }

    /// <summary>
    /// Picks a unit of the most numerous kind, by name, and clicks 1.5 above its feet to hit the
    /// body. At least one unit must stand on the field, or there is no group to pick from.
    /// </summary>
    private static void Select(GameDriver game)
    {
        CharacterBase unit = CharacterManager.Instance.ListCharacter.GroupBy(unit => unit.Owner.Name).MaxBy(kind => kind.Count())!.First();
        game.ClickAt(Camera.Main!.WorldToCanvas(unit.Owner.Position + 1.5f * Vector3.UnitY)).Advance(0.5f);
    }

    /// <summary>
    /// Twelve frames in three columns make four rows. They begin 0.2 seconds after the 7 that Clash
    /// plays and end at 9.4.
    /// </summary>
    private static void Strip(Studio studio)
    {
        Clash(Upgraded(studio, GamePlayMode.Campaign, 5, castle: 5));
        studio.Columns = 3;
        for (int i = 0; i < 12; i++)
        {
            studio.Game.Advance(0.2f);
            studio.TakeFrame(widthShare: 0.8f, heightShare: 0.65f, scale: 0.6f);
        }
    }

    private static void Clash(GameDriver game)
    {
        for (int i = 0; i < 16; i++) EnemySpawner.Instance.CreateEnemy();
        game.Recruit(16).Click("Merge").Click("Merge").Recruit(2).Click("Attack");
        Pan(game, 11).Advance(7);
    }
}
