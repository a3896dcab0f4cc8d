/*
 * Turns analytics calls into log lines through static methods, which need no instance, so callers
 * may log before Create has run or after InitializeService has destroyed the object that carries
 * the component.
 */
namespace Kestrom.Game.Services;

/// <summary>The analytics facade. No service stands behind it, so every call only logs.</summary>
public sealed class MyAnalytics : Component
{
    public static string NamePlatform => "Desktop";

    public static bool IsCollecting => false;

    public static void Create() => Scene.Add(new SceneObject("MyAnalytics") { Components = [new MyAnalytics()] }).KeepAcrossScenes();

    public static void LogEvent(string name) => Log.Info("Editor Log event " + name);

    /// <summary>
    /// Folds the level into the event name: "win" with level 3 is logged as "Editor Log event win
    /// Level = 3".
    /// </summary>
    public static void LogEventWithParamLevel(string name, int level) => LogEvent(name + "  Level = " + level);

    public static void LogScore(int score) => Log.Info("Editor Logging a post-score event. = " + score);

    public static void LogGroupJoin(string group) => Log.Info("Editor Logging a group join event = " + group);

    public static void LogEventLevelUp(int level) => Log.Info("Editor Analytics On Victory Level Up!" + level);

    public static void ResetAllAnalyticsData() => Log.Info("Editor Reset Analytics Data!");

    public static void LogEventMultiParam(string name, Parameter[] parameters) => Log.Info("Editor LogEventMultiParam Data!");

    public void InitializeService() => Owner.Destroy();
}
