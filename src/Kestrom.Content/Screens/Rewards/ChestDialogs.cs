/*
 * Builds the modals shown before a chest is opened and hands their widgets to the popup components
 * that drive them. `Info` and `KeyChest` share the layout in `Contents`, which assembles the whole
 * modal in its constructor and exposes the parts that a popup needs; `OpenNow` starts from a
 * ready-made `Question` instead. Each builder attaches its component with `With` and returns the
 * modal itself.
 */
namespace Kestrom.Content.Screens;

/// <summary>The dialogs that come before a chest is opened.</summary>
public static class ChestDialogs
{
    public static Modal Info()
    {
        Contents view = new("gem");
        return view.Modal.With(new UIPopupChestInfo
        {
            buttonYes = view.Open,
            buttonNo = view.Modal.CloseButton,
            title = view.Modal.Title,
            message = view.Gold,
            icon = view.Chest,
            textFlagment = view.Fragments,
            iconPrice = view.Currency,
        });
    }

    public static Modal KeyChest()
    {
        // The key icon on the button stays as built here, because `Currency` is not handed to this
        // popup as it is in `Info`.
        Contents view = new("key");
        // Read once while building, so a modal that already exists keeps the number it was built
        // with.
        int keys = SettingResourcesData.Instance.KeyNeedToOpenChest;
        view.Modal.Body.Add(Labels.Paragraph($"Win battles to find keys.\n{keys} keys open a chest.", 26).Tinted(Palette.Mist))
            .Sized(420, 80).CentredOn(Anchor.Left, 240, -185);
        return view.Modal.With(new UIPopupOpenChestNewVersion
        {
            buttonYes = view.Open,
            buttonNo = view.Modal.CloseButton,
            title = view.Modal.Title,
            message = view.Gold,
            icon = view.Chest,
            textFlagment = view.Fragments,
            prefabChestReward = RewardTemplates.Chest,
        });
    }

    public static Modal OpenNow()
    {
        // The icon, 220 wide and centred 156 from the left, ends at 266; the message and the
        // countdown both start at 290 to stay clear of it.
        Question question = new("OPEN NOW", yes: "OK", width: 940, height: 520);
        question.Message.Stretched(290, 24, 30, 100);
        return question.Modal.With(new UIPopupOpenChestNow
        {
            buttonYes = question.Yes,
            buttonNo = question.No,
            message = question.Message,
            icon = question.Well.Add(Icons.Of(default, 220).CentredOn(Anchor.Left, 156)),
            countDownText = question.Well.Add(Labels.Title().Tinted(Palette.Yellow).Stretched(290, 180, 30, 40)),
        });
    }

    /// <summary>A chest beside the list of what it can hold, over a button that opens it.</summary>
    private sealed class Contents
    {
        public Contents(Picture currency)
        {
            Gold = Line("Gold", Icons.Of("gold", 68));
            // The index in `Skin.Rarities` is cast to `ETypeCharacter`, so the order of the skins
            // must follow the enum's values. The labels keep that order in `Fragments`.
            Fragments = [.. Skin.Rarities.Select((skin, rarity) => Line($"{(ETypeCharacter)rarity} heroes", MysteryHero(skin)))];
            // `Line` hands back only its value label, so the raised row to be stacked is reached
            // through `Parent`.
            Column lines = new() { Gap = 8, Children = [Gold.Parent!, .. Fragments.Select(label => label.Parent!)] };
            Chest = Icons.Of(default, 330).CentredOn(Anchor.Left, 240, 30).With(Motion.Bob());
            Open = new TextButton("Open", Skin.Green).Sized(400, 104).At(Anchor.Bottom, 0, 36);
            Currency = Open.Add(Icons.Of(currency, 62).At(Anchor.Left, 28, 4));
            Modal = new Modal("CHEST", 1120, 760)
            {
                Content =
                [
                    Icons.Shine(470).CentredOn(Anchor.Left, 240, 36),
                    Chest,
                    Panels.Well().Stretched(480, 76, Sizes.Padding, 166).Holding(
                        Labels.Body("May contain").Tinted(Palette.Mist).AlongTop(40, inset: 10),
                        lines.Stretched(0, 46, 0, 8)),
                    Open,
                ],
            };
        }

        public Modal Modal { get; }

        public Image Chest { get; }

        public Label Gold { get; }

        public Label[] Fragments { get; }

        public TextButton Open { get; }

        public Image Currency { get; }

        /// <summary>
        /// `Holding` returns the panel but `Add` returns the child just added. The result is
        /// therefore the yellow value label on the right, not the row or its caption.
        /// </summary>
        private static Label Line(string caption, Widget icon) => Panels.Raised().Sized(574, 82)
            .Holding(icon.CentredOn(Anchor.Left, 50, 2), Labels.Body(caption).Aligned(Anchor.Left).Stretched(100, 0, 220, 6))
            .Add(Labels.Heading().Tinted(Palette.Yellow).Aligned(Anchor.Right).Stretched(350, 0, 24, 6));

        private static Image MysteryHero(Skin skin) => Panels.Plate(skin).Sized(62).Holding(Icons.Of("helmet", 44).At(0, 4));
    }
}
