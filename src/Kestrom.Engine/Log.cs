namespace Kestrom.Engine;

public enum LogLevel { Info, Warning, Error, Exception }

/// <summary>The run's log. The platform decides where it goes.</summary>
public static class Log
{
    /// <summary>Raised for every line, after the platform has it.</summary>
    public static event Action<LogLevel, string> Written
    {
        add => Runtime.Current.LogListeners += value;
        remove => Runtime.Current.LogListeners -= value;
    }

    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    public static void Exception(Exception error) => Write(LogLevel.Exception, error.ToString());

    /// <summary>Runs a callback. If it throws, that is logged and the frame goes on.</summary>
    public static void Guard(Action? callback) => Guard(callback, static action => action?.Invoke());

    /// <inheritdoc cref="Guard(Action)"/>
    public static void Guard<T>(T state, Action<T> callback)
    {
        try
        {
            callback(state);
        }
        catch (Exception error) when (CanGoOn(error))
        {
            Exception(error);
        }
    }

    /// <summary>A broken data file would fail again and again unseen, so it ends the run, and the host names it.</summary>
    internal static bool CanGoOn(Exception error) => error is not InvalidDataException;

    private static void Write(LogLevel level, string message)
    {
        Runtime runtime = Runtime.Current;
        runtime.Platform.Log?.Invoke(level, message);
        runtime.LogListeners?.Invoke(level, message);
    }
}
