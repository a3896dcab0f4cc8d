/*
 * Starts the built program on a temporary data folder and judges it by its exit code, error
 * output, log and saved settings. The refusal tests share one check of how the program turns a
 * start down. The music test takes its click points from a windowless game with the same save, and
 * runs the program twice to see that a setting outlives the process.
 */
namespace Kestrom.Tests.Desktop;

/// <summary>The real program, as a process with a real window and a real data folder.</summary>
public sealed class ProgramTests : IDisposable
{
    private readonly TemporaryFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Theory]
    [InlineData("--size huge", "--size takes WxH")]
    [InlineData("--seed x", "--seed takes a whole number")]
    [InlineData("--fly", "--fly")]
    [InlineData("--scene Nowhere", "No scene is called 'Nowhere'")]
    public void A_bad_command_line_gets_one_plain_line(string arguments, string expected)
    {
        using RealProgram program = new(folder.Path, arguments);
        AssertRefused(program, expected);
    }

    [Fact]
    public void A_second_copy_on_one_data_folder_is_turned_away()
    {
        using DataFolder held = new(folder.Path);
        using RealProgram program = new(folder.Path);
        // The test holds the folder itself, in place of a first copy.
        AssertRefused(program, "already running");
    }

    [Fact]
    public void A_missing_display_is_explained()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Only X11 lets a process go without a display.");
        using RealProgram program = new(folder.Path, withDisplay: false);
        AssertRefused(program, "a display with OpenGL 3.3");
    }

    [Fact]
    public void A_click_in_the_window_turns_the_music_off_and_a_restart_remembers()
    {
        if (RealProgram.Obstacle is { } reason) Assert.Skip(reason);

        // The same game without a window tells where the controls are.
        using GameDriver game = GameDriver.At("Home");
        // Both games start from this save, so the points found in one should fit the window of the
        // other.
        File.WriteAllText(folder.PathOf(Settings.FileName), game.Restart().Disk.Files[Settings.FileName]);
        Vector2 settings = game.WaitForScene("Home").PointOf("Settings");
        Vector2 music = game.Click("Settings").PointOf("Music");

        // The same click is made in both rounds. The second can store 1 only if the new process
        // has read the 0 of the first; had it started with music on, the click would store 0
        // again.
        foreach (string stored in (string[])["\"Music\": 0", "\"Music\": 1"])
        {
            using RealProgram program = new(folder.Path);
            program.WaitForScene("Home").Click(settings).Wait(seconds: 3).Click(music);
            // Waits for the setting to reach the disk before quitting, so the save is seen to come
            // from the click and not from the exit.
            program.Until(() => program.SavedSettings.Contains(stored), stored);
            Assert.Equal((0, ""), program.Quit());
            Assert.DoesNotMatch("Error:|Exception:", program.Log);
        }
    }

    private static void AssertRefused(RealProgram program, string expected)
    {
        var (code, errors) = program.WaitForExit();
        Assert.Equal(Launcher.Refused, code);
        // Single makes this strict: a stack trace or a second line of output fails even if the
        // expected words are there.
        Assert.Contains(expected, Assert.Single(errors.Trim().Split('\n')));
    }
}
