/*
 * Connects the game to the platform's game services for sign-in, scores and the saved game. On
 * start it activates the leaderboard and then tries to sign in. SaveData works only once signed
 * in: it opens the snapshot, and SaveGame writes the serialized state into it.
 */
using System.Text;

namespace Kestrom.Game.Services;

/// <summary>Signs the player in, posts rank points to the leaderboard and can write the save as a snapshot.</summary>
public sealed class GameServiceController : SceneSingleton<GameServiceController>
{
    public const string key_leader_board = "rank-points";
    public const string KeySaveGame = "Key_Save_Save";
    public const string key_tag_level = "level";

    public bool mAuthOnStart = true;

    public static bool IsLogined => Services.IsAuthenticated;

    private static IGameServices Services => Platform.Service<IGameServices>();

    /// <summary>
    /// onSuccess runs only after a successful sign-in. When the service is unreachable or refuses,
    /// the caller is not told, so nothing should wait on it.
    /// </summary>
    public void SignIn(Action? onSuccess = null)
    {
        if (!Services.IsReachable) return;
        Services.Authenticate(status =>
        {
            Log.Info(status.ToString());
            if (status != ServiceStatus.Success)
            {
                Log.Info("*** Failed to authenticate with " + status);
                return;
            }

            Log.Info($"Authenticated. Hello, {Services.UserName} ({Services.UserId})");
            onSuccess?.Invoke();
        });
    }

    public void Sigout() => Services.SignOut();

    public void OnSigninSuccess(bool success) => Log.Info(success.ToString());

    public void PostLevel(int value)
    {
        Log.Info("AddLevelToLeaderboard");
        Services.ReportScore(
            value, key_leader_board, posted => Log.Info(posted ? "AddLeveToLeaderboard Success" : "AddLeveToLeaderboard false"));
    }

    public void ShowLeaderBoard() => Services.ShowLeaderboard();

    public void SaveData()
    {
        if (!IsLogined) return;
        Services.OpenSnapshot(KeySaveGame, (status, snapshot) =>
        {
            // A failed opening gives no snapshot, and then neither the local copy nor the remote
            // one is written.
            if (snapshot is null) Log.Warning($"The snapshot could not be opened: {status}");
            else SaveGame(snapshot);
        });
    }

    protected override void OnStarted()
    {
        Log.Info("Start GameServiceController ... ");
        Services.Activate(key_leader_board, debugLog: true);
        SignIn();
    }

    private static void SaveGame(ISnapshot snapshot)
    {
        // The JSON escapes whatever is outside ASCII, so any name arrives whole.
        string text = GameJson.Write(GameState.Instance.SaveGame);
        Log.Info("stringToSave : " + text);
        // The local copy is set before Commit, whose outcome is only logged, so a failed commit
        // does not undo it.
        FileUtils.SetString(KeySaveGame, text);
        snapshot.Commit(Encoding.ASCII.GetBytes(text), status => Log.Info("OnSavedGameDataWritten : " + status));
    }
}
