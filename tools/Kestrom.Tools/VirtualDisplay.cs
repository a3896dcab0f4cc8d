using System.ComponentModel;
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Kestrom.Tools;

/// <summary>Gives this process and its children a display where it has none, by starting Xvfb for as long as it runs.</summary>
public static class VirtualDisplay
{
    private const string Variable = "DISPLAY";
    private const int Terminate = 15;

    /// <summary>Null when a window can be opened now; else the reason why not.</summary>
    public static string? Ensure()
    {
        if (!OperatingSystem.IsLinux() || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable(Variable))) return null;
        try
        {
            Process server = Process.Start(new ProcessStartInfo("Xvfb", "-displayfd 1 -screen 0 2560x1440x24 -nolisten tcp -noreset")
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            })!;
            server.BeginErrorReadLine();
            if (server.StandardOutput.ReadLine() is not { } number) return "There is no display, and Xvfb did not start.";
            AppDomain.CurrentDomain.ProcessExit += (_, _) => AskToEnd(server);

            // The runtime keeps its own copy of the environment, which native libraries do not see.
            Environment.SetEnvironmentVariable(Variable, $":{number}");
            _ = setenv(Variable, $":{number}", overwrite: 1);
            return null;
        }
        catch (Win32Exception)
        {
            return "There is no display, and Xvfb is not installed.";
        }
    }

    /// <summary>Sends SIGTERM, which unlike <see cref="Process.Kill()"/> lets a program tidy up.</summary>
    public static void AskToEnd(Process process) => _ = kill(process.Id, Terminate);

    [DllImport("libc")]
    private static extern int setenv(string name, string value, int overwrite);

    [DllImport("libc")]
    private static extern int kill(int process, int signal);
}
