/*
 * Lays out the buy button in one constructor and leaves its running to CountCreateUnitComponent.
 * The parts that change during play are kept in locals or taken out with As, so that the instances
 * placed in the tree are the very ones handed to the component. The queue badge, its clear button
 * and the three reasons start hidden, and nothing here shows them.
 */
namespace Kestrom.Content.Screens;

/// <summary>The big button that buys units, with its charges, its queue and the reason why it cannot buy.</summary>
public sealed class UnitButton : Button
{
    private const int Charges = 3;
    private const float RechargeSeconds = 3;

    public UnitButton()
        : base("Unit")
    {
        this.Dressed(Skin.Gold).Sized(231, 159);
        Image ready = Panels.Focus(8).Named("Ready").With(Motion.Pulse(1.03f));
        Image recharge = new Image { Picture = Skin.Blue.Dress("fill"), Mode = ImageMode.Sliced, FillFrom = FillOrigin.Bottom }
            .Stretched(3);
        Widget[] pips = [.. Enumerable.Range(0, Charges).Select(Pip)];
        Badge queue = new Badge().Hidden();
        queue.CentredOn(Anchor.TopRight, -2, 2);
        Button clearQueue = Buttons.Icon("close", Skin.Red, 54).Named("Clear queue").CentredOn(Anchor.TopLeft, 8, -2).Hidden();

        // The army writes the price into the first label under the button. The reasons lie on one another, the weightiest on top.
        this.Holding(
            ready,
            OrderButton.PriceTag(),
            Panels.Well().Sized(20, 84).CentredOn(Anchor.TopLeft, 27, -62).Holding(recharge),
            Icons.Of("helmet", 117).CentredOn(Anchor.Top, 0, -36),
            Labels.Of("UNIT", 36).AlongBottom(44, inset: 22, sides: 16),
            new Widget("Charges").Stretched().Holding(pips),
            Reason("Recharging", Skin.Blue).As(out Chip noCharge),
            Reason("Need gold", Skin.Red).As(out Chip noMoney),
            Reason("Army full", Skin.Purple).As(out Chip noRoom),
            queue,
            clearQueue);
        Attach(new CountCreateUnitComponent
        {
            progress = recharge,
            hintBuy = ready,
            numbers = pips,
            duration = RechargeSeconds,
            AutocallUnit = queue,
            AutocallTxt = queue.Label,
            OffAutobtn = clearQueue,
            NotiNum = noCharge,
            NotiGem = noMoney,
            NotiUnit = noRoom,
        });
    }

    /// <summary>
    /// Index 0 is the lowest pip: y runs -88, -59, -30 for indices 0 to 2, so the array given to
    /// the component as numbers goes from bottom to top.
    /// </summary>
    private static Image Pip(int index) => Icons.Of(Skin.Green.Dress("disc"), 30).CentredOn(Anchor.TopRight, -32, -88 + 29 * index);

    /// <summary>
    /// One size and one place for every text, so that a reason lying higher covers a lower one
    /// completely instead of leaving its edges in view.
    /// </summary>
    private static Chip Reason(string text, Skin skin) =>
        new Chip(text, skin, 170, 40).CentredOn(Anchor.Top, 0, 44).With(new KeptInSight()).Hidden();
}
