/*
 * Saves settings to a disk in memory, damages the file or makes the disk fail, and checks what a
 * restart after a kill brings back. Save makes one save with two values that belong together, so a
 * mixture of two saves would show. FailingDisk allows a set number of operations and then throws,
 * which stops a save at a chosen point.
 */
namespace Kestrom.Tests.Engine;

public sealed class SettingsTests
{
    [Theory]
    [InlineData("{\"gold\": 2")]
    [InlineData("\0\0\0\0")]
    [InlineData("")]
    [InlineData("[1]")]
    [InlineData("{\"gold\": {}}")]
    public void A_damaged_file_is_kept_aside_and_the_backup_loaded(string damage)
    {
        using GameDriver game = GameDriver.Bare();
        Save(game, 1);
        // The second save turns the first into the backup, so finding 1 proves that the backup was
        // read.
        Save(game, 2);
        game.Disk.Files[Settings.FileName] = damage;

        game.Restart(kill: true).Frames();
        Assert.Equal(1, Settings.GetInt("gold"));
        Assert.True(Settings.TryTakeNotice(out StorageNotice notice) && notice == StorageNotice.RestoredBackup);
        Assert.Equal(damage, game.Disk.Files["settings.json.damaged-1"]);

        // The first restart must have left a sound file behind, or the notice would come again.
        game.Restart(kill: true);
        Assert.Equal(1, Settings.GetInt("gold"));
        Assert.False(Settings.TryTakeNotice(out _));
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 1)]
    [InlineData(2, 2)]
    public void A_kill_after_any_file_operation_leaves_one_whole_save(int operations, int expected)
    {
        // A save spends one operation on writing and one on renaming. With 0 the new file stays
        // half written, with 1 it is whole but not yet in place, and only with 2 does the second
        // save count.
        FailingDisk disk = new();
        using GameDriver game = GameDriver.Bare(disk: disk);
        Save(game, 1);
        disk.OperationsLeft = operations;
        Save(game, 2);

        game.Restart(kill: true);
        Assert.Equal((expected, $"Zoë {expected}"), (Settings.GetInt("gold"), Settings.GetString("name")));
    }

    [Fact]
    public void A_full_disk_is_told_once_and_tried_again()
    {
        FailingDisk disk = new() { OperationsLeft = 0 };
        using GameDriver game = GameDriver.Bare(disk: disk);
        Save(game, 7);
        // This leaves time for several attempts, which together may give only one notice.
        game.Advance(12);
        Assert.True(Settings.TryTakeNotice(out StorageNotice notice) && notice == StorageNotice.CannotWrite);
        Assert.False(Settings.TryTakeNotice(out _));

        disk.OperationsLeft = int.MaxValue;
        game.Advance(6).Restart(kill: true);
        Assert.Equal(7, Settings.GetInt("gold"));
    }

    private static void Save(GameDriver game, int gold)
    {
        Settings.SetInt("gold", gold);
        // Flush comes before the name is set, yet both values must land in the same save: two
        // operations are enough for only one.
        Settings.Flush();
        Settings.SetString("name", $"Zoë {gold}");
        game.Frames();
    }

    private sealed class FailingDisk : MemoryDisk
    {
        public int OperationsLeft { get; set; } = int.MaxValue;

        public override void Write(string name, string text)
        {
            // Half the text is there before the operation is paid for, so a failure leaves a torn
            // file.
            base.Write(name, text[..(text.Length / 2)]);
            Spend();
            base.Write(name, text);
        }

        public override void Rename(string from, string to, string? backup = null)
        {
            Spend();
            base.Rename(from, to, backup);
        }

        private void Spend()
        {
            if (OperationsLeft-- <= 0) throw new IOException("No space left on device.");
        }
    }
}
