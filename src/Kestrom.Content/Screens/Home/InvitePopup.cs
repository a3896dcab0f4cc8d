/*
 * Builds the dialog where a player sees a code to share and types in a friend's, with the gifts
 * shown at the left. The parts are caught by out variables as the content is laid out, then handed
 * to a PopupInvite component on the finished modal.
 */
namespace Kestrom.Content.Screens;

/// <summary>The dialog that trades invite codes.</summary>
public static class InvitePopup
{
    /// <summary>
    /// Counts from the dialog's middle, so the column spans -130 to 510 of a half-width of 560. The
    /// shine at the left ends at -145, just short of it.
    /// </summary>
    private const float ColumnX = 190;
    private const float ColumnWidth = 640;

    private static SettingResourcesData Tuning => SettingResourcesData.Instance;

    /// <summary>
    /// Reads the gift amounts from Tuning while it builds, so the settings must be available by
    /// then. The modal is caught before the component is made, because the component takes the
    /// modal's own close button as its "no".
    /// </summary>
    public static Modal Build() => new Modal("INVITE A FRIEND", 1120, 660)
    {
        Content =
        [
            Icons.Shine(400).CentredOn(Anchor.Left, 215, 100),
            Icons.Of("invite", 230).CentredOn(Anchor.Left, 215, 100).With(Motion.Bob()),
            new Row
            {
                Gap = Sizes.Gap,
                Children = [Gift("gem", Tuning.MaxGemInviteFriend), Gift("gold", Tuning.MaxGoldInviteFriend)],
            }.Sized(340, 180).CentredOn(Anchor.Left, 215, -170),
            Panels.Plate(Skin.Purple).Sized(ColumnWidth, 110).At(ColumnX, 190)
                .Holding(Labels.Title().Stretched(20, 0, 20, 12).As(out Label code)),
            Labels.Paragraph("Enter a friend's code to get a gift!").Tinted(Palette.Mist).Sized(ColumnWidth, 50).At(ColumnX, 78),
            Fields.Text("Friend's code", ColumnWidth).Named("CodeField").At(ColumnX, 0).As(out TextInput input),
            Labels.Body().Tinted(Palette.Yellow).Sized(ColumnWidth, 44).At(ColumnX, -90).As(out Label count),
            new TextButton("Confirm", Skin.Green).At(ColumnX, -215).As(out TextButton confirm),
        ],
    }.As(out Modal modal)
    .With(new PopupInvite { buttonYes = confirm, buttonNo = modal.CloseButton, message = code, description = count, inputCode = input });

    /// <summary>
    /// The amount is fixed as text when the cell is made: 50 shows as "+50".
    /// </summary>
    private static RewardCell Gift(Picture icon, int amount)
    {
        RewardCell cell = new(icon, 140);
        cell.Item.SetData($"+{amount}");
        return cell;
    }
}
