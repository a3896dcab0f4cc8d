/*
 * Gathers the fixed values that other code refers to by name: sound clips, object tags, limits,
 * mode titles and the pool of names for generated rivals. The constants are copied into the code
 * that uses them at compile time, so another assembly sees a changed value only once it is
 * rebuilt. Each rival draws its name on its own, so the same name can turn up twice in one
 * ranking.
 */
namespace Kestrom.Game.Core;

/// <summary>The game's fixed names and limits.</summary>
public static class MyConfigs
{
    // Clips by name; an empty name plays nothing.
    public const string Sound_Bg_Music_Home = "Bgm Home";
    /// <summary>
    /// The same clip as the home screen, as Select_Arena and Music_Game below also share one.
    /// Comparing clip names therefore can't tell these screens apart.
    /// </summary>
    public const string Sound_Bg_Music_Select_Level = "Bgm Home";
    public const string Sound_Bg_Music_Select_Raid = "";
    public const string Sound_Bg_Music_Select_Boss = "Bgm Boss";
    public const string Sound_Bg_Music_Select_Arena = "Bgm campaign";
    public const string Sound_BG_Music_Game = "Bgm campaign";
    public const string Sound_Fx_Die = "dead 2";
    /// <summary>
    /// Four constants hold this clip: both spawns, the merge and Elvole. Edit one constant to
    /// change one sound; replacing the clip itself changes all four.
    /// </summary>
    public const string Sound_Fx_Spawn_Hero = "OldMerge";
    public const string Sound_Fx_Spawn_Farmer = "OldMerge";
    public const string Sound_Fx_Merge = "OldMerge";
    public const string Sound_Fx_Win_Victory = "victory";
    public const string Sound_Fx_Lose_Game_Over = "fail";
    public const string Sound_Fx_Select_Item = "select_01_1";
    public const string Sound_Fx_Open_Chest = "mo-ruong";
    public const string Sound_Fx_Start_In_Game = "start game";
    public const string Sound_Fx_Click_Attack = "start attack";
    public const string Sound_Fx_Defence = "bi tan cong";
    public const string Sound_Fx_Shoot = "gunShoot";
    public const string Sound_Fx_Shoot_Arrow = "arrow";
    public const string Sound_Fx_Shoot_Magician = "magic shoot";
    public const string Sound_Fx_Use_Skill = "";
    public const string Sound_Fx_Use_Skill_Special = "";
    public const string Sound_Fx_Click_Button = "select_01_1";
    public const string Sound_Fx_Run = "Run";
    public const string Sound_Fx_Fight = "SFX_SwordAttack_01";
    public const string Sound_Fx_Open_Popup = "game_popup";
    public const string Sound_Fx_Close_popup = "select_01_1";
    public const string Sound_Fx_Hit_Main_House = "hit_wood9";
    public const string Sound_Fx_Destroy_Main_House = "building no";
    /// <summary>
    /// Also the clip of both upgrades and of a shop purchase, so the name alone does not say which
    /// of them played.
    /// </summary>
    public const string Sound_Fx_Click_Coin = "gem-pick";
    public const string Sound_Fx_mining_Diamond_inGame = "";
    public const string Sound_Fx_Reward_Item = "get success";
    public const string Sound_Fx_Elvole = "OldMerge";
    public const string Sound_Fx_Upgrade_Hero = "gem-pick";
    public const string Sound_Fx_Upgrade_MainHome = "gem-pick";
    public const string Sound_Fx_Buy_Shop = "gem-pick";
    public const string Sound_Fx_Spin = "spin sound";
    public const string Sound_Fx_Unlock_Mode = "";
    public const string Sound_Fx_Not_Enough_Diamond = "select_miss";

    /// <summary>
    /// The texts do not follow the constant names: TagPlayer is "Knight", and the bare word
    /// "Player" equals none of the four. Compare through the constants.
    /// </summary>
    public const string TagEnemy = "Enemy";
    public const string TagPlayer = "Knight";
    public const string TagMainHomePlayer = "Player Castle";
    public const string TagMainHomeEnemy = "Enemy Castle";

    public const int NumberUnitWhenBuy = 2;
    public const int MaxCharacterChoice = 5;
    /// <summary>
    /// TimeController takes whole seconds off the black market's countdown; on that scale this is
    /// 12 hours.
    /// </summary>
    public const int TimeResetForBlackMarket = 43200;
    public const int Frame1 = 1;
    public const float LevelPecent = 0.3f;
    public const float RandomPecent = 0.2f;
    public const int BaseLevelTotal = 7;
    public const int LevelTotalOfMap1 = 5;

    /// <summary>
    /// Match these titles whole. A search for "Raid" inside the text would find both "Boss Raid"
    /// and "Raid".
    /// </summary>
    public const string Name_GamePlay_Campaign = "Campaign";
    public const string Name_GamePlay_5Vs5 = "PVP 5Vs5";
    public const string Name_GamePlay_PvP_Normal = "Normal Mode";
    public const string Name_GamePlay_5VsBoss = "Boss Raid";
    public const string Name_GamePlay_Defencese = "Defencese";
    public const string Name_GamePlay_Raid = "Raid";

    // The level cap, and the values that fill the bars of a hero's stats.
    public const int MaxLevel = 30;
    /// <summary>
    /// These are whole numbers, so a bar's share needs a float division: a range of 25 gives 25 /
    /// MaxRange = 0, but 25f / MaxRange = 0.5.
    /// </summary>
    public const int MaxSpeed = 5;
    public const int MaxRange = 50;
    public const int MaxRangeAttack = 13;
    public const int MaxSpeedAttack = 2;

    public static string CurrencyMoney => "$";

    public static string Version => typeof(MyConfigs).Assembly.GetName().Version!.ToString(3);

    /// <summary>The names of generated rivals and arena opponents.</summary>
    public static string[] ListNameFake { get; } =
    [
        "Aaron", "Abigail", "Adam", "Alice", "Amelia", "Andrew", "Anna", "Arthur", "Ava", "Bella",
        "Ben", "Bethany", "Brian", "Caleb", "Carol", "Charlie", "Chloe", "Claire", "Connor", "Daisy",
        "Daniel", "David", "Diana", "Dylan", "Edward", "Eleanor", "Ella", "Emily", "Emma", "Eric",
        "Ethan", "Evelyn", "Felix", "Fiona", "Frank", "Freya", "George", "Grace", "Hannah", "Harry",
        "Hazel", "Henry", "Holly", "Ian", "Isaac", "Isla", "Ivy", "Jack", "Jacob", "James",
        "Jane", "Jessica", "John", "Julia", "Kate", "Kevin", "Laura", "Leo", "Liam", "Lily",
        "Logan", "Lucy", "Luke", "Mark", "Martha", "Mason", "Matthew", "Megan", "Mia", "Michael",
        "Molly", "Naomi", "Nathan", "Noah", "Nora", "Oliver", "Olivia", "Oscar", "Owen", "Patrick",
        "Paul", "Peter", "Phoebe", "Rachel", "Robert", "Rose", "Ruby", "Ryan", "Samuel", "Sarah",
        "Simon", "Sophie", "Stella", "Thomas", "Toby", "Victor", "Violet", "Wendy", "William", "Zoe",
    ];
}
