namespace Kestrom.Tools.Driving;

/// <summary>Shortcuts through a battle, for tests and pictures that are about what comes before or after the fighting.</summary>
public static class BattleSteps
{
    /// <summary>Enters a battle as its home screen would, and stops on the ready screen.</summary>
    /// <param name="game">A running game.</param>
    /// <param name="mode">The kind of battle.</param>
    /// <param name="index">The campaign level, boss or raid.</param>
    public static GameDriver EnterBattle(this GameDriver game, GamePlayMode mode, int index = 0)
    {
        GameState.IsRaidMode = mode is GamePlayMode.Normal or GamePlayMode.Defence;
        if (GameState.IsRaidMode) GameState.CurrentLevelRaid = index;
        else if (mode == GamePlayMode.Campaign) GameState.CurrentLevelMap = index;
        else if (mode == GamePlayMode.Mode5VsBoss) GameState.IndexBossSelected = index;

        (TypeNameScene scene, GameState.NameOfModeGamePlay) = mode switch
        {
            GamePlayMode.Campaign => (TypeNameScene.GamePlayLevelMap, $"Campaign || Level {index + 1}"),
            GamePlayMode.Mode5Vs5 => (TypeNameScene.GamePlay5Vs5, "Arena || PVP 5Vs5"),
            GamePlayMode.Mode5VsBoss =>
                (TypeNameScene.GamePlay5VsBoss, $"Boss Raid || {GameState.CharacterDataAsset.ListBoss[index].ShownName}"),
            GamePlayMode.Defence => (TypeNameScene.GamePlayDefencese, $"Raid || Map {index + 1}"),
            _ => (TypeNameScene.GamePlayNormal, $"Raid || Map {index + 1}"),
        };
        return game.GoTo(scene.ToString());
    }

    /// <summary>Enters a battle and plays on until the player can give orders.</summary>
    public static GameDriver StartBattle(this GameDriver game, GamePlayMode mode, int index = 0) =>
        game.EnterBattle(mode, index).WaitForOrders();

    /// <summary>Plays on from the ready screen until the player can give orders.</summary>
    public static GameDriver WaitForOrders(this GameDriver game) =>
        game.Until(() => Manager.Instance is { IsGamePlaying: true } and not Manager5Vs5 { btnAttack.Interactable: false });

    /// <summary>Wipes out the enemy, or the player, until the result panel shows.</summary>
    public static GameDriver FinishBattle(this GameDriver game, bool won) => game.Until(() =>
    {
        if (Manager.Instance.IsGamePlaying) WipeOut(isEnemy: won);
        return Manager.Instance.victory || Manager.Instance.gameOver;
    }, seconds: 180, what: "the result panel");

    /// <summary>Takes all the health of one side's units and buildings.</summary>
    public static void WipeOut(bool isEnemy)
    {
        foreach (CharacterBase unit in Sides.Units(isEnemy)!) unit.myHealth = 0;
        foreach (SceneObject building in Scene.WithTag(Sides.CastleTag(isEnemy))) building.Get<Castle>().health = 0;
    }

    /// <summary>Plays on until no gem skill is cooling down.</summary>
    public static GameDriver AwaitSkills(this GameDriver game) =>
        game.Frames(2).Until(() => !Scene.FindAll<CoolDownComponent>().Any(skill => skill.IsCoolDowning), seconds: 30);

    /// <summary>Keeps an enemy deep in the player's half until the trial hero is offered.</summary>
    public static GameDriver AwaitTrialOffer(this GameDriver game) => game.Until(() =>
    {
        if (EnemySpawner.Instance.ListCharacter.FindLast(unit => unit.TypePlayer != ETypePlayer.Farmer) is not { } intruder)
        {
            EnemySpawner.Instance.CreateEnemy();
        }
        else intruder.Owner.Position = new Vector3(-10, 0, -7);

        return game.Find<SpecialSkillHero>().buttonTrial.Active;
    }, seconds: 25, what: "the trial hero's offer");

    public static void FillChestSlots()
    {
        while (GameState.Instance.IsNotMaxChest) GameState.Instance.AddChest(Utils.CopyChest(ETypeChest.BROWN));
    }

    /// <summary>Gives the player units without charge or price.</summary>
    public static GameDriver Recruit(this GameDriver game, int units)
    {
        for (int i = 0; i < units; i++)
        {
            GameState.Instance.CurrentMoney += GameState.Instance.MoneyPerUnit;
            CharacterManager.Instance.CreateUnit(Vector3.Zero);
        }

        return game.Frames();
    }
}
