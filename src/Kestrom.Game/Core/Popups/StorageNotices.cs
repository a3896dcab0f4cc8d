namespace Kestrom.Game.Core;

/// <summary>Tells the player when the saved game was damaged or cannot be written, in a dialog that stays until it is answered.</summary>
public sealed class StorageNotices : Component
{
    public const string DialogTemplate = "UI/StorageNotice";

    protected override void OnFrame()
    {
        // A battle would be lost behind the dialog.
        if (!Settings.HasNotice || (Manager.Instance.Exists() && Manager.Instance.IsGamePlaying)) return;
        if (!Settings.TryTakeNotice(out StorageNotice notice)) return;

        UIPopupBase dialog = new Template(DialogTemplate).Create().Get<UIPopupBase>();
        dialog.Owner.KeepAcrossScenes();
        dialog.SetMessage(notice switch
        {
            StorageNotice.RestoredBackup => "Your saved game was damaged. The last good copy was loaded.",
            StorageNotice.StartedAfresh => "Your saved game could not be read. It was set aside and a new game has begun.",
            StorageNotice.PartlyLost => "Part of your saved game could not be read and was set aside. Your gold, gems and heroes are safe.",
            _ => "Your progress cannot be saved. Is the disk full or read-only? You can play on, and the game will keep trying.",
        });
    }
}
