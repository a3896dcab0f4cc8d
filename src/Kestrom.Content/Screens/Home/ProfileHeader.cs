/*
 * Builds the button that shows the player's rank, place, flag, name and campaign progress. The
 * children come before the components because they declare the out variables which UIUserLevelInfo
 * is then given. The pictures and texts start empty, and the component holds references to them,
 * together with the name popup that HomeHub puts on the canvas. The panel starts 60 from the left,
 * so it runs behind the right half of the 120-wide rank plate.
 */
namespace Kestrom.Content.Screens;

/// <summary>The player's card in the home's top left corner.</summary>
public static class ProfileHeader
{
    public static Button Build(UIPopupInputName namePopup) => new Button("Profile")
    {
        Children =
        [
            Panels.Raised().Stretched(60, 6, 0, 6),
            Panels.Plate(Skin.Gold).Sized(120).At(Anchor.Left).Holding(
                Icons.Of(Skin.Gold.Dress("card"), 102).At(0, 3),
                Icons.Of(default, 100).At(0, 6).As(out Image rank)),
            new Chip("", Skin.Purple, 72, 39).CentredOn(Anchor.BottomLeft, 60, 2).As(out Chip place),
            Icons.Of(default, 48).CentredOn(Anchor.TopLeft, 159, -39).As(out Image flag),
            Labels.Of("", 30).Verbatim().Aligned(Anchor.Left).Stretched(192, 16, 20, 60).As(out Label name),
            new Bar(Skin.Blue, 300, 36, "swords").At(Anchor.BottomLeft, 158, 22).As(out Bar progress),
        ],
        Components =
        [
            new SoundButtonClick(),
            new UIUserLevelInfo
            {
                textName = name,
                textCurrentRank = place.Label,
                textLevelMap = progress.Label,
                iconRank = rank,
                iconFlag = flag,
                slider = progress,
                popupInput = namePopup,
            },
        ],
    }.Sized(480, 120).At(Anchor.TopLeft, Sizes.Margin - 6, -15);
}
