namespace Kestrom.Content.Theme;

/// <summary>The plainer buttons; see also <see cref="TextButton"/>, <see cref="Tile"/> and <see cref="PriceButton"/>.</summary>
public static class Buttons
{
    private const float SquareSide = 87;

    /// <summary>An empty face to fill as you please.</summary>
    public static Button Blank(Skin skin) => new Button().Dressed(skin);

    /// <summary>A square button with an icon, named after it.</summary>
    public static Button Icon(Picture icon, Skin skin, float side = SquareSide) =>
        Blank(skin).Named(icon.ToString()).Sized(side).Holding(Icons.Of(icon, side * 0.62f).At(0, side * 0.05f));

    public static Button Close() => Icon("close", Skin.Red, 81).Named("Close");

    public static Button Back() => Icon("back", Skin.Red).Named("Back").Sized(114, SquareSide);

    /// <summary>Draws nothing and gives no sign of the pointer; it only catches clicks.</summary>
    public static Button Invisible() => new() { Travel = 0 };

    /// <summary>Gives a button the theme's face, shadow and sound.</summary>
    public static T Dressed<T>(this T button, Skin skin) where T : Button
    {
        button.Picture = skin.Dress("button");
        button.Shadow = Sizes.Shadow;
        return button.Find<SoundButtonClick>() is null ? button.With(new SoundButtonClick()) : button;
    }

    public static T OnClick<T>(this T button, Action action) where T : Button
    {
        button.Clicked += action;
        return button;
    }

    /// <summary>Makes a click show an object, such as a popup that starts hidden.</summary>
    public static T Opens<T>(this T button, SceneObject target) where T : Button => button.OnClick(() => target.SetActive(true));
}
