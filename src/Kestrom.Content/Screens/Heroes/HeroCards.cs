/*
 * Makes the hero cards of three lists: the collection, the lineup and the exchange. Each public
 * method builds a Parts, which assembles a card with its overlays, and then attaches the component
 * that drives it. The component is returned, and its Owner is the card to put into a tree.
 */
namespace Kestrom.Content.Screens;

/// <summary>Hero cards with a fragment bar, wired as the buttons of a list.</summary>
public static class HeroCards
{
    private const float ListWidth = 162;
    private const float LineupWidth = 198;

    public static UIOneButtonItemShop ForCollection() => Shop(new Parts(ListWidth));

    /// <summary>
    /// The slot number goes into the card's name and nowhere else, so slot 0 is simply named "Slot
    /// 0".
    /// </summary>
    public static UIOneButtonItemShop ForLineup(int slot)
    {
        Parts parts = new(LineupWidth);
        parts.Card.Named($"Slot {slot}");

        // Everyone up here is in the lineup, so a tick would say nothing.
        parts.Tick.Opacity = 0;
        return Shop(parts);
    }

    /// <summary>
    /// Takes the same parts as Shop but attaches UIOneButtonItemExchange, so a part added to one of
    /// the two initialisers usually belongs in the other as well.
    /// </summary>
    public static UIOneButtonItemShop ForExchange()
    {
        Parts parts = new(ListWidth);
        return parts.Card.Attach(new UIOneButtonItemExchange
        {
            imageAvatar = parts.Card.Portrait, charFrame = parts.Card.Frame, bgLevel = parts.Card.LevelBadge,
            nameLabel = parts.Card.NameLabel, lockIcon = parts.Lock, tickUse = parts.Tick, focusObject = parts.Focus,
            flagment = parts.Bar.FillImage, bgLock = Parts.Collecting, bgUnlock = Parts.Ready, collectMark = parts.Bar.Icon,
            readyMark = parts.Arrow, newObject = parts.NewMark,
        });
    }

    private static UIOneButtonItemShop Shop(Parts parts) => parts.Card.Attach(new UIOneButtonItemShop
    {
        imageAvatar = parts.Card.Portrait, charFrame = parts.Card.Frame, bgLevel = parts.Card.LevelBadge, nameLabel = parts.Card.NameLabel,
        flagment = parts.Bar.FillImage, bgLock = Parts.Collecting, bgUnlock = Parts.Ready, collectMark = parts.Bar.Icon,
        readyMark = parts.Arrow, lockIcon = parts.Lock, tickUse = parts.Tick, focusObject = parts.Focus, newObject = parts.NewMark,
    });

    private sealed class Parts
    {
        public static readonly Picture Collecting = Skin.Blue.Dress("fill");
        public static readonly Picture Ready = Skin.Green.Dress("fill");

        public Parts(float width)
        {
            Card = new HeroCard(width, CardFoot.NameAndBar, clickable: true);
            Image shade = new Image { Picture = Skin.Night.Dress("panel"), Mode = ImageMode.Sliced, Opacity = 0.5f }.Stretched();
            Lock = Card.Add(new Widget("Lock").Stretched().Holding(shade, Icons.Of("lock", 66).At(0, 20)).Hidden());
            // The lock was added last and would cover the name. Taking over the name's index
            // pushes the name one place up, so it stays readable above the shade. The parts added
            // below come later still and lie over the shade too.
            Lock.SiblingIndex = Card.NameLabel.SiblingIndex;
            Bar = Card.AddFragmentBar();
            // The components receive the bar's fill and icon but not its label, which is found
            // here as a child of the fill. The new parent makes the old layout meaningless, so the
            // next line stretches the label afresh.
            Bar.Label.SetParent(Bar.FillImage, keepWorld: false);
            Bar.Label.Stretched(14, -4, 2, -2);
            Arrow = Bar.Add(Icons.Of("upgrade", Bar.Icon.Size.X).CentredOn(Anchor.Left, 0, 1).With(Motion.Bob(5)).Hidden());
            Tick = Card.AddTick();
            NewMark = Card.AddNewMark();
            Focus = Card.AddFocus();
        }

        public HeroCard Card { get; }

        public Bar Bar { get; }

        public Widget Lock { get; }

        public Image Arrow { get; }

        public Image Tick { get; }

        public Chip NewMark { get; }

        public Image Focus { get; }
    }
}
