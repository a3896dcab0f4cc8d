namespace Kestrom.Content.Scenes;

/// <summary>The two sides of the battles that are fought between castles, wired to their controls.</summary>
internal static class CastleSides
{
    /// <summary>In canvas units: from a fighter's chin to its feet on screen, as in a formation little but heads shows.</summary>
    private const float ChinToFeet = 66;

    public static SceneObject Player(BattleHud hud)
    {
        CastleControls controls = hud.Controls.Add(new CastleControls());
        hud.Popups.Add(controls.CastleInfo);
        CreateAllPosition grid = Field.ArmyGrid(isEnemy: false);
        SceneObject castle = Grounds(isEnemy: false, hud, out SceneObject site, out SceneObject gate, out SceneObject[] mines);
        MainHomePlayerManager home = castle.Attach(new MainHomePlayerManager
        {
            playerMainHome = site,
            posStartPenHouse = site,
            posStartCharacter = gate,
            goldMiners = mines,
            btnMainHome = controls.Upgrade,
            textPriceHome = controls.Upgrade.Price,
            textLevelMainHouse = controls.Upgrade.Figure,
            objButtonMainUp = controls.UpgradeMark,
            btnFarmer = controls.Farmer,
            textPriceFarmer = controls.Farmer.Price,
            countFarmer = controls.Farmer.Figure,
            NewTut = controls.Newbie,
        });
        CharacterManagerMapSelect army = new()
        {
            allPosPlayer = grid,
            mainHomeManager = home,
            maxPlayer = controls.ArmySize,
            goldText = controls.Money,
            addedGoldText = controls.Earnings,
            goldWarning = controls.LowMoney,
            buttonCreateUnit = controls.Unit,
        };
        MergeManager merge = new()
        {
            subRangeY = ChinToFeet,
            layer = LayerMask.Of(Layers.Ground),
            layerCastAll = LayerMask.Of(Layers.Unit),
        };
        return new SceneObject("Player").With(army, merge).Holding(grid.Owner, castle);
    }

    public static MainHomeEnemyManager EnemyCastle(BattleHud hud) =>
        Grounds(isEnemy: true, hud, out SceneObject site, out SceneObject gate, out SceneObject[] mines).Attach(
            new MainHomeEnemyManager { playerMainHome = site, posStartPenHouse = site, posStartCharacter = gate, goldMiners = mines });

    /// <summary>Gathers an enemy and all that it refers to under one object.</summary>
    public static SceneObject Enemy(EnemyAIMapSelect ai)
    {
        ai.mainHomeEnemy?.enemyAIMapSelect = ai;
        return new SceneObject("Enemy").With(ai)
            .Holding(ai.allPosEnemy.Owner, ai.mainHome.Root, ai.effectEnemyAttack.Owner, FieldPieces.Fog());
    }

    /// <summary>A castle's site, gate and mines, with the check that shows its strength on the HUD.</summary>
    private static SceneObject Grounds(bool isEnemy, BattleHud hud, out SceneObject site, out SceneObject gate, out SceneObject[] mines)
    {
        site = Field.Point("Site", isEnemy, Field.BaseX);
        gate = Field.Point("Gate", isEnemy, Field.GateX);
        mines = Field.GoldMines(isEnemy);
        Bar strength = hud.AddStrengthBar(isEnemy);
        return new SceneObject("Castle grounds")
            .With(new CastleCheck { isCastleEnemy = isEnemy, castleStrengthBar = strength.FillImage, castleStrengthText = strength.Label })
            .Holding([site, gate, .. mines]);
    }
}
