/*
 * Builds the waiting screen for a fight between two lineups and the one for a boss fight. Each
 * hands its changeable parts to a component that shows the fighters' data, and each gets the tween
 * from Leaving, which switches the screen off just before the wait ends.
 */
namespace Kestrom.Content.Screens;

/// <summary>The screens that introduce the two sides while a battle waits to begin.</summary>
public static class ReadyScreens
{
    private const float CardWidth = 210, BandHeight = 330, BandOffset = 235, SlideSeconds = 0.45f, LeaveSeconds = 0.15f;

    public static SceneObject Lineups()
    {
        Spotlight screen = new("Ready")
        {
            Content =
            [
                Icons.Shine(620),
                Band(isEnemy: true, out UIAvatarHeroBase[] enemies),
                Band(isEnemy: false, out UIAvatarHeroBase[] heroes),
                Labels.Of("VS", 130).Tinted(Palette.Yellow).With(Motion.PopIn(SlideSeconds)),
            ],
        };
        return screen.With(new UIShowReadyInGame { listMyHero = heroes, listEnemyHero = enemies }, Leaving());
    }

    public static SceneObject Boss()
    {
        Bar health = new Bar(Skin.Red, 720, 64, "heart").At(0, -370);
        Ribbon name = new Ribbon("", 760, Skin.Red).At(0, -260);
        HeroCard card = new HeroCard(520, CardFoot.None).At(0, 55).With(Motion.PopIn(0.15f));
        card.Frame.Picture = Skin.Red.Dress("card");
        Spotlight screen = new("Ready")
        {
            Content =
            [
                Icons.Shine(1200).Tinted(Skin.Red.Light).At(0, 50),
                card,
                name,
                health,
                Labels.Of("BOSS FIGHT", 84).Tinted(Palette.Yellow).At(0, 410).With(Motion.Pulse()),
            ],
        };
        // The bar and its label are passed separately, as the component takes the fill and the
        // text as two fields.
        return screen.With(
            new UIShowReadyInGameBoss { iconBoss = card.Portrait, textName = name.Label, textHealth = health.Label, healthBar = health },
            Leaving());
    }

    /// <summary>One side's five heroes on a plate that slides in from that side's edge.</summary>
    private static Widget Band(bool isEnemy, out UIAvatarHeroBase[] heroes)
    {
        // Mirrors the layout: the enemy rests at (130, 235) and the player's side at (-130, -235).
        float side = isEnemy ? 1 : -1;
        Skin skin = isEnemy ? Skin.Red : Skin.Blue;
        // Built into an array at once, so the cards placed in the row are the same ones the caller
        // receives.
        heroes = [.. Enumerable.Range(0, MyConfigs.MaxCharacterChoice).Select(_ => new HeroCard(CardWidth).AsLineupCard())];
        Vector3 rest = new(side * 130, side * BandOffset, 0);
        // Starts a full reference width out to its own side but already at its resting height, so
        // the slide is purely horizontal.
        return Panels.Raised(skin).Sized(1260, BandHeight).At(side * Display.ReferenceSize.X, rest.Y)
            .With(new TweenPlayer(band => band.TweenLocalMove(rest, SlideSeconds).Eased(Ease.OutBack)))
            .Holding(
                new Row { Gap = 26 }.Stretched().Holding(heroes.Select(hero => hero.Owner)),
                new Ribbon(isEnemy ? "Enemy" : "Your heroes", 420, skin)
                    .CentredOn(isEnemy ? Anchor.Top : Anchor.Bottom, 0, isEnemy ? 14 : -26));
    }

    /// <summary>
    /// If ReadySeconds were 2, the screen would go at 1.85.
    /// </summary>
    private static TweenPlayer Leaving() =>
        new(screen => Tween.After(screen, Manager.ReadySeconds - LeaveSeconds, () => screen.SetActive(false)));
}
