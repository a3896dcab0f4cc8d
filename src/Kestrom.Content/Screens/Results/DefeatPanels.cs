/*
 * Builds the end panel of a lost battle on top of a ResultScreen, which supplies the banner, the
 * window and the button row. Build picks one of two forms: the boss battle shows its figures and
 * rewards, and any other mode shows three tips. Both end by attaching the component that holds the
 * buttons and return the screen's root.
 */
namespace Kestrom.Content.Screens;

/// <summary>The panels of a lost battle.</summary>
public static class DefeatPanels
{
    public static SceneObject Build(GamePlayMode mode) => mode == GamePlayMode.Mode5VsBoss ? Boss() : WithAdvice(mode);

    private static SceneObject WithAdvice(GamePlayMode mode)
    {
        ResultScreen screen = new("DEFEAT", isWon: false);
        screen.AddEmblem("broken-shield", 280, withLaurel: false);
        screen.Subtitle.Text = "Grow stronger and try again";
        (Picture Icon, string Text)[] advice = mode == GamePlayMode.Mode5Vs5
            ? [("upgrade", "Level up your heroes"), ("chest-gold", "Find heroes in chests"), ("meteor", "Cast your skills")]
            : [("upgrade", "Level up your heroes"), ("pickaxe", "Hire farmers early"), ("merge", "Merge equal units")];
        // Each tip passes PopIn a value 0.12 higher than the one before: 0.4, 0.52 and 0.64.
        screen.Well.Add(new Row { Gap = Sizes.Gap }.Stretched()).Holding(advice.Select((tip, turn) =>
            Panels.Raised().Sized(330, 226).With(Motion.PopIn(0.4f + 0.12f * turn)).Holding(
                Icons.Shine(200).Tinted(Skin.Blue.Light).CentredOn(Anchor.Top, 0, -84),
                Icons.Of(tip.Icon, 120).CentredOn(Anchor.Top, 0, -84),
                Labels.Body(tip.Text).AlongBottom(44, inset: 22, sides: 18))));
        // The initialiser also builds the row: AddButton appends as it is called, so Home stands
        // before Restart.
        return screen.Root.With(new GameOverPanelComponent
        {
            btnHome = screen.AddButton("Home", Skin.Blue, "house"),
            btnContinues = screen.AddButton("Restart", Skin.Green, "restart"),
        });
    }

    private static SceneObject Boss()
    {
        ResultScreen screen = new("DEFEAT", isWon: false);
        screen.Subtitle.Text = "The boss keeps its wounds for next time";
        // AddEmblem, Figure and AddButton place their widgets while they return them. The two
        // prize cards are only created here and get their place below.
        GameOverPanelBoss panel = new()
        {
            iconBoss = screen.AddEmblem(default, 300, withLaurel: false),
            totalDamage = Figure("swords", 78),
            remainingHp = Figure("heart", 0),
            txtTime = Figure("clock", -78),
            gold = PrizeCards.Gold(ResultScreen.CardWidth),
            gems = PrizeCards.Gems(ResultScreen.CardWidth),
            btnContinues = screen.AddButton("Continue", Skin.Green, "play"),
        };
        // Starts at 640, beyond the figures, which end at 30 + 600 = 630.
        screen.Well.Add(ResultScreen.Cards(panel.gold, panel.gems).Stretched(640, 0, 0, 0));
        return screen.Root.With(panel);

        // Adds one line to the well and returns its empty label. Lines are 72 high and 78 apart,
        // which leaves 6 between them.
        Label Figure(Picture icon, float y)
        {
            Label text = Labels.Of("", 36).Aligned(Anchor.Left).Stretched(92, 0, 20, 6);
            screen.Well.Add(Panels.Raised().Sized(600, 72).At(Anchor.Left, 30, y))
                .Holding(Icons.Of(icon, 58).At(Anchor.Left, 18, 3), text);
            return text;
        }
    }
}
