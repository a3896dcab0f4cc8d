namespace Kestrom.Tests.Desktop;

/// <summary>The mouse as the window reads it after each poll of its events, reported through the window's input layer to the game.</summary>
public sealed class WindowInputTests : IDisposable
{
    private readonly GameDriver game = new();
    private readonly WindowInput window;

    public WindowInputTests() => window = new(game.Runtime.Input);

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("Profile", "YOUR BANNER")]
    [InlineData("Settings", "SETTINGS")]
    [InlineData("Shop", "SHOP")]
    public void At_home_only_a_left_click_that_stays_put_clicks(string control, string opened)
    {
        Vector2 point = game.WaitForScene("Home").PointOf(control), empty = EmptyPointNear(point);
        Assert.Null(FirstClicking(point, empty, () => game.Shows(opened)));

        // Come from afar within the poll, as a click in one go from a script.
        Poll(new(empty));
        Quick(point, MouseButtons.Left);
        Assert.True(game.Shows(opened));
    }

    [Fact]
    public void In_battle_only_a_left_click_that_stays_put_buys_a_unit_or_surrenders()
    {
        game.StartBattle(GamePlayMode.Campaign);
        int Units() => CharacterManager.Instance.ListCharacter.Count;
        int units = Units();
        Vector2 unit = game.PointOf("Unit");
        Assert.Null(FirstClicking(unit, EmptyPointNear(unit), () => Units() != units));
        Quick(unit, MouseButtons.Left);
        Assert.Equal(units + 1, Units());

        game.Click("Pause");
        Vector2 surrender = game.PointOf("Surrender");
        Assert.Null(FirstClicking(surrender, EmptyPointNear(surrender), () => game.Advance(1).Shows("DEFEAT")));
        Quick(surrender, MouseButtons.Left);
        game.Until(() => game.Shows("DEFEAT"));
    }

    /// <summary>Tries the ways of clicking a point that must not click it, and names the first that did.</summary>
    private string? FirstClicking(Vector2 point, Vector2 empty, Func<bool> clicked)
    {
        (string Name, Action Gesture)[] gestures =
        [
            ("a held right click", () => Hold(point, MouseButtons.Right)),
            ("a slow drag onto it", () => Drag(empty, point)),
            ("a quick right click", () => Quick(point, MouseButtons.Right)),
            ("a quick middle click", () => Quick(point, MouseButtons.Middle)),
            ("a flick onto it", () => Flick(empty, point, isPlaced: true)),
            ("a flick onto it that the window cannot place", () => Flick(empty, point, isPlaced: false)),
        ];
        foreach (var (name, gesture) in gestures)
        {
            gesture();
            if (clicked()) return name;
        }
        return null;
    }

    /// <summary>A point a flick away that a click would reach nothing at.</summary>
    private static Vector2 EmptyPointNear(Vector2 point)
    {
        Vector2[] around = [.. from x in (float[])[-1, 1] from y in (float[])[-1, 1] from reach in (float[])[120, 240, 360] select point + reach * new Vector2(x, y)];
        return around.First(near => Vector2.Clamp(near, Vector2.Zero, Display.Size) == near && Ui.HitTest(near)?.FindInParents<IClickHandler>() is null);
    }

    /// <summary>A press and its release within one poll, which need not be the one that brought the pointer there.</summary>
    private void Quick(Vector2 point, MouseButtons button) => Poll(new(point, Quick: button) { QuickDownAt = point });

    private void Hold(Vector2 point, MouseButtons button)
    {
        Poll(new(point, Pressed: button));
        game.Advance(0.5f);
        Poll(new(point, Released: button));
    }

    /// <summary>A left click that moves the whole way from one point to another within one poll.</summary>
    /// <param name="isPlaced">Whether the window tells where it went down, which it cannot once the pointer has moved on after it.</param>
    private void Flick(Vector2 from, Vector2 to, bool isPlaced)
    {
        Poll(new(from));
        Poll(new(to, Quick: MouseButtons.Left) { QuickDownAt = isPlaced ? from : null });
    }

    private void Drag(Vector2 from, Vector2 to)
    {
        Poll(new(from, Pressed: MouseButtons.Left));
        for (int i = 1; i <= 3; i++) Poll(new(Vector2.Lerp(from, to, i / 3f)));
        Poll(new(to, Released: MouseButtons.Left));
    }

    private void Poll(MouseReading reading)
    {
        window.Report(reading);
        game.Frames().Until(() => game.Runtime.Input.IsIdle).Advance(0.5f);
    }
}
