namespace Kestrom.Content.Theme;

/// <summary>What a <see cref="HeroCard"/> has room for below its portrait.</summary>
public enum CardFoot { None, Name, NameAndBar }

/// <summary>A portrait in its rarity's colours. Setting the picture of <see cref="Frame"/> recolours the whole card.</summary>
public sealed class HeroCard : Button
{
    private const float UsualWidth = 162;

    private readonly float unit;
    private readonly Image rim;

    /// <param name="width">Everything on the card scales with it: 162 in a list, 210 in the lineup, about 100 in a row.</param>
    /// <param name="foot">What makes it taller than wide.</param>
    /// <param name="clickable">Otherwise clicks pass through it.</param>
    public HeroCard(float width = UsualWidth, CardFoot foot = CardFoot.Name, bool clickable = false)
    {
        unit = MathF.Sqrt(width / UsualWidth);
        float inset = 9 * unit;
        this.Sized(width, width + unit * foot switch { CardFoot.NameAndBar => 60, CardFoot.Name => 28, _ => 6 });
        Shadow = Sizes.Shadow;
        BlocksClicks = clickable;
        if (clickable) Attach(new SoundButtonClick());

        Frame = Add(new RarityFrame(this).Sized(width - 2 * inset).At(Anchor.Top, 0, -inset));
        Portrait = Frame.Add(new Image("Portrait").Stretched());
        rim = Frame.Add(new Image { Mode = ImageMode.Sliced }.Stretched(-4.5f));
        NameLabel = Labels.Of("", 24 * unit).AlongTop(32 * unit, inset: width - (foot == CardFoot.Name ? 16 : 22) * unit, sides: 10);
        if (foot != CardFoot.None) Add(NameLabel);

        LevelBadge = Add(Icons.Of(default, 57 * unit).Named("Level").CentredOn(Anchor.TopLeft, 19 * unit, -22 * unit).Hidden());
        LevelBadge.Add(Labels.Of("", 24 * unit).Stretched(8 * unit, 0, 8 * unit, 5 * unit));
        Frame.Picture = Skin.Steel.Dress("card");
    }

    public Image Frame { get; }

    public Image Portrait { get; }

    /// <summary>Part of the card only when it has a foot.</summary>
    public Label NameLabel { get; }

    /// <summary>Hidden until a level is set.</summary>
    public Image LevelBadge { get; }

    /// <summary>Adds the bar of a <see cref="CardFoot.NameAndBar"/> card.</summary>
    public Bar AddFragmentBar() =>
        Add(new Bar(Skin.Blue, Bounds.Width - 41 * unit, 32 * unit, "fragment").At(Anchor.BottomRight, -14 * unit, 15 * unit));

    /// <summary>Adds a hidden padlock.</summary>
    public Image AddLock() => Frame.Add(Icons.Of("lock", 66 * unit).Named("Lock").At(0, -9 * unit).Hidden());

    /// <summary>Adds the hidden mark of a hero in the lineup.</summary>
    public Image AddTick() => Add(Icons.Of("tick", 42 * unit).Named("Tick").CentredOn(Anchor.TopRight, -22 * unit, -20 * unit).Hidden());

    /// <summary>Adds the hidden mark of a hero that was just unlocked.</summary>
    public Chip AddNewMark() => Add(new Chip("NEW", Skin.Red, 84 * unit, 36 * unit).Named("New").At(Anchor.TopRight, 6, 8).Hidden());

    /// <summary>Adds a hidden, pulsing outline.</summary>
    public Image AddFocus() => Add(Panels.Focus().With(Motion.Pulse(1.03f)).Hidden());

    /// <summary>Adds a hidden mark for each element, in the order of <see cref="ETypeCharacterProperty"/>.</summary>
    public SceneObject[] AddElementMarks() =>
    [
        .. Enum.GetNames<ETypeCharacterProperty>().Select(element =>
            Frame.Add(Icons.Of($"element-{element.ToLowerInvariant()}", 38 * unit).At(Anchor.BottomRight, -1, 12 * unit).Hidden())),
    ];

    /// <summary>Makes it a hero's place in a lineup, with name and level.</summary>
    public UIAvatarHeroBase AsLineupCard() => Attach(new UIAvatarHeroBase
    {
        imageAvatar = Portrait,
        charFrame = Frame,
        bgLevel = LevelBadge,
        bgElementType = AddElementMarks(),
        nameLabel = NameLabel,
    });

    /// <summary>Makes it a prize, with a name, an amount and a mark for new heroes.</summary>
    public UIAvatarHero AsRewardCard()
    {
        Label amount = Labels.Of("", 32 * unit).Tinted(Palette.Yellow);
        bool hasRoomBelow = Bounds.Height - Bounds.Width > 40 * unit;
        if (hasRoomBelow) Add(amount.AlongBottom(36 * unit, inset: 13 * unit, sides: 10));
        else Frame.Add(amount.Aligned(Anchor.Right).AlongBottom(36 * unit, inset: 6 * unit, sides: 8));

        return Attach(new UIAvatarHero
        {
            imageHero = Portrait,
            imageFrame = Frame,
            newObject = AddNewMark(),
            textName = NameLabel,
            textValue = amount,
        });
    }

    private void Wear(Skin skin)
    {
        Picture = skin.Dress("button");
        rim.Picture = skin.Dress("card-frame");
        LevelBadge.Picture = skin.Dress("level");
    }

    private sealed class RarityFrame(HeroCard card) : Image("Frame")
    {
        public override Picture Picture
        {
            get => base.Picture;
            set
            {
                base.Picture = value;
                card.Wear(Skin.Of(value) ?? Skin.Steel);
            }
        }
    }
}
