namespace Kestrom.Content.Screens;

/// <summary>What every end panel is made of: a crest over a banner, then a window and a row of buttons between two heroes.</summary>
internal sealed class ResultScreen
{
    public const float CardWidth = 162;

    /// <summary>For how long at least after the panel shows its buttons take no clicks.</summary>
    private const float DeafSeconds = 1;

    private const float WindowWidth = 1140, WindowHeight = 440, WindowY = -90, BannerY = 175, CrestY = 365, HeroX = 755;

    private readonly List<TweenPlayer> awaited = [];

    public ResultScreen(string title, bool isWon)
    {
        Skin skin = isWon ? Skin.Gold : Skin.Red;
        Crest = new Widget("Crest").At(0, CrestY);
        Subtitle = Labels.Title().Tinted(Palette.Yellow).AlongTop(56, inset: 66, sides: Sizes.Padding);
        Well = Panels.Well().Stretched(Sizes.Padding, 132, Sizes.Padding, 36);
        Window = Panels.Raised().Named("Window").Sized(WindowWidth, WindowHeight).At(0, WindowY).Holding(Subtitle, Well);
        Buttons = new Row("Buttons") { Gap = 2 * Sizes.Gap }.Sized(WindowWidth, 132).At(0, -400).With(Motion.PopIn(0.3f), Deaf());
        Image banner = new Image("Banner") { Picture = skin.Dress("banner") }.Sized(1020, 210).At(0, BannerY)
            .Holding(Labels.Of(title, 100).Stretched(190, 14, 190, 58)).With(isWon ? Motion.PopIn(0.05f) : Falling());
        Root = new Spotlight(isWon ? "Victory" : "Defeat")
        {
            Content =
            [
                Icons.Shine(1500).Tinted(skin.Light.WithAlpha(isWon ? 0.8f : 0.3f)).At(0, 270),
                .. isWon ? [UiEffects.Confetti(2000).At(0, -60), UiEffects.Burst(1700).At(0, BannerY)] : Array.Empty<Widget>(),
                Window,
                Crest,
                banner,
                LineupFigure.Build(0, isWon).At(-HeroX, -150),
                LineupFigure.Build(1, isWon).At(HeroX, -150),
                Buttons,
            ],
        };
        if (isWon) Root.Body.Add(Cheers().At(-HeroX, 190));
    }

    public Spotlight Root { get; }

    /// <summary>The place above the banner.</summary>
    public Widget Crest { get; }

    public Image Window { get; }
    public Label Subtitle { get; }
    public Image Well { get; }
    public Row Buttons { get; }

    /// <summary>Pops in with a chime, some time after the screen opened.</summary>
    public static TweenPlayer Arriving(float delay) => new(item =>
    {
        item.LocalScale = Vector3.Zero;
        return item.TweenScale(1, 0.3f).Eased(Ease.OutBack).Delayed(delay).Unscaled()
            .First(() => Mixer.Play(MyConfigs.Sound_Fx_Click_Coin));
    });

    /// <summary>A row of reward cards, which start hidden and arrive one after another.</summary>
    public static Row Cards(params IEnumerable<Component> cards) => new Row("Rewards") { Gap = 16 }.Stretched()
        .Holding(cards.Select((card, turn) => card.Owner.With(Arriving(0.4f + 0.12f * turn)).Hidden()));

    /// <summary>Keeps the buttons from taking clicks while this plays, so that a quick tap never skips what it shows.</summary>
    public TweenPlayer Awaited(TweenPlayer arrival)
    {
        awaited.Add(arrival);
        return arrival;
    }

    public TextButton AddButton(string text, Skin skin, Picture icon)
    {
        TextButton button = Buttons.Add(new TextButton(text, skin, icon).Sized(350, 120));
        button.Label.FontSize = 44;
        return button;
    }

    /// <summary>Puts a picture between two branches over the banner.</summary>
    public Image AddEmblem(Picture picture, float size, bool withLaurel)
    {
        if (withLaurel) Crest.Add(Icons.Of("laurel", 560).At(0, -10).With(Motion.PopIn(0.15f)));
        return Crest.Add(Icons.Of(picture, size).At(0, size / 2 - 125).With(Motion.PopIn(0.25f)));
    }

    // The panel opens under a player who may still be tapping the battle's controls, which lie where its buttons do. What is awaited
    // but not shown never plays, so only what the player will see holds them longer.
    private TweenPlayer Deaf() => new(buttons =>
    {
        Widget row = (Widget)buttons;
        row.IgnoresPointer = true;
        return Tween.After(row, DeafSeconds, Listen).Unscaled();

        void Listen()
        {
            if (!awaited.Exists(arrival => arrival.IsPlaying)) row.IgnoresPointer = false;
            else Tween.After(row, 0, Listen).Unscaled();
        }
    });

    private static TweenPlayer Falling() => new(banner =>
    {
        banner.LocalPosition = Vector3.UnitY * 700;
        return banner.TweenLocalMove(Vector3.UnitY * BannerY, 0.5f).Eased(Ease.OutBack).Unscaled();
    });

    private static Widget Cheers()
    {
        string[] lines =
            ["We did it!", "Who's next?", "That was too easy!", "For the kingdom!", "Look at all that loot!", "Not even a scratch!"];
        List<SceneObject> bubbles =
        [
            .. lines.Select(line => new Image("Bubble") { Picture = Skin.Blue.Dress("speech") }.Sized(330, 180).With(Motion.PopIn(0.8f))
                .Holding(Labels.Paragraph(line, 36).Stretched(26, 18, 26, 62)).Hidden()),
        ];
        return new Widget("Cheers").Holding(bubbles).With(new textVicScript { textBubble = bubbles });
    }
}
