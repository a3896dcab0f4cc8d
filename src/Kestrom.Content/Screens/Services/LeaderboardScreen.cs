/*
 * Shows one player's name and best score in a modal. The constructor builds the layout and keeps
 * the three labels that change; `Fill` then writes to them and can be called again to refresh the
 * screen.
 */
namespace Kestrom.Content.Screens;

/// <summary>The leaderboard of this computer: one player, and their best score.</summary>
public sealed class LeaderboardScreen : Canvas
{
    private readonly Label player, score, note;

    public LeaderboardScreen()
    {
        Order = CanvasOrder.Dialogs;
        Modal modal = Add(new Modal("LEADERBOARD", 960, 660)
        {
            Content =
            [
                Icons.Shine(440).At(0, 130),
                Icons.Of("trophy", 230).At(0, 130).With(Motion.Bob(8)),
                Panels.Plate(Skin.Blue).AlongBottom(132, inset: 160, sides: 40).Holding(
                    new Chip("1st", Skin.Gold, 120, 66).At(Anchor.Left, 26, 5),
                    Labels.Title().Verbatim().Aligned(Anchor.Left).Sized(400, 60).At(Anchor.Left, 170, 7).As(out player),
                    new Pill("trophy", 250, 66).At(Anchor.Right, -26, 5).As(out Pill points)),
                Labels.Paragraph().Tinted(Palette.Mist).AlongBottom(100, inset: 40, sides: 40).As(out note),
            ],
        });
        score = points.Label.Tinted(Palette.Yellow);
        // Destroys the whole canvas, not just the modal on it.
        modal.CloseButton.OnClick(() => Destroy());
    }

    /// <summary>
    /// A `best` of null means no score yet: it shows 0 and the invitation to play. A real score of
    /// 0 shows the same number but the other note. The "N0" format groups digits and drops
    /// decimals.
    /// </summary>
    public void Fill(string playerName, long? best)
    {
        player.Text = playerName;
        score.SetNumber(best ?? 0, "N0");
        note.Text = best is null ? "Finish a battle to post your first score!" : "Your best total of rank points on this computer.";
    }
}
