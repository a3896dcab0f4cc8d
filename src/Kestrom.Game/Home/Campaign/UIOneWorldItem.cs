/*
 * Keeps two groups of widgets for one world, highlighted and plain, and shows one of them at a
 * time. SetupData writes the same texts to both, so switching between them only has to set the
 * marks. CreateMapLevels sets the data first, makes each entry plain and then highlights the
 * chosen one.
 */
namespace Kestrom.Game.Home;

/// <summary>A world's entry in the campaign map's list, with one look for when it is chosen and one for when it is not.</summary>
public sealed class UIOneWorldItem : Component
{
    public required Image imageIcon;

    public required SceneObject highLight;
    public required Label hlTextIndex;
    public required Label hlTextTotalStar;
    public required Label hlTextName;
    public required Image hlLock;
    public required Image hlTick;

    public required SceneObject none;
    public required Label noneTextIndex;
    public required Label noneTextTotalStar;
    public required Label noneTextName;
    public required Image noneLock;
    public required Image noneTick;

    /// <summary>
    /// Null until SetupData has run, which must therefore come before SetHighLight and SetNone.
    /// </summary>
    private WorldData currentData = null!;

    public void SetupData(WorldData data)
    {
        currentData = data;
        data.SetAllStar();
        imageIcon.Picture = data.icon;
        noneTextIndex.Text = hlTextIndex.Text = $"{data.index + 1}";
        noneTextName.Text = hlTextName.Text = data.name;
        noneTextTotalStar.Text = hlTextTotalStar.Text = $"Star [{data.TotalStar}/{WorldData.LevelCount}]";
    }

    public void SetHighLight() => Show(highLight, hlLock, hlTextIndex, hlTick);

    public void SetNone() => Show(none, noneLock, noneTextIndex, noneTick);

    private void Show(SceneObject group, Image padlock, Label number, Image tick)
    {
        int current = GameState.Instance.CurrentIndexWorld;
        highLight.SetActive(group == highLight);
        none.SetActive(group == none);
        // Exactly one of the three marks shows. With the current world at 2, world 1 has the tick,
        // world 2 its number and world 3 the padlock. Only the marks of the group being shown are
        // set; the other group gets its own when it is next shown.
        padlock.SetActive(currentData.index > current);
        number.SetActive(currentData.index == current);
        tick.SetActive(currentData.index < current);
    }
}
