namespace Kestrom.Content.Screens;

/// <summary>A defence's controls: the wave, the best run, and the call for the next wave.</summary>
public sealed class WaveBoard : Widget
{
    public WaveBoard()
        : base("Waves")
    {
        this.Stretched();
        Pill round = Add(new Pill("skull", 280, 57).At(Anchor.Top, 395, -30));
        Round = round.Label;
        Round.Text = "Get ready!";
        Best = round.Add(Labels.Body().Tinted(Palette.Yellow).CentredOn(Anchor.Bottom, 0, -24));
        Start = Add(new TextButton("Start wave", Skin.Green).Sized(264, 90).At(Anchor.BottomRight, -Sizes.Margin, 236));
    }

    public Label Round { get; }
    public Label Best { get; }
    public Button Start { get; }
}
