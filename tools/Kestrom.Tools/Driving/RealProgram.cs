using System.Diagnostics;
using System.Globalization;

namespace Kestrom.Tools.Driving;

/// <summary>The desktop program as a process of its own, worked from outside with xdotool.</summary>
public sealed class RealProgram : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly Process process;
    private readonly Task<string> errors;
    private readonly string dataFolder;

    /// <param name="dataFolder">Its data folder.</param>
    /// <param name="arguments">Further options.</param>
    /// <param name="withDisplay">False takes the display away from it.</param>
    public RealProgram(string dataFolder, string arguments = "", bool withDisplay = true)
    {
        this.dataFolder = dataFolder;
        File.Delete(Path.Combine(dataFolder, LogFile.Name));
        ProcessStartInfo start = new("dotnet", [typeof(Launcher).Assembly.Location, "--data-dir", dataFolder, .. Words(arguments)])
        {
            RedirectStandardError = true,
            RedirectStandardOutput = true,
        };
        if (!withDisplay) start.Environment.Remove("DISPLAY");
        process = Process.Start(start)!;
        process.BeginOutputReadLine();
        errors = process.StandardError.ReadToEndAsync();
    }

    /// <summary>Null when the program can be shown and clicked here; else the reason why not.</summary>
    public static string? Obstacle =>
        !OperatingSystem.IsLinux() ? "xdotool needs X11."
        : !(Environment.GetEnvironmentVariable("PATH") ?? "").Split(':').Any(folder => File.Exists($"{folder}/xdotool")) ? "xdotool is not installed."
        : VirtualDisplay.Ensure();

    /// <summary>Set it when the options give another size than the default.</summary>
    public WindowSize Size { get; init; } = WindowSize.Default;

    public string Log => Read(LogFile.Name);

    public string SavedSettings => Read(Settings.FileName);

    public RealProgram WaitForScene(string scene) => Until(() => Log.Contains($"Showing {scene}."), $"the scene {scene}");

    public RealProgram Until(Func<bool> condition, string what)
    {
        for (Stopwatch waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(5))
        {
            if (process.HasExited) throw new DriverException($"The program ended before {what}: {errors.Result}\n{Log}");
            if (waited.Elapsed > Patience) throw new DriverException($"Waited in vain for {what}.\n{Log}");
        }
        return this;
    }

    /// <summary>Gives an animation real time to end.</summary>
    public RealProgram Wait(double seconds)
    {
        Thread.Sleep(TimeSpan.FromSeconds(seconds));
        return this;
    }

    /// <summary>Clicks a point of the canvas, in a window of the default shape.</summary>
    public RealProgram Click(Vector2 point) => Mouse("mousemove --window %1 {0} click 1", point);

    /// <summary>Works the mouse with xdotool's commands, in which %1 is the window and {0}, {1} and so on are these points.</summary>
    /// <param name="commands">What follows xdotool's search for the window.</param>
    /// <param name="points">Of the canvas.</param>
    public RealProgram Mouse(string commands, params Vector2[] points)
    {
        string script = string.Format(CultureInfo.InvariantCulture, commands, [.. points.Select(Pixel)]);
        string search = $"search --sync --onlyvisible --all --pid {process.Id} --name Kestrom";
        using Process xdotool = Process.Start("xdotool", Words($"{search} {script}"));

        // xdotool would wait for ever for the window of a program that has ended.
        bool isOver = SpinWait.SpinUntil(() => xdotool.WaitForExit(5) || process.HasExited, Patience);
        xdotool.Kill();
        return isOver ? this : throw new DriverException("The program has no window.");
    }

    /// <summary>Asks it to quit, as the desktop does at log-out.</summary>
    public (int Code, string Errors) Quit()
    {
        VirtualDisplay.AskToEnd(process);
        return WaitForExit();
    }

    public (int Code, string Errors) WaitForExit() =>
        process.WaitForExit(Patience) ? (process.ExitCode, errors.Result) : throw new DriverException("The program did not end.");

    /// <summary>Ends it at once, as a crash would.</summary>
    public void Kill() => process.Kill();

    /// <summary>Kills it if it still runs.</summary>
    public void Dispose()
    {
        Kill();
        process.WaitForExit();
        process.Dispose();
    }

    private object Pixel(Vector2 point)
    {
        Vector2 pixel = new Vector2(point.X, Display.ReferenceSize.Y - point.Y) * Size.AsVector / Display.ReferenceSize;
        return string.Create(CultureInfo.InvariantCulture, $"{pixel.X:0} {pixel.Y:0}");
    }

    private static string[] Words(string line) => line.Split(' ', StringSplitOptions.RemoveEmptyEntries);

    private string Read(string name)
    {
        try
        {
            using StreamReader file = new(new FileStream(Path.Combine(dataFolder, name), FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
            return file.ReadToEnd();
        }
        catch (IOException)
        {
            return "";
        }
    }
}
