namespace Kestrom.Game.Core;

/// <summary>Tells the player when the saved game was damaged or cannot be written.</summary>
public sealed class StorageNotices : Component
{
    protected override void OnFrame()
    {
        // Whatever opened now would vanish with the scene, unread.
        if (Scene.IsLoading || !Settings.TryTakeNotice(out StorageNotice notice)) return;

        UIPopupMessageManager.CreateMessage(notice switch
        {
            StorageNotice.RestoredBackup => "Your saved game was damaged. The last good copy was loaded.",
            StorageNotice.StartedAfresh => "Your saved game could not be read. It was set aside and a new game has begun.",
            _ => "Your progress cannot be saved. Is the disk full? The game will keep trying.",
        });
    }
}
