namespace Kestrom.Game.Services;

/// <summary>How a request to the game services went.</summary>
public enum ServiceStatus { Success, Canceled, InternalError }

/// <summary>Sign-in, the leaderboard and the snapshot of the save. Its callbacks arrive on the main thread.</summary>
public interface IGameServices
{
    /// <summary>Whether the device has the connection that signing in needs.</summary>
    bool IsReachable { get; }

    bool IsAuthenticated { get; }

    string UserName { get; }

    string UserId { get; }

    void Activate(string defaultLeaderboard, bool debugLog);

    /// <summary>May show a sign-in prompt, but only once.</summary>
    void Authenticate(Action<ServiceStatus> onDone);

    void SignOut();

    void ReportScore(long score, string leaderboard, Action<bool> onDone);

    void ShowLeaderboard();

    /// <summary>Of versions that conflict, the one with the longest play time is kept. A failure gives no snapshot.</summary>
    void OpenSnapshot(string name, Action<ServiceStatus, ISnapshot?> onOpened);
}

/// <summary>An open snapshot of the game services.</summary>
public interface ISnapshot
{
    void Commit(byte[] data, Action<ServiceStatus> onDone);
}
