/*
 * Sells farmers and castle levels for the money in GameState, with OnFrame lighting the buttons by
 * what can be bought. An upgrade raises CurrentIndexMainHome and calls CreatePenHouse; once the
 * old base is gone, Build reads the new index through GetLevelMainHome. OnCreatePenHouseSuccess
 * then brings the labels, the farmer income and the units' damage up to date.
 */
namespace Kestrom.Game.Battle;

/// <summary>The player's base, with the two buttons that buy a farmer and the next castle level.</summary>
public sealed class MainHomePlayerManager : MainHomeManager
{
    private const int FarmersForNewbieTask = 3;

    private static readonly string[] LevelNames = ["I", "II", "III", "IV", "V", "VI", "VII"];

    public required Button btnMainHome;
    public required Label textPriceHome;
    public required SceneObject objButtonMainUp;
    public required Label textLevelMainHouse;
    public required Button btnFarmer;
    public required Label textPriceFarmer;
    public required Label countFarmer;
    public NewBieTut? NewTut;

    private int farmersShown;

    private static int FarmerPrice => GameState.CharacterDataAsset.Farmer.MoneyToUpgradeFarmer(Manager.CountAllFarmer);
    /// <summary>
    /// With seven levels the last index is 6, so index 5 still has a next level and 6 has none.
    /// </summary>
    private static bool HasNextLevel => GameState.Instance.CurrentIndexMainHome < Levels.Count - 1;
    private static int Money => GameState.Instance.CurrentMoney;

    private bool CanBuyFarmer => currentData is not null && Manager.CountAllFarmer < currentData.MaxFarmer && Money >= FarmerPrice;
    /// <summary>
    /// Each level's record holds the price of the level after it. IsRebuilding bars a second
    /// purchase while the old base shrinks, when currentData is still the old record.
    /// </summary>
    private bool CanPayUpgrade => currentData is not null && !IsRebuilding && HasNextLevel && Money >= currentData.Money;

    /// <summary>
    /// The first farmer is free, as this goes round the charge in UpdateFarmer.
    /// </summary>
    public override void StartGame() => CreatOneFarmer();

    // A button is lit by the last frame's money, and the unit queue may have spent it since, so a click checks the price again.
    public void UpdateFarmer()
    {
        if (!CanBuyFarmer) return;

        // Charged before the farmer is made, because the price depends on the number of farmers.
        GameState.Instance.CurrentMoney -= FarmerPrice;
        CreatOneFarmer();
        TutorialManager.Instance.SetTutorialCreatePass(ETutoriaStep.ButtonCreateFarmer);
        if (Manager.CountAllFarmer >= FarmersForNewbieTask) NewTut?.CompleteFarmer();
    }

    public void UpdateMainHome()
    {
        if (!CanPayUpgrade) return;

        var state = GameState.Instance;
        state.CurrentIndexMainHome++;
        // Must come before CreatePenHouse, which may build at once and replace currentData with a
        // record that has another price.
        state.CurrentMoney -= currentData!.Money;
        CreatePenHouse();
        Mixer.Play(MyConfigs.Sound_Fx_Reward_Item);
        // Holds only until the next OnFrame, which decides again.
        btnMainHome.Interactable = false;
        TutorialManager.Instance.SetTutorialCreatePass(ETutoriaStep.ButtonUpgradeHouse);
        NewTut?.CompleteCastle();
    }

    protected override void OnStarted()
    {
        objButtonMainUp.SetActive(false);
        btnMainHome.Clicked += UpdateMainHome;
        btnFarmer.Clicked += UpdateFarmer;
    }

    protected override void OnFrame()
    {
        bool canUpgrade = CanPayUpgrade && TutorialManager.Instance.CheckShowTutorialUpdateHome();
        btnMainHome.Interactable = canUpgrade;
        objButtonMainUp.SetActive(canUpgrade);
        if (currentData is null) return;

        btnFarmer.Interactable = CanBuyFarmer;
        if (farmersShown != Manager.CountAllFarmer) ShowFarmers(currentData);
    }

    protected override int GetLevelMainHome() => GameState.Instance.CurrentIndexMainHome;

    protected override void OnCreatePenHouseSuccess(MainHomeData level, SceneObject home)
    {
        var army = CharacterManager.Instance;
        GameState.Instance.AddMoneyFarmer = level.AddMoneyFarmer;
        foreach (var unit in army.ListCharacter.OfType<Character>()) unit.SetDamage();

        textPriceHome.Text = HasNextLevel ? $"{level.Money}" : "Max";
        // Index counts from 1, unlike CurrentIndexMainHome, hence the subtraction.
        textLevelMainHouse.Text = level.Index == Levels.Count ? ".V." : $".{LevelNames[level.Index - 1]}.";
        // A new level can change the farmer limit while the count stays the same, which OnFrame
        // would not notice.
        ShowFarmers(level);
        SetEnemyTypeCastle(false);
        army.ShowQuantityPlayer(Manager.CountCharacterPlayer);
    }

    private void ShowFarmers(MainHomeData level)
    {
        farmersShown = Manager.CountAllFarmer;
        // Below the last level a full house still shows the price, though CanBuyFarmer refuses the
        // purchase.
        textPriceFarmer.Text = level.Index == Levels.Count && farmersShown >= level.MaxFarmer ? "Max" : $"{FarmerPrice}";
        countFarmer.Text = $"{farmersShown}/{level.MaxFarmer}";
    }
}
