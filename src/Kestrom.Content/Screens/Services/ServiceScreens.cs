/*
 * Names the service templates and registers a builder for each. Most builders live with their
 * screens; the log overlay is put together here, from a box of lines, a grip to drag it by and the
 * `LogMessageManager` that receives the label.
 */
namespace Kestrom.Content.Screens;

/// <summary>The templates of the outside services.</summary>
public static class ServiceScreens
{
    public static readonly Template Tip = new("UI/TipCard");
    public static readonly Template Leaderboard = new("UI/Leaderboard");
    public static readonly Template Reminder = new("UI/Reminder");
    public static readonly Template Rating = new("UI/PanelAppRating");
    public static readonly Template LogOverlay = new("UI/LogOverlay");

    public static void Register(Catalog catalog)
    {
        // The pick is inside the lambda, so a tip is drawn each time the builder runs, not once at
        // registration.
        catalog.AddTemplate(Tip, () => TipScreen.Build(Rng.Pick(Tips.All)));
        catalog.AddTemplate(Leaderboard, () => new LeaderboardScreen());
        catalog.AddTemplate(Reminder, () => new ReminderNotice());
        catalog.AddTemplate(Rating, RatingPopup.Build);
        catalog.AddTemplate(LogOverlay, BuildLogOverlay);
    }

    private static Canvas BuildLogOverlay()
    {
        Label lines = Labels.Caption().Verbatim().Aligned(Anchor.BottomLeft).Stretched(Sizes.Gap);
        lines.Wrap = true;
        Box shade = new Box { Color = Palette.Dimmer.WithAlpha(0.4f) }.Sized(1100, 620).At(Anchor.BottomLeft).Holding(lines);

        // Only the grip takes the pointer, so the game under the lines can still be played.
        shade.Add(new Box("Grip") { Color = Palette.Dimmer, BlocksClicks = true }.Sized(120, 44).At(Anchor.TopRight))
            .Holding(Labels.Caption("LOG").Stretched(6))
            .With(new dragUI { dragObject = DragObject.parentObject });
        return new Canvas { Order = CanvasOrder.Log, Children = [shade] }.With(new LogMessageManager { textLog = lines });
    }
}
