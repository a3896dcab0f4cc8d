/*
 * Builds the boss page and, separately, the card that stands for one boss in its list. The page's
 * grid starts empty; its UIPopupBossMode component gets the grid as container and a template named
 * by SlotTemplate. ModeScreens.Register ties that name to Slot, so the catalog entry must exist
 * before a card is created from it. Beside the list, an invitation to choose lies under a hidden
 * panel with the picked boss's details.
 */
namespace Kestrom.Content.Screens;

/// <summary>The bosses' cards, and beside them the one that is picked.</summary>
public static class BossScreen
{
    public const string SlotTemplate = "UI/BossSlot";

    private const float Width = 1860, Height = 916, SideWidth = 680, CellWidth = 132;

    public static Page Build()
    {
        // The list is 1860 - 680 - 6 = 1174 wide. Four cards of 266 and the padding on both sides
        // take 1092, which leaves 82 for the three gaps. A wider card or a fifth column needs a
        // new sum.
        Grid slots = new() { Gap = Sizes.Gap, Padding = 14, Columns = 4 };
        RewardCell chest = new("chest-gold", CellWidth, Skin.Purple), gold = new("gold", CellWidth), gems = new("gem", CellWidth);
        Image invitation = Panels.Raised().Stretched().Holding(
            Icons.Shine(620).Tinted(Skin.Red.Light).At(0, 130),
            Icons.Of("skull", 320).At(0, 130).With(Motion.Bob()),
            Labels.Huge("Choose a boss").At(0, -130),
            Labels.Paragraph("A boss keeps its wounds from one fight to the next. Beat it to meet the one after.")
                .Tinted(Palette.Mist).Sized(560, 140).At(0, -250));
        // Fills the same space as the invitation and is added after it, so showing this panel is
        // enough to cover the invitation.
        Image picked = Panels.Raised().Named("Detail").Stretched().Hidden().Holding(
            Panels.Well().AlongTop(400, inset: 22, sides: 22).As(out Image stage),
            new Ribbon("", 520, Skin.Red).CentredOn(Anchor.Top, 0, -424).As(out Ribbon name),
            Labels.Paragraph(size: 28).Tinted(Palette.Mist).AlongTop(100, inset: 474, sides: 44).As(out Label story),
            new Row { Gap = 24, Children = [chest, gold, gems] }.AlongBottom(160, inset: 168),
            new TextButton("Battle", Skin.Gold, "swords").Sized(360, 110).At(Anchor.Bottom, 0, 34).As(out TextButton battle));
        // The shine and the portrait are both taller than the stage, whose inside is 388 high, so
        // they sit in a widget that clips them. Its inset of 6 keeps them off the stage's border.
        stage.Add(new Widget { Clips = true }.Stretched(6)).Holding(
            Icons.Shine(820).Tinted(Skin.Red.Face),
            Icons.Of(default, 410).At(0, 0).As(out Image portrait));

        Widget frame = new Widget().Sized(Width, Height).Holding(
            new ScrollList(slots).Stretched(0, 0, SideWidth + 6, 0),
            new Widget().AlongRight(SideWidth).Holding(invitation, picked));
        // Going back is left to the page through HidingOnBack, so this component gets no back
        // button, unlike the arena's.
        return new Page("BOSSES", "lair", Skin.Red) { Content = [frame] }.HidingOnBack().With(new UIPopupBossMode
        {
            prefabUISlotBossSelect = new Template(SlotTemplate),
            container = slots,
            bgDetail = picked,
            portrait = portrait,
            detail = story,
            title = name.Label,
            btnBatthle = battle,
            chest = chest.Item,
            gold = gold.Item,
            gems = gems.Item,
        });
    }

    /// <summary>
    /// Makes one card with its parts already tied to a UISlotBossSelect. The focus frame starts
    /// hidden, but the padlock and the tick start visible, so those two depend on the component to
    /// show the right state.
    /// </summary>
    public static SceneObject Slot()
    {
        Button card = Buttons.Blank(Skin.Navy).Sized(266, 283);
        card.GreysWhenDisabled = false;
        // Within the picture the order matters: the avatar lies over the purple backing, the rim
        // over the avatar's edges, and the padlock over them all.
        return card.Holding(
            new Image { Picture = Skin.Purple.Dress("card"), Mode = ImageMode.Cover }.AlongTop(180, inset: 11, sides: 11).Holding(
                new Image { Mode = ImageMode.Cover }.Stretched().As(out Image avatar),
                Panels.Rim(Skin.Navy),
                Icons.Of("lock", 72).At(0, -8).As(out Image padlock)),
            new Chip("", Skin.Gold, 112, 38).At(Anchor.TopLeft, 2, -2).As(out Chip rarity),
            Labels.Body().AlongBottom(36, inset: 56, sides: 12).As(out Label name),
            new Bar(Skin.Red, 214, 36, "heart").At(Anchor.Bottom, 9, 19).As(out Bar health),
            Panels.Focus().Hidden().As(out Image focus),
            Icons.Of("tick", 60).CentredOn(Anchor.TopRight, -28, -26).As(out Image tick))
            .With(new UISlotBossSelect
            {
                textTypeBoss = rarity.Label,
                textInfo = health.Label,
                textName = name,
                avatar = avatar,
                healthBar = health,
                tickDone = tick,
                lockMark = padlock,
                focus = focus,
            });
    }
}
