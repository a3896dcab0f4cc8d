namespace Kestrom.Engine;

/// <summary>The edges of the runtime. The program fills them with the real thing; tests and tools with their own.</summary>
public sealed record Platform
{
    public TimeProvider Clock { get; init; } = TimeProvider.System;
    public int Seed { get; init; }
    public IDisk Disk { get; init; } = new MemoryDisk();
    public ISoundOutput Sound { get; init; } = new SilentOutput();
    public Action<LogLevel, string>? Log { get; init; }

    /// <summary>The outside services, each found by the interface that it implements.</summary>
    public IReadOnlyList<object> Services { get; init; } = [];

    public static T Service<T>() where T : class =>
        Runtime.Current.Platform.Services.OfType<T>().FirstOrDefault()
        ?? throw new InvalidOperationException($"The platform offers no {typeof(T).Name}.");
}
