/*
 * Builds the offer card, hidden at first, and gives SpecialSkillHero the card, its portrait and
 * the pictures of the legendary heroes.
 */
namespace Kestrom.Content.Screens;

/// <summary>The offer of a legendary hero for one battle, at the screen's right edge.</summary>
public static class TrialOffer
{
    public static Widget Build()
    {
        HeroCard card = new HeroCard(174, CardFoot.NameAndBar, clickable: true).Named("Trial hero").With(Motion.Pulse(1.05f)).Hidden();
        card.Frame.Picture = Skin.Gold.Dress("card");
        card.NameLabel.Text = "Call a legend";
        card.Holding(
            new Chip("FREE", Skin.Green, 136, 42).At(Anchor.Bottom, 14, 10).Holding(Icons.Of("video", 56).CentredOn(Anchor.Left, -2)),
            UiEffects.Burst(420));
        // Empty if the settings list no legend.
        List<Picture> legends =
        [
            .. Resources.Require<SettingsAssetData>(SettingsAssetData.ResourcePath).ListCharacter
                .Where(hero => hero.typeCharacter == ETypeCharacter.Legend).Select(hero => hero.buttonImage),
        ];
        // The component sits on this outer widget, which stays active while the card inside is
        // hidden.
        return new Widget("Trial").CentredOn(Anchor.Right, -Sizes.Margin - 92, 40).Holding(card)
            .With(new SpecialSkillHero { buttonTrial = card, avatar = card.Portrait, avatarImg = legends });
    }
}
