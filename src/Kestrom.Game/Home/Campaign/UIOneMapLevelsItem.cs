/*
 * Shows one campaign level as beaten, current or locked, and passes a click on as the level's
 * index unless it is locked. CreateMapLevels reuses the same buttons for every world, so SetupData
 * has to clear what the previous level left.
 */
namespace Kestrom.Game.Home;

/// <summary>A level's button on the campaign map.</summary>
public sealed class UIOneMapLevelsItem : Component
{
    private const float PulseScale = 1.1f;
    private const float PulseSeconds = 0.6f;

    /// <summary>Called with the level's index.</summary>
    public Action<int>? OnClickButton;

    public required Label textLevel;

    /// <summary>Their common parent is shown only for a beaten level.</summary>
    public required SceneObject[] stars;

    public required SceneObject lockicon;
    public required Image bgImage;
    public required Picture spBgDone;
    public required Picture spBgNotDone;
    public required SceneObject HighLightObject;
    public bool IsLocked = true;

    public OneDataLevelAI? CurrentData { get; private set; }

    public void SetupData(OneDataLevelAI data, bool isEndMap)
    {
        int highest = GameState.LevelMapHighest;
        CurrentData = data;
        // Levels count from 0. With highest at 5, level 4 shows its stars, level 5 pulses and
        // level 6 is locked.
        IsLocked = data.level > highest;
        lockicon.SetActive(IsLocked);
        textLevel.SetActive(!IsLocked);
        textLevel.SetNumber(data.level + 1);
        stars[0].Parent!.SetActive(data.level < highest);
        for (int i = 0; i < stars.Length; i++) stars[i].SetActive(i < data.CurrentStarLevel);
        // The last button of a world shows the chest whether it is locked or not.
        bgImage.Picture = isEndMap ? CreateMapLevels.WorldChest.sprite : IsLocked ? spBgNotDone : spBgDone;

        bool isCurrent = data.level == highest;
        HighLightObject.SetActive(isCurrent);
        // An endless pulse from the level shown before would otherwise go on, and stopping it
        // midway leaves a scale between 1 and 1.1, hence the reset.
        Owner.KillTweens();
        Owner.LocalScale = Vector3.One;
        if (isCurrent) Owner.TweenScale(PulseScale, PulseSeconds).Eased(Ease.InOutQuad).Looped(Tween.Forever, LoopMode.Yoyo);
    }

    protected override void OnCreated() => Owner.Get<Button>().Clicked += () =>
    {
        // IsLocked starts out true, which keeps a click before SetupData from reaching the null
        // CurrentData.
        if (!IsLocked) OnClickButton?.Invoke(CurrentData!.level);
    };
}
