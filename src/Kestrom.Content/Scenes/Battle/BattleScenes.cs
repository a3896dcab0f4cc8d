/*
 * Registers a builder for each battle mode with the catalog, along with the coin template that the
 * campaign's manager refers to. A builder first makes a BattleStage, because the sides and
 * managers take their controls from its HUD. It then wires the enemy AI to its formation and home,
 * and hands the manager and both sides to stage.Roots, which fills in the manager's panels and
 * lists the scene's roots. Campaign, Normal and Defence get their sides from CastleSides, while
 * Arena and Boss share Teams.
 */
namespace Kestrom.Content.Scenes;

/// <summary>The five kinds of battle.</summary>
public static class BattleScenes
{
    public static void Register(Catalog catalog)
    {
        catalog.AddTemplate(FieldPieces.CoinTemplate, FieldPieces.Coin);
        catalog.AddScene(nameof(TypeNameScene.GamePlayLevelMap), Campaign);
        catalog.AddScene(nameof(TypeNameScene.GamePlayNormal), Normal);
        catalog.AddScene(nameof(TypeNameScene.GamePlayDefencese), Defence);
        catalog.AddScene(nameof(TypeNameScene.GamePlay5Vs5), Arena);
        catalog.AddScene(nameof(TypeNameScene.GamePlay5VsBoss), Boss);
    }

    private static IEnumerable<SceneObject> Campaign()
    {
        BattleStage stage = new(GamePlayMode.Campaign, ReadyScreens.Lineups());
        MainHomeEnemyManager castle = CastleSides.EnemyCastle(stage.Hud);
        EnemyAIMapSelect enemy = new()
        {
            allPosEnemy = Field.ArmyGrid(isEnemy: true),
            mainHome = castle.playerMainHome,
            mainHomeEnemy = castle,
            effectEnemyAttack = FieldPieces.WaveAlarm(),
        };
        // The gift mask must match the layer that FieldPieces.Coin puts on its root, and the
        // prefab is the same template that Register adds to the catalog.
        ManagerLevelCampain manager = new()
        {
            prefabMoney = FieldPieces.CoinTemplate,
            layerToCheckGift = LayerMask.Of(Layers.Coin),
            panelAppRating = ServiceScreens.Rating,
        };
        // CastleSides.Enemy points the castle back at this AI. It also takes in the whole castle
        // through mainHome.Root, since mainHome is just the site inside the castle grounds.
        return stage.Roots(manager, Field.CastlePan, CastleSides.Player(stage.Hud), CastleSides.Enemy(enemy));
    }

    private static IEnumerable<SceneObject> Normal()
    {
        BattleStage stage = new(GamePlayMode.Normal, ReadyScreens.Lineups());
        MainHomeEnemyManager castle = CastleSides.EnemyCastle(stage.Hud);
        EnemyAINormal enemy = new()
        {
            allPosEnemy = Field.ArmyGrid(isEnemy: true),
            mainHome = castle.playerMainHome,
            mainHomeEnemy = castle,
            effectEnemyAttack = FieldPieces.WaveAlarm(),
        };
        // The garrison joins the AI on the object that CastleSides.Enemy returns, so it needs the
        // AI built first.
        SceneObject guardedCastle = CastleSides.Enemy(enemy).With(new EnemyGarrison { enemy = enemy });
        return stage.Roots(new ManagerModeNormal(), Field.CastlePan, CastleSides.Player(stage.Hud), guardedCastle);
    }

    private static IEnumerable<SceneObject> Defence()
    {
        BattleStage stage = new(GamePlayMode.Defence, ReadyScreens.Lineups());
        WaveBoard waves = stage.Hud.Controls.Add(new WaveBoard());
        // There is no enemy castle here, so mainHomeEnemy stays unset and CastleSides.Enemy skips
        // its back reference. The camp serves as mainHome and is its own root.
        EnemyAIDefecncese enemy = new()
        {
            allPosEnemy = Field.ArmyGrid(isEnemy: true),
            mainHome = FieldPieces.Camp(),
            effectEnemyAttack = FieldPieces.WaveAlarm(),
            buttonStartWave = waves.Start,
            textRound = waves.Round,
            textBestRound = waves.Best,
        };
        SceneObject player = CastleSides.Player(stage.Hud).Holding(FieldPieces.Watchtower());
        return stage.Roots(new ManagerDefencese(), Field.CastlePan, player, CastleSides.Enemy(enemy));
    }

    private static IEnumerable<SceneObject> Arena()
    {
        BattleStage stage = new(GamePlayMode.Mode5Vs5, ReadyScreens.Lineups());
        // One object plays two parts: it is the enemy's mainHome, which Teams places under the
        // enemy, and the manager collects its CastleGoldMine components from the children.
        SceneObject mines = FieldPieces.ArenaMines();
        EnemyAI5Vs5 enemy = new() { allPosEnemy = Field.TeamGrid(isEnemy: true), mainHome = mines, maxEnemy = stage.Hud.AddEnemyCount() };
        Manager5Vs5 manager = new() { btnAttack = stage.Hud.Attack, goldMines = mines.FindAllInChildren<CastleGoldMine>(true) };
        return Teams(stage, manager, new CharacterManager5vs5 { allPosPlayer = Field.TeamGrid(isEnemy: false) }, enemy);
    }

    private static IEnumerable<SceneObject> Boss()
    {
        BattleStage stage = new(GamePlayMode.Mode5VsBoss, ReadyScreens.Boss());
        // An empty object stands in as the home, because Teams puts enemy.mainHome among the
        // enemy's children.
        EnemyAI5VsBoss enemy = new() { allPosEnemy = Field.TeamGrid(isEnemy: true), mainHome = new SceneObject("Lair") };
        Manager5VsBoss manager = new() { btnAttack = stage.Hud.Attack };
        return Teams(stage, manager, new CharacterManager5vsBoss { allPosPlayer = Field.TeamGrid(isEnemy: false) }, enemy);
    }

    /// <summary>
    /// Both formations and the enemy's mainHome must be set before this call, since their objects
    /// become children of the two sides here.
    /// </summary>
    private static IEnumerable<SceneObject> Teams(BattleStage stage, Manager manager, CharacterManager army, EnemySpawner enemy) =>
        stage.Roots(
            manager,
            Field.ArenaPan,
            new SceneObject("Player").With(army).Holding(army.allPosPlayer.Owner),
            new SceneObject("Enemy").With(enemy).Holding(enemy.allPosEnemy.Owner, enemy.mainHome));
}
