/*
 * Builds the home button for the key chest: a bar for the keys, a glow with a badge for when it is
 * full, and a group of keys that fly into the bar. The glow and the flying keys start hidden and
 * are handed to `NewChestHomeComponent` with the bar and its label. Each flying key carries its
 * own tween, delayed by its index.
 */
namespace Kestrom.Content.Screens;

/// <summary>The key chest in the corner of the home, beside the bar that its keys fill.</summary>
public static class KeyBar
{
    private const float ChestSize = 176;
    private const float KeyFlightSeconds = 0.6f;
    private const float KeyGapSeconds = 0.14f;

    /// <summary>
    /// Offsets from the bar's icon, which holds the keys. Each entry makes one key: the sixth sets
    /// off after 5 * 0.14 = 0.7 seconds and lands at 1.3.
    /// </summary>
    private static readonly Vector2[] KeyStarts =
        [new(330, 250), new(210, 330), new(430, 300), new(270, 220), new(370, 360), new(150, 280)];

    public static Button Build()
    {
        Bar bar = new Bar(Skin.Gold, 300, 44, "key").At(Anchor.BottomLeft, 192, 22);
        Widget full = new Widget("Full").Stretched().Hidden();
        Widget keys = bar.Icon.Add(new Widget("Keys").Holding(KeyStarts.Select(FlyingKey)).Hidden());
        Image chest = Icons.Of("chest-silver", ChestSize).CentredOn(Anchor.Left, 72, 18);
        full.Holding(UiEffects.Shine(380).CentredOn(Anchor.Left, 72, 14), new Badge());

        Button button = new Button("KeyChest").Sized(520, 126).At(Anchor.BottomLeft, Sizes.Margin, 26).With(new SoundButtonClick());
        button.Holding(
            new Image { Picture = Skin.Navy.Dress("panel"), Mode = ImageMode.Sliced }.Stretched(70, 0, 0, 0),
            full,
            chest,
            Labels.Heading("Key Chest").Aligned(Anchor.Left).Stretched(172, 12, 20, 72),
            bar);
        return button.With(new NewChestHomeComponent
        {
            textKeyChest = bar.Label,
            slider = bar,
            effectFullSlider = full,
            effectAddChest = keys,
        });
    }

    /// <summary>A key that pops up over the stage and dives into the bar.</summary>
    private static Image FlyingKey(Vector2 from, int index)
    {
        Image key = Icons.Of("key", 96).Scaled(0);
        // The tween runs linearly because `Pose` applies its own easing to position and scale.
        return key.With(new TweenPlayer(_ => Tween.Run(key, KeyFlightSeconds, Pose)
            .Eased(Ease.Linear).Delayed(index * KeyGapSeconds).Then(() => Mixer.Play("gem-pick"))));

        void Pose(float t)
        {
            // `InBack` dips below 0 at first, so the key draws back a little before it dives to
            // the icon at offset 0.
            key.LocalPosition = new Vector3(from * (1 - Ease.InBack.At(t)), 0);
            // The pop is complete at a third of the flight, then the key shrinks towards 0.6. At
            // the end the scale drops to 0, which hides the key as it lands.
            key.LocalScale = new Vector3(t < 1 ? Ease.OutBack.At(3 * t) * (1 - 0.4f * t) : 0);
        }
    }
}
