/*
 * Answers the game's sign-in, leaderboard and snapshot calls at once, invoking each callback
 * before the method returns. Scores are read from their file on each use, so nothing has to be
 * kept in step with it.
 */
using System.Text;

namespace Kestrom.Desktop.Services;

/// <summary>Signs in as the local player, and keeps the best score and the snapshot in the data folder.</summary>
public sealed class LocalGameServices : IGameServices
{
    public const string ScoresFile = "leaderboard.json";

    private string defaultLeaderboard = "";

    public bool IsReachable => true;

    public bool IsAuthenticated { get; private set; }

    public string UserName => GameState.User.name;

    public string UserId => "local";

    public void Activate(string defaultLeaderboard, bool debugLog) => this.defaultLeaderboard = defaultLeaderboard;

    public void Authenticate(Action<ServiceStatus> onDone)
    {
        IsAuthenticated = true;
        onDone(ServiceStatus.Success);
    }

    public void SignOut() => IsAuthenticated = false;

    public void ReportScore(long score, string leaderboard, Action<bool> onDone)
    {
        Dictionary<string, long> scores = ReadScores();
        // A tie is not a new best. With 900 stored, reporting 700 leaves the file alone and still
        // passes true; reporting 950 writes it and passes on whether that worked.
        bool isBest = !scores.TryGetValue(leaderboard, out long best) || score > best;
        scores[leaderboard] = score;
        onDone(!isBest || ServiceFiles.Write(ScoresFile, scores, ServiceJson.Default.Scores));
    }

    public void ShowLeaderboard()
    {
        // Null tells the screen that no score is stored, which differs from a score of zero.
        long? best = ReadScores().TryGetValue(defaultLeaderboard, out long score) ? score : null;
        ServiceScreens.Leaderboard.Create().Get<LeaderboardScreen>().Fill(UserName, best);
    }

    public void OpenSnapshot(string name, Action<ServiceStatus, ISnapshot?> onOpened)
    {
        string file = $"{name}.snapshot.json";
        // A snapshot that does not exist yet opens successfully, so a first Commit can create it;
        // only a read error fails.
        if (ServiceFiles.TryRead(file, out _)) onOpened(ServiceStatus.Success, new Snapshot(file));
        else onOpened(ServiceStatus.InternalError, null);
    }

    private static Dictionary<string, long> ReadScores() => ServiceFiles.Read(ScoresFile, ServiceJson.Default.Scores);

    private sealed class Snapshot(string file) : ISnapshot
    {
        /// <summary>
        /// The bytes must be ASCII text, since others are replaced in the decoding.
        /// </summary>
        public void Commit(byte[] data, Action<ServiceStatus> onDone) =>
            onDone(ServiceFiles.Write(file, Encoding.ASCII.GetString(data)) ? ServiceStatus.Success : ServiceStatus.InternalError);
    }
}
