/*
 * Shows the raid that was picked on the map and starts it. SetData keeps the raid and its index
 * and fills the texts and reward pictures through RewardPreview. The battle button then writes the
 * mode, the index and a title to GameState's static fields and switches to the scene that fits the
 * raid's mode. SetData has to come first, since the click uses what it stored.
 */
namespace Kestrom.Game.Home;

/// <summary>Describes one raid and its reward, and starts it.</summary>
public sealed class UIBgDetailRaid : Component
{
    public required Label txtName;
    public required Label detail;
    public required Image imageChest;
    public required Image avatarFrame;
    public required Image imageHero;
    public required Label txtFlagment;
    public required Label txtGold;
    public required Label txtGems;

    /// <summary>Takes the reward's place in a raid that pays nothing.</summary>
    public required SceneObject noReward;

    public required Button btnBatthle;
    public RaidData saveData = new();

    public int IndexSelected { get; set; }

    public void SetData(RaidData data, int index)
    {
        (saveData, IndexSelected) = (data, index);
        txtName.Text = data.name;
        detail.Text = data.description;
        RewardPreview.ShowChest(imageChest, data.reward.typeChest);
        RewardPreview.ShowHero(imageHero, avatarFrame, data);
        txtFlagment.Text = $"x{data.reward.Flagment}";
        RewardPreview.ShowAmount(txtGold, data.reward.Gold);
        RewardPreview.ShowAmount(txtGems, data.reward.Gems);
        // Shown only if chest, hero, gold and gems are all missing. Hero index 0 is a real hero,
        // so just a negative one counts as none.
        noReward.SetActive(data.reward is { typeChest: ETypeChest.NONE, characterIndex: < 0, Gold: <= 0, Gems: <= 0 });
    }

    public void OnClickButton()
    {
        GameState.IsRaidMode = true;
        GameState.CurrentLevelRaid = IndexSelected;
        // The index starts at 0 and the title at 1: index 2 reads "Raid || Map 3".
        GameState.NameOfModeGamePlay = $"Raid || Map {IndexSelected + 1}";
        // The static fields are set before the switch so that the new scene can find them. A mode
        // that SceneOf does not know gives null, and the current scene stays.
        if (SceneOf(saveData.mode) is { } scene) SceneManagers.SwitchScene(scene);
    }

    protected override void OnCreated() => btnBatthle.Clicked += OnClickButton;

    private static TypeNameScene? SceneOf(GamePlayMode mode) => mode switch
    {
        GamePlayMode.Normal => TypeNameScene.GamePlayNormal,
        GamePlayMode.Defence => TypeNameScene.GamePlayDefencese,
        GamePlayMode.Campaign => TypeNameScene.GamePlayLevelMap,
        GamePlayMode.Mode5Vs5 => TypeNameScene.GamePlay5Vs5,
        GamePlayMode.Mode5VsBoss => TypeNameScene.GamePlay5VsBoss,
        _ => null,
    };
}
