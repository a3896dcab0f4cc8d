namespace Kestrom.Game.Services;

/// <summary>A debugging overlay: the last lines of the log.</summary>
public sealed class LogMessageManager : Component
{
    private readonly Queue<string> lines = [];

    public required Label textLog;
    public int maxLine = 20;

    protected override void OnCreated() => Log.Written += Append;

    protected override void OnDestroyed() => Log.Written -= Append;

    protected override void OnAppQuit() => Log.Written -= Append;

    private void Append(LogLevel level, string message)
    {
        // An exception's further lines are its stack trace.
        lines.Enqueue(level == LogLevel.Exception ? message.Split('\n')[0] : message);
        while (lines.Count > maxLine) lines.Dequeue();
        textLog.Text = "\n" + string.Join('\n', lines);
    }
}
