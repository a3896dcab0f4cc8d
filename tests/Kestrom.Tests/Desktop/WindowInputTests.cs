namespace Kestrom.Tests.Desktop;

/// <summary>The mouse as the window reads it after each poll of its events, reported through its input layer to the game.</summary>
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

    [Fact]
    public void In_the_real_window_a_quick_right_or_middle_click_and_a_flick_are_no_clicks()
    {
        if (RealProgram.Obstacle is { } reason) Assert.Skip(reason);
        using TemporaryFolder folder = new();
        File.WriteAllText(folder.PathOf(Settings.FileName), game.Restart().Disk.Files[Settings.FileName]);
        Vector2 campaign = game.WaitForScene("Home").PointOf("Campaign");
        Vector2 level = game.Click("Campaign").Advance(1).PointOf("Level 1"), empty = EmptyPointNear(level);
        const string Battle = nameof(TypeNameScene.GamePlayLevelMap);

        using RealProgram program = new(folder.Path);
        program.WaitForScene("Home").Wait(seconds: 2).Click(campaign).Wait(seconds: 2);
        foreach (string gesture in (string[])["{0} click 3", "{0} click 2", "{1} mousedown 1 mousemove --window %1 {0} mouseup 1"])
        {
            program.Mouse($"mousemove --window %1 {gesture}", level, empty).Wait(seconds: 1.5);
            Assert.False(program.Log.Contains($"Showing {Battle}."), gesture);
        }

        program.Click(level).WaitForScene(Battle);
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
        float[] reaches = [120, 240, 360], sides = [-1, 1];
        Vector2[] around = [.. from reach in reaches from x in sides from y in sides select point + new Vector2(x, y) * reach];
        return around.First(near =>
            Vector2.Clamp(near, Vector2.Zero, Display.Size) == near && Ui.HitTest(near)?.FindInParents<IClickHandler>() is null);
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
