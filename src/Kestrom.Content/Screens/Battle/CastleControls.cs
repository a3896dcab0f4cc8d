namespace Kestrom.Content.Screens;

/// <summary>The controls of a player who has a castle: money and army at the top left, and the dock of orders at the bottom.</summary>
public sealed class CastleControls : Widget
{
    private const float PillLeft = 48, OrdersBottom = 42;

    public CastleControls()
        : base("Castle controls")
    {
        Money = Add(new Pill("gold", 198, 57).At(Anchor.TopLeft, PillLeft, -30)).Label;
        ArmySize = Add(new Pill("helmet", 198, 57).At(Anchor.TopLeft, PillLeft, -105)).Label;
        // In the gap between the purse and the castle's bar, where it swells from its middle and covers neither, nor the warning below.
        Earnings = Add(Labels.Heading().Tinted(Palette.Yellow).Sized(56, 50).CentredOn(Anchor.TopLeft, 278, -58).With(Motion.PopIn())
            .Hidden());
        LowMoney = Add(new Chip("Low on gold!", Skin.Red, 210).At(Anchor.TopLeft, 262, -111).With(Motion.PopIn()).Hidden());
        Newbie = Add(NewbieCard.Build().At(Anchor.TopLeft, Sizes.Margin, -192)).Get<NewBieTut>();

        CastleInfo = CastleInfoPopup.Build().Hidden();
        Farmer = new OrderButton("Farmer", "pickaxe").At(Anchor.Bottom, -306, OrdersBottom);
        Upgrade = new OrderButton("Castle", Skin.Blue.Dress("castle")).At(Anchor.Bottom, -123, OrdersBottom);
        UpgradeMark = Upgrade.Add(Icons.Of("upgrade", 54).CentredOn(Anchor.TopRight, -20, -12).With(Motion.Bob(8)).Hidden());
        Unit = new UnitButton().At(Anchor.Bottom, 92, OrdersBottom);
        this.Stretched().Holding(
            Panels.Raised().Named("Dock").Sized(834, 190).At(Anchor.Bottom, 0, -46),
            Farmer,
            Upgrade,
            new Button("Castle info") { Picture = "info", Mode = ImageMode.Fit }.With(new SoundButtonClick())
                .Sized(54).CentredOn(Anchor.Bottom, -192, 174).Opens(CastleInfo).OnClick(() => Campaign?.LogEventButtonCastle()),
            Unit,
            new Tile("Merge", "merge", Skin.Green, OrderButton.Width, OrderButton.Height).At(Anchor.Bottom, 306, OrdersBottom)
                .With(new HintTarget(ETutoriaStep.ButtonMergeAuto))
                .OnClick(() => MergeManager.Instance.FindAutoMerge())
                .OnClick(() => Campaign?.LogEventButtonGuide())
                .OnClick(() => TutorialManager.Instance.ShowTutorialButtonMergeManual()));
        Farmer.Attach(new HintTarget(ETutoriaStep.ButtonCreateFarmer));
        Upgrade.Attach(new HintTarget(ETutoriaStep.ButtonUpgradeHouse));
        Unit.Attach(new HintTarget(ETutoriaStep.ButtonCreateHero));
    }

    public Label Money { get; }
    public Label ArmySize { get; }
    public Label Earnings { get; }
    public Chip LowMoney { get; }
    public NewBieTut Newbie { get; }
    public OrderButton Farmer { get; }
    public OrderButton Upgrade { get; }
    public Image UpgradeMark { get; }
    public UnitButton Unit { get; }

    /// <summary>Not a child of the controls: it belongs over all of them.</summary>
    public Modal CastleInfo { get; }

    private static ManagerLevelCampain? Campaign => Manager.Instance as ManagerLevelCampain;
}
