/*
 * Draws one raid of the map from the level asset when it is created, and passes its data and index
 * to OnClickItem when clicked.
 */
namespace Kestrom.Game.Home;

/// <summary>One raid on the map.</summary>
public sealed class UIItemRaid : Component
{
    public Action<RaidData, int>? OnClickItem;
    public required int indexLevel;
    public required Label textIndex;
    public required Label textPoint;
    public required SceneObject tickDone;
    public required Image avatarFrame;
    public required Image iconCharacter;
    public required Image imageChest;
    /// <summary>
    /// Null until OnCreated has run.
    /// </summary>
    public RaidData data = null!;

    public int IndexLevel => indexLevel;

    public void SetIndex(int id) => indexLevel = id;

    protected override void OnCreated()
    {
        // The index must be a valid place in listRaidData by now. A later SetIndex changes the
        // index alone; the data and the texts stay those read here.
        data = GameState.AssetLevel.listRaidData[indexLevel];
        textIndex.Text = $"{indexLevel}";
        textPoint.Text = $"{data.pointHard}";
        RewardPreview.ShowHero(iconCharacter, avatarFrame, data);
        RewardPreview.ShowChest(imageChest, data.reward.typeChest);
        // The tick comes from the saved progress and is read this once.
        tickDone.SetActive(GameState.Instance.CheckLevelRaidIsUnlock(indexLevel));
        Owner.Get<Button>().Clicked += () => OnClickItem?.Invoke(data, indexLevel);
    }
}
