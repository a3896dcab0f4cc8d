/*
 * Recolours labels as the base strip's SetButton releases the old tab and then selects the new
 * one.
 */
namespace Kestrom.Game.Core;

/// <summary>A tab strip that also colours the selected tab's label.</summary>
public sealed class UIButtonTabComponent : UIButtonTabBaseComponent
{
    public required Rgba highLight;
    public required Rgba unHighLight;

    public override void ActiveButton(int index)
    {
        base.ActiveButton(index);
        buttonTab[index].FindInChildren<Label>()?.Color = highLight;
    }

    /// <summary>
    /// SetButton releases just the previous tab, so tabs not yet selected keep their initial
    /// colour.
    /// </summary>
    public override void UnActiveButton(SceneObject tab)
    {
        base.UnActiveButton(tab);
        tab.FindInChildren<Label>()?.Color = unHighLight;
    }
}
