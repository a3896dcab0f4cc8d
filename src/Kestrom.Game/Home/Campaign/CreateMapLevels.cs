namespace Kestrom.Game.Home;

/// <summary>The campaign map: the list of worlds, and the road through the twelve levels of the chosen one.</summary>
public sealed class CreateMapLevels : Component
{
    /// <summary>From one entry of the world list to the next.</summary>
    public const float WorldPitch = 185;

    private const int WorldChestIndex = 2;

    private static readonly Rgba ReachedLine = new(234, 188, 6);
    private static readonly Rgba UnreachedLine = new(0, 0, 0);

    public required Label textTitle;
    public required UIOneMapLevelsItem[] listMaps;

    /// <summary>Line i joins the level buttons i and i + 1.</summary>
    public required Image[] listLine;

    public required Template prefabWorldDone;

    /// <summary>The content of a scroll view.</summary>
    public required Widget container;

    public required Template prefabChestReward;
    public required Button btnBack;
    public required Image imageLand;

    /// <summary>The land under the road, for each world.</summary>
    public required Picture[] lands;

    private readonly List<UIOneWorldItem> listWorld = [];
    private UIOneWorldItem? curentWorldUI;

    internal static ChestData WorldChest => GameState.AssetLevel.listChestDatas[WorldChestIndex];

    /// <summary>Switches to the battle of a campaign level.</summary>
    public static void EnterLevel(int index)
    {
        GameState.IsRaidMode = false;
        GameState.CurrentLevelMap = index;
        GameState.NameOfModeGamePlay = GameState.CampaignBattleName;
        SceneManagers.SwitchScene(TypeNameScene.GamePlayLevelMap);
    }

    public void PlayGame(int index)
    {
        GameState.CountTimePlayGame = 1;
        Owner.SetActive(false);
        EnterLevel(index);
    }

    public void PrepairForPlay(int index) => PlayGame(index);

    public void ShowAllWorld()
    {
        // Hidden first, since a destroyed entry would keep its place in the list until the frame ends.
        listWorld.ForEach(entry => entry.Owner.Hidden().Destroy());
        listWorld.Clear();
        int current = GameState.Instance.CurrentIndexWorld;
        foreach (WorldData world in GameState.AssetLevel.listWorldData)
        {
            UIOneWorldItem entry = prefabWorldDone.Create(container).Get<UIOneWorldItem>();
            entry.SetupData(world);
            entry.SetNone();
            entry.Owner.Get<Button>().Clicked += () => ShowLevelByWorld(world.index);
            listWorld.Add(entry);
        }

        curentWorldUI = listWorld[current];
        curentWorldUI.SetHighLight();
        container.FindInParents<ScrollView>()!.Offset = current * WorldPitch;
    }

    public void ShowLevelByWorld(int indexWorld)
    {
        curentWorldUI?.SetNone();
        curentWorldUI = listWorld[indexWorld];
        curentWorldUI.SetHighLight();
        textTitle.Text = "Level Select - " + GameState.AssetLevel.listWorldData[indexWorld].name;
        imageLand.Picture = lands[indexWorld];
        for (int i = 0; i < listMaps.Length; i++)
        {
            int level = indexWorld * WorldData.LevelCount + i;
            listMaps[i].SetupData(GameState.AssetLevel.ListLevelsAI[level], isEndMap: i == listMaps.Length - 1);
            listMaps[i].OnClickButton = PlayGame;
            if (i > 0) listLine[i - 1].Color = GameState.LevelMapHighest >= level ? ReachedLine : UnreachedLine;
        }
    }

    public void ShowRewardChestWinWorld() => Utils.ShowRewardChest(Utils.CopyAllTo(WorldChest, new ChestData()), prefabChestReward);

    protected override void OnCreated() => btnBack.Clicked += () => Owner.SetActive(false);

    protected override void OnEnabled()
    {
        OfferHint();
        ShowAllWorld();
        ShowLevelByWorld(GameState.Instance.CurrentIndexWorld);
    }

    // The hint keeps to the levels that are both reached and on the map as it opens.
    private void OfferHint()
    {
        int first = GameState.Instance.CurrentIndexWorld * WorldData.LevelCount;
        int level = Math.Min(first + (TutorialManager.Instance.IsBackFromLevel1 ? 1 : 2), GameState.LevelMapHighest);
        TutorialManager.Instance.ShowContinuesCampain2(level, listMaps[level % listMaps.Length].Owner, () => PlayGame(level));
    }
}
