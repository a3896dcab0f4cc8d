/*
 * Builds the castle screen and registers the portraits that its cards show. Build makes three
 * TrackCards, which expose the labels and the button that change, and hands those to CastleInfo,
 * the component that runs the page. AddPortraits files each portrait in the catalog under the same
 * prefix and prop name from which a card makes its picture, so both sides must go on using the
 * same constants.
 */
namespace Kestrom.Content.Screens;

/// <summary>The castle's three upgrade tracks, side by side.</summary>
public static class CastlePage
{
    private const string Keep = "keep-3";
    private const string CannonTower = "cannon-tower";
    private const string ArrowTower = "arrow-tower";

    public static void AddPortraits(Catalog catalog)
    {
        AddPortrait(catalog, Keep, middle: 4.6f, height: 14.5f);
        AddPortrait(catalog, CannonTower, middle: 3.3f, height: 8.2f);
        AddPortrait(catalog, ArrowTower, middle: 4, height: 9.6f);
    }

    public static Page Build()
    {
        TrackCard health = new("Health", "Walls", Keep, "heart", Skin.Green);
        TrackCard damage = new("Damage", "Tower power", CannonTower, "swords", Skin.Red);
        TrackCard range = new("Range", "Tower reach", ArrowTower, "target", Skin.Blue);
        // Three cards of 540 and two gaps of 42 take 1704 across.
        Page page = new("CASTLE") { Content = [new Row { Gap = 42, Children = [health, damage, range] }.Stretched(0, 20, 0, 0)] };
        return page.With(new CastleInfo
        {
            btnBack = page.BackButton,
            bgBtnActive = Skin.Green.Dress("button"),
            bgBtnDisable = Skin.Steel.Dress("button"),

            btnUpgradeHealth = health.Upgrade, groupHealthUpdate = health.Upgrade.PriceGroup, healthLvMax = health.MaxMark,
            txtValueHealth = health.Value, txtLevelHealth = health.Level, txtValueAddHealth = health.Gain,
            txtHealthUnlockByLevel = health.Gate,

            btnUpgradeDamage = damage.Upgrade, groupDamageUpdate = damage.Upgrade.PriceGroup, damageLvMax = damage.MaxMark,
            txtValueDamage = damage.Value, txtLevelDamage = damage.Level, txtValueAddDamage = damage.Gain,
            txtDamageUnlockByLevel = damage.Gate,

            btnUpgradeRange = range.Upgrade, groupRangeUpdate = range.Upgrade.PriceGroup, rangeLvMax = range.MaxMark,
            txtValueRange = range.Value, txtLevelRange = range.Level, txtValueAddRange = range.Gain,
            txtRangeUnlockByLevel = range.Gate,
        });
    }

    /// <summary>
    /// The model and its scene are made inside the factory, so registering a portrait builds
    /// nothing by itself. The view looks at a point on the prop's axis, raised by middle: 4.6 for
    /// the keep, 3.3 for the cannon tower.
    /// </summary>
    private static void AddPortrait(Catalog catalog, string prop, float middle, float height) =>
        catalog.AddAsset(Artwork.PortraitPrefix + prop, () =>
        {
            Model model = new() { Prop = Props.Named(prop), Livery = new() { Team = SidePaint.Player } };
            return new Portrait(new SceneObject().With(model)) { Focus = new(0, middle, 0), Height = height, Turn = 24, Tilt = 14 };
        });

    private sealed class TrackCard : Widget
    {
        public TrackCard(string name, string title, string prop, Picture icon, Skin skin)
            : base(name)
        {
            this.Sized(540, 860).Holding(
                Panels.Raised().Stretched(),
                Icons.Of(skin.Dress("card"), 440).At(Anchor.Top, 0, -66).Holding(
                    Icons.Of(Artwork.PortraitPrefix + prop, 420),
                    Panels.Rim(skin)),
                new Ribbon(title, 440, skin).CentredOn(Anchor.Top, 0, -8));
            Level = Add(new Chip("", Skin.Gold, 180, 60).CentredOn(Anchor.Top, 0, -506)).Label;

            // A column, so that the value alone keeps to the middle once the gain is hidden at the cap.
            Value = Labels.Of("", 36).Sized(324, 50);
            Gain = Labels.Heading().Tinted(Skin.Green.Light).Sized(324, 46);
            // The well is 540 - 2 * 46 = 448 wide. Taking 108 for the icon and 16 at the right
            // leaves 324, the width of both labels, and 126 - 30 = 96 is just their heights, 50 +
            // 46.
            Add(Panels.Well().AlongTop(126, inset: 552, sides: 46).Holding(
                Icons.Of(icon, 78).At(Anchor.Left, 20),
                new Column { Children = [Value, Gain] }.Stretched(108, 15, 16, 15)));

            // Greying is turned off because CastleInfo gets two pictures for this button, a green
            // one and a steel one for the disabled state.
            Upgrade = Add(new PriceButton("gem", "Upgrade") { GreysWhenDisabled = false }.Named($"Upgrade {name}"));
            Upgrade.Sized(448, 126).At(Anchor.Bottom, 0, 38);
            MaxMark = Upgrade.Add(Labels.Title("MAX").Tinted(Palette.Yellow).AlongBottom(52, inset: 24).Hidden());
            Gate = Upgrade.Add(Labels.Body().Tinted(Palette.Yellow).Sized(124, 84).At(Anchor.Right, -14, 4).Hidden());
            // The lock is a child of the gate label, so it shows and hides with it. The gate's
            // middle lies 224 - 14 - 62 = 148 right of the button's, so -304 puts the lock 156 to
            // the left.
            Gate.Add(Icons.Of("lock", 66).At(-304, 0));
        }

        public PriceButton Upgrade { get; }

        public Label Level { get; }

        public Label Value { get; }

        public Label Gain { get; }

        public Label MaxMark { get; }

        public Label Gate { get; }
    }
}
