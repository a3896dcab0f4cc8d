namespace Kestrom.Tools.Monkey;

/// <summary>No clicks lead home, or a battle does not end.</summary>
public sealed class DeadEndException(string message) : Exception(message);
