using System.Globalization;
using System.Runtime.InteropServices;
using System.Text;

namespace Kestrom.Desktop;

/// <summary>This run's log, beside that of the run before. A log that cannot be written is done without.</summary>
public sealed class LogFile : IDisposable
{
    public const string Name = "kestrom.log";

    /// <summary>A fault that repeats every frame must not fill the disk.</summary>
    private const long MostBytes = 8 << 20;

    private readonly FileStream? file;

    public LogFile(string path)
    {
        Path = path;
        try
        {
            if (File.Exists(path)) File.Move(path, path + ".previous", overwrite: true);
            file = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.Read, bufferSize: 0);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"Kestrom: no log is kept. {error.Message}");
        }

        Write(LogLevel.Info, $"Kestrom {typeof(LogFile).Assembly.GetName().Version?.ToString(3)} on {RuntimeInformation.OSDescription}.");
    }

    public string Path { get; }

    public void Write(LogLevel level, string message)
    {
        try
        {
            if (file is not { Position: < MostBytes }) return;
            string line = string.Create(CultureInfo.InvariantCulture, $"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} {level}: {message}\n");
            file.Write(Encoding.UTF8.GetBytes(line));
        }
        catch (IOException)
        {
            // The disk is full, and the player hears of that when a save fails.
        }
    }

    public void Dispose() => file?.Dispose();
}
