/*
 * Builds the button for one chest slot and hands its parts to `UIOneChestComponent`. The locked,
 * counting and ready views fill the same cell and start hidden, so a new slot shows only the chest
 * until one of the groups is switched on. The chest image is shared by the three states and lies
 * outside their views.
 */
namespace Kestrom.Content.Screens;

/// <summary>The cell of one chest slot, with a view for each of its states.</summary>
public static class ChestSlot
{
    public static Button Build()
    {
        Pill wait = TimePill();
        Pill countdown = TimePill();
        Pill price = new Pill("gem", 150, 46).At(Anchor.Bottom, 6, 22);
        Widget locked = View("Locked", wait, Labels.Body("Unlock").AlongBottom(46, inset: 22), Icons.Of("lock", 60).At(66, -38));
        Widget counting = View("Countdown", countdown, price);
        Widget ready = View("Ready",
            Icons.Shine(250).At(0, 10),
            Labels.Body("Ready!").Tinted(Palette.Yellow).AlongTop(44, inset: 14),
            new Chip("OPEN", Skin.Green, 160, 50).At(Anchor.Bottom, 0, 22).With(Motion.Pulse()));

        Image chest = Icons.Of("chest-brown", 150).At(0, 6);
        // `ready` comes before the chest so that its shine lies behind it, while the other two
        // views lie in front.
        return Buttons.Blank(Skin.Blue).Sized(230, 290).Holding(ready, chest, locked, counting).With(new UIOneChestComponent
        {
            prefabChestReward = RewardTemplates.Chest,
            imageChest = chest,
            textTimeLock = wait.Label,
            textTimeCountDown = countdown.Label,
            textPrice = price.Label,
            groupLock = locked,
            groupCountdown = counting,
            groupCanOpen = ready,
        });
    }

    /// <summary>
    /// Called once per view, so the waiting time and the countdown have separate labels.
    /// </summary>
    private static Pill TimePill() => new Pill("clock", 184, 42).At(Anchor.Top, 6, -16);

    private static Widget View(string name, params SceneObject[] parts) => new Widget(name).Stretched().Holding(parts).Hidden();
}
