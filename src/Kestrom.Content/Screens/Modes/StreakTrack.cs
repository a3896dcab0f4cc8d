/*
 * Lays out the arena's win-streak strip: the count on the left, the bar with its reward marks in
 * the middle, the clock on the right. The number of marks comes from the reward list in the level
 * settings. The constructor only builds the widgets and leaves the texts empty; the properties
 * give them to whoever fills them in.
 */
namespace Kestrom.Content.Screens;

/// <summary>The arena's win streak: today's count, a bar with a reward over each step, and the time until it starts again.</summary>
public sealed class StreakTrack : Widget
{
    private const float BarWidth = 1200;

    public StreakTrack(float width)
    {
        int steps = Resources.Require<SettingsAssetLevel>(SettingsAssetLevel.ResourcePath).listRewardAreaWonContinuously.Count;
        Wins = Labels.Of("", 76).Tinted(Palette.Yellow).Sized(120, 96).At(54, -22);
        DayLeft = Labels.Body().Tinted(Palette.Mist).Sized(200, 80).At(0, -48);
        Bar = new Bar(Skin.Gold, BarWidth, 42).At(Anchor.BottomLeft, 320, 36);
        // Mark hangs its widget on Bar, so Bar must be set before this runs. BarWidth is a float,
        // so the division keeps its fraction: with 4 steps the marks fall at 300, 600, 900 and
        // 1200, the last at the bar's end. An empty reward list gives no marks and no division.
        Marks = [.. Enumerable.Range(1, steps).Select(step => Mark(BarWidth * step / steps))];
        this.Sized(width, 256).Holding(
            Panels.Raised().Stretched(),
            Panels.Well().AlongLeft(270, inset: 20, ends: 24).Holding(
                Labels.Heading("Win streak").AlongTop(44, inset: 14, sides: 14),
                Icons.Of("trophy", 104).At(-56, -24),
                Wins),
            Bar,
            Panels.Well().AlongRight(224, inset: 20, ends: 24).Holding(Icons.Of("clock", 84).At(0, 44), DayLeft));
    }

    public Label Wins { get; }
    public Label DayLeft { get; }
    public Bar Bar { get; }
    /// <summary>
    /// In step order, so index 0 belongs to the first step.
    /// </summary>
    public List<UIAreaRewardWonContinuosly> Marks { get; }

    /// <summary>
    /// The three reward icons share one spot on the plate, and the veil with the tick covers the
    /// claim button too.
    /// </summary>
    private UIAreaRewardWonContinuosly Mark(float x) => Bar.Add(new Widget("Step").CentredOn(Anchor.Left, x - 12)).Holding(
        Icons.Shine(250).Tinted(Palette.Yellow).At(0, 112).As(out Image ready),
        Panels.Plate(Skin.Blue).Sized(144, 140).At(0, 110).Holding(
            Icons.Of("gold", 84).At(0, 20).As(out Image gold),
            Icons.Of("gem", 84).At(0, 20).As(out Image gems),
            Icons.Of(default, 104).At(0, 24).As(out Image chest),
            Labels.Body().AlongBottom(34, inset: 14, sides: 10).As(out Label amount),
            Buttons.Invisible().Stretched().As(out Button claim),
            Panels.Veil(0.55f).Holding(Icons.Of("tick", 84)).As(out Image taken)),
        Icons.Of(Skin.Purple.Dress("disc"), 68).Holding(Labels.Heading().Stretched(10, 0, 10, 2).As(out Label target)))
        .Attach(new UIAreaRewardWonContinuosly
        {
            btnReward = claim,
            iconGold = gold,
            iconGems = gems,
            iconChest = chest,
            textValue = amount,
            textTargetMatch = target,
            CheckDone = taken,
            Notification1 = ready,
        });
}
