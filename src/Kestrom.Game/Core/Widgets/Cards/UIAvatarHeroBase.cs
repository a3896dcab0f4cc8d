namespace Kestrom.Game.Core;

/// <summary>A hero's button in a list or a lineup: picture, rarity frame and level.</summary>
public class UIAvatarHeroBase : Component
{
    private static readonly Rgba MaxLevelColor = new(0, 255, 0);

    public required Image imageAvatar;
    public required Image charFrame;

    /// <summary>The level badge, with a label among its children.</summary>
    public required SceneObject bgLevel;

    /// <summary>One mark for each <see cref="ETypeCharacterProperty"/>.</summary>
    public SceneObject[] bgElementType = [];

    /// <summary>Where the card has room for the hero's name.</summary>
    public Label? nameLabel;

    private Rgba? levelColor;

    public OneCharacterData? CurrentData { get; set; }

    public void SetData(OneCharacterData data) => CurrentData = data;

    public void SetSprite(Picture picture) => imageAvatar.Picture = picture;

    public void SetBg(ETypeCharacter type) => charFrame.Picture = SettingResourcesData.Instance.FrameOf(type);

    public void SetDataAndUpdate(OneCharacterData data, bool ignoreLevel = false)
    {
        CurrentData = data;
        SetSprite(data.buttonImage);
        SetBg(data.typeCharacter);
        nameLabel?.Text = data.Name;
        if (ignoreLevel) bgLevel.SetActive(false);
        else SetTextLevel(data.CurrentLevel);
    }

    public void SetTextLevel(int level)
    {
        bgLevel.SetActive(true);
        if (bgLevel.FindInChildren<Label>() is not { } label) return;

        // List buttons are reused for other heroes, so the green must not stick.
        levelColor ??= label.Color;
        bool isMax = level >= MyConfigs.MaxLevel;
        label.Color = isMax ? MaxLevelColor : levelColor.Value;
        label.Text = isMax ? "Max" : level.ToString(DrawableCulture.Current);
    }

    public void ShowElementTypeCharacter(ETypeCharacterProperty type)
    {
        if ((int)type < bgElementType.Length) bgElementType[(int)type].SetActive(true);
    }
}
