namespace Kestrom.Content.Theme;

/// <summary>Controls that take a value from the player.</summary>
public static class Fields
{
    public static TextInput Text(string placeholder, float width = 560)
    {
        Label hint = Labels.Title(placeholder).Tinted(Skin.Steel.Face).Stretched(24, 0, 24, 0);
        return new TextInput(Labels.Title().Stretched(24, 0, 24, 0), hint) { Picture = Skin.Night.Dress("well") }.Sized(width, 90);
    }

    /// <summary>A box that shows a tick while it is on.</summary>
    public static Toggle Tick(float side = 60)
    {
        Image mark = Icons.Of("tick", side);
        return new Toggle { Picture = Skin.Night.Dress("well"), Mark = mark }.Sized(side).Holding(mark).With(new SoundButtonClick());
    }
}
