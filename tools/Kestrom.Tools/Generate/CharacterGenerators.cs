namespace Kestrom.Tools.Generate;

/// <summary>Builds the character catalogue's lists from its heroes, and reports on their templates.</summary>
public static class CharacterGenerators
{
    private const int Stars = 5;
    private const int FirstBossHero = 40;

    private static readonly Dictionary<string, string> ColourOfAnimationSet = new()
    {
        ["Character2HandGun"] = "Đỏ tươi",
        ["CharacterBigSword"] = "Xanh Nhạt",
        ["CharacterBow"] = "Vàng",
        ["CharacterCrossBow"] = "Cam",
        ["CharacterDual"] = "Xanh lá",
        ["CharacterDualGun"] = "ko màu",
        ["CharacterMage"] = "Tím",
        ["CharacterNormal"] = "Hồng",
        ["CharacterOneGun"] = "Đỏ đậm",
        ["CharacterSpear"] = "Xám",
        ["CharacterSword"] = "Trắng",
    };

    /// <summary>Appends a copy of the first hero for each template in the catalogue's prefabs.</summary>
    public static void CreateOneDataCharacterFromPrefabs(GameAssets assets)
    {
        foreach (Template template in assets.Characters.prefabs)
        {
            OneCharacterData hero = Utils.CopyAllTo(assets.Characters.ListCharacter[0], new OneCharacterData());
            hero.prefabTroops = [.. Enumerable.Repeat(template, Stars)];
            hero.Name = template.Name.Replace("_star0", "");
            assets.Characters.ListCharacter.Add(hero);
        }
    }

    /// <summary>Gives every hero the price of a unit in battle, below which the campaign's money warns: each unit costs the same.</summary>
    public static void SetTroopCosts(GameAssets assets) =>
        assets.Characters.ListCharacter.ForEach(hero => hero.troopCosts = assets.Tuning.MoneyPerUnit);

    public static void CopyListEnemy(GameAssets assets)
    {
        assets.Characters.ListEnemy = Utils.CopyList(assets.Characters.ListCharacter);
        foreach (OneCharacterData enemy in assets.Characters.ListEnemy)
        {
            enemy.levelEnemy = -1;
            enemy.IsEnemy = true;
            enemy.AddMoney = 0;
        }
    }

    public static void GetListBoss(GameAssets assets)
    {
        assets.Characters.ListBoss.Clear();
        foreach (OneCharacterData boss in Utils.CopyList(assets.Characters.ListEnemy.Skip(FirstBossHero)))
        {
            boss.Health *= 100;
            boss.IsBoss = boss.IsEnemy = true;
            boss.Name += "_Boss";
            boss.Damage = 12;
            boss.SpeedAnimation = 0.7f;
            assets.Characters.ListBoss.Add(new BossData { dataBoss = boss });
        }
    }

    public static void SetTypeCharacter(GameAssets assets)
    {
        foreach (var (index, hero) in assets.Characters.ListCharacter.Index()) hero.typeCharacter = Utils.GetTypeCharacter(index);
    }

    /// <summary>Lists the heroes that shoot, whose stop distance is their range.</summary>
    public static void CheckRivalStopDistance(GameAssets assets)
    {
        foreach (OneCharacterData hero in assets.Characters.ListCharacter)
        {
            Template template = hero.prefabTroops[0];
            if (template.Build().Find<SkillArcherCleaveComponent>() is not null) Log.Error($"Player {hero.Name} = {template.Name}");
        }
    }

    /// <summary>Lists each hero's index with the colour that labels its animation set.</summary>
    public static void TestAnimation(GameAssets assets)
    {
        foreach (var (index, hero) in assets.Characters.ListCharacter.Index())
        {
            string set = hero.prefabTroops[0].Build().FindInChildren<Animator>(includeInactive: true)?.Controller.Name ?? "";
            if (ColourOfAnimationSet.TryGetValue(set, out string? colour)) Log.Info($"{index}  {colour}");
        }
    }
}
