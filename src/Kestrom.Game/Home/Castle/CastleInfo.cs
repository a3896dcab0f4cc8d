/*
 * Runs three upgrade tracks, for health, damage and range, through the same two paths. LoadData
 * pairs each track's widgets with its numbers and has Fill draw them. A click goes to Upgrade,
 * which checks the gems, raises the level, redraws all three tracks and then takes the price. The
 * castle's data is set in OnStarted before any of this can run.
 */
namespace Kestrom.Game.Home;

/// <summary>Raises the castle's health, tower damage and tower range for gems, as far as the campaign allows.</summary>
public sealed class CastleInfo : Component
{
    private const float GatedOpacity = 0.5f;

    public required Button btnBack;
    public Button? btnHome;
    public required Picture bgBtnActive, bgBtnDisable;

    public required Button btnUpgradeHealth, btnUpgradeDamage, btnUpgradeRange;

    /// <summary>Each has the price's label among its children.</summary>
    public required Widget groupHealthUpdate, groupDamageUpdate, groupRangeUpdate;
    public required SceneObject healthLvMax, damageLvMax, rangeLvMax;
    public required Label txtValueHealth, txtLevelHealth, txtValueAddHealth, txtHealthUnlockByLevel;
    public required Label txtValueDamage, txtLevelDamage, txtValueAddDamage, txtDamageUnlockByLevel;
    public required Label txtValueRange, txtLevelRange, txtValueAddRange, txtRangeUnlockByLevel;

    private MainHomeData currentData = null!;

    protected override void OnStarted()
    {
        // Every castle design shares the three stored levels.
        currentData = GameState.CharacterDataAsset.ListMainHome[0];
        btnBack.Clicked += () => Owner.Destroy();
        // The price is read at each click, so it follows the level. The increment is passed as an
        // action, so that it happens only once the gems are found to suffice.
        btnUpgradeHealth.Clicked += () => Upgrade(currentData.PriceGemsToUpgradeHealth, () => currentData.CurrentLevelHealth++);
        btnUpgradeDamage.Clicked += () => Upgrade(currentData.PriceGemsToUpgradeDamage, () => currentData.CurrentLevelDamage++);
        btnUpgradeRange.Clicked += () => Upgrade(currentData.PriceGemsToUpgradeArea, () => currentData.CurrentLevelArea++);
        LoadData();
    }

    private void LoadData()
    {
        MainHomeData castle = currentData;
        // Health is written in whole numbers, damage and range with two decimals.
        Fill(
            new(btnUpgradeHealth, groupHealthUpdate, healthLvMax,
                txtValueHealth, txtLevelHealth, txtValueAddHealth, txtHealthUnlockByLevel),
            new("Health: ", "0", castle.CurrentHealth, castle.NextHealthUpgrade,
                castle.CurrentLevelHealth, castle.IsMaxLevelHealth, castle.PriceGemsToUpgradeHealth));
        Fill(
            new(btnUpgradeDamage, groupDamageUpdate, damageLvMax,
                txtValueDamage, txtLevelDamage, txtValueAddDamage, txtDamageUnlockByLevel),
            new("Damage: ", "0.00", castle.CurrentDamage, castle.NextDamageUpgrade,
                castle.CurrentLevelDamage, castle.IsMaxLevelDamage, castle.PriceGemsToUpgradeDamage));
        Fill(
            new(btnUpgradeRange, groupRangeUpdate, rangeLvMax,
                txtValueRange, txtLevelRange, txtValueAddRange, txtRangeUnlockByLevel),
            new("Range: ", "0.00", castle.CurrentSearchArea, castle.NextAreaUpgrade,
                castle.CurrentLevelArea, castle.IsMaxLevelArea, castle.PriceGemsToUpgradeArea));
    }

    private void Fill(TrackView view, Track track)
    {
        // Each world that is finished opens one more level.
        int gate = WorldData.LevelCount * (track.Level - 1);
        // With 12 levels to a world, a track at level 3 has its gate at 24: it is closed while
        // LevelMapHighest is 23 and opens at 24. At level 1 the gate is 0. A track at its maximum
        // is not gated, as there is nothing left to buy.
        bool isGated = !track.IsMax && GameState.LevelMapHighest < gate;

        view.Value.Text = track.Caption + track.Value.ToString(track.Format, DrawableCulture.Current);
        view.Level.Text = "Lv." + (track.IsMax ? "max" : track.Level.ToString(DrawableCulture.Current));
        // Next is the whole value after the upgrade, so the gain is the difference: from 1200 to
        // 1350 reads "+ 150".
        view.Gain.Text = track.IsMax ? "" : "+ " + (track.Next - track.Value).ToString(track.Format, DrawableCulture.Current);
        view.Gain.SetActive(!track.IsMax);
        view.MaxMark.SetActive(track.IsMax);
        view.Price.SetActive(!track.IsMax);
        view.Price.Opacity = isGated ? GatedOpacity : 1;
        // At the maximum the price group has just been switched off, so the search has to take in
        // inactive objects. A group without a label is passed over.
        view.Price.FindInChildren<Label>(includeInactive: true)?.SetNumber(track.Price);
        view.Button.Interactable = !track.IsMax && !isGated;
        // Only a gated track gets the disabled picture; one at its maximum keeps the active
        // picture though it cannot be pressed.
        view.Button.Picture = isGated ? bgBtnDisable : bgBtnActive;
        view.Gate.SetActive(isGated);
        view.Gate.Text = "Unlock\nLv." + gate;
    }

    private void Upgrade(int price, Action raiseLevel)
    {
        // When the check fails, neither the level nor the gems change.
        if (!Funds.CheckGems(price, "Not enough gems. Go to Shop?")) return;

        raiseLevel();
        LoadData();
        // The price was worked out before the call, so raising the level first does not change
        // what is charged.
        GameState.CurrentGems -= price;
        Mixer.Play(MyConfigs.Sound_Fx_Upgrade_MainHome);
    }

    /// <summary>
    /// One track's numbers at the moment of drawing. They do not follow later changes, so LoadData
    /// makes new ones after each upgrade.
    /// </summary>
    private readonly record struct Track(string Caption, string Format, float Value, float Next, int Level, bool IsMax, int Price);

    /// <summary>
    /// The widgets that Fill writes to for one track. The last four are all labels and are matched
    /// by position, so swapping two of them still compiles but puts the texts in the wrong places.
    /// </summary>
    private readonly record struct TrackView(
        Button Button, Widget Price, SceneObject MaxMark, Label Value, Label Level, Label Gain, Label Gate);
}
