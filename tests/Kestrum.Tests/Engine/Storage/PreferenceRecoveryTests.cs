/*
 * Checks what a preference store does when its files are damaged, missing, blocked or half
 * written. Most tests call Store(1, 2), so that the main file holds 2 and the backup 1, then harm
 * a file and see which level a fresh store finds. A result of 1 means the backup was used, 2 the
 * main file and 0 neither. Damaged files must be renamed and kept, not deleted.
 */
using Kestrum.Engine.Storage;

namespace Kestrum.Tests.Engine.Storage;

public sealed class PreferenceRecoveryTests : IDisposable
{
    private readonly PreferenceFileFixture disk = new();

    public void Dispose() => disk.Dispose();

    [Fact]
    public void A_cut_zeroed_or_garbled_file_is_set_aside_and_the_last_good_copy_used()
    {
        disk.Store(1, 2);
        var whole = File.ReadAllBytes(disk.Main);
        // Starts with a file of zeros and one with a byte too many. The loop adds, for each
        // position, the file cut off there, beginning with an empty one, and the file with the
        // lowest bit of that byte flipped.
        List<byte[]> damaged = [new byte[whole.Length], [.. whole, 0]];
        for (var at = 0; at < whole.Length; at++)
            damaged.AddRange(whole[..at], [.. whole[..at], (byte)(whole[at] ^ 1), .. whole[(at + 1)..]]);

        foreach (var bytes in damaged)
        {
            File.WriteAllBytes(disk.Main, bytes);
            Assert.Equal(1, disk.StoredLevel());
        }

        var setAside = disk.Folder.Files("*.damaged");
        // Comparing sorted contents shows that each damaged version was kept unchanged and none
        // overwrote another.
        Assert.Equal(damaged.Select(Convert.ToHexString).Order(), setAside.Select(HexOf).Order());
        Assert.All(setAside, path => Assert.Contains(disk.Log, line => line.Message.Contains(path)));

        static string HexOf(string path) => Convert.ToHexString(File.ReadAllBytes(path));
    }

    /// <summary>Reading any of these would wait for a writer, never end, or take longer than the player waits.</summary>
    [Theory]
    [InlineData("a pipe")]
    [InlineData("a link to an endless device")]
    [InlineData("a file longer than any of the game's")]
    public void A_pipe_a_device_or_a_huge_file_in_its_place_is_set_aside_and_the_last_good_copy_used(string kind)
    {
        disk.Store(1, 2);
        File.Delete(disk.Main);
        switch (kind)
        {
            case "a pipe":
                // The pipe must exist before the store opens. A missing main file would also lead
                // to the backup, but would leave nothing to set aside.
                using (var mkfifo = System.Diagnostics.Process.Start("mkfifo", disk.Main))
                    mkfifo.WaitForExit();
                break;
            case "a link to an endless device":
                File.CreateSymbolicLink(disk.Main, "/dev/zero");
                break;
            default:
                using (var huge = File.Create(disk.Main))
                    huge.SetLength(257L * 1024 * 1024);
                break;
        }

        Assert.Equal(1, disk.StoredLevel());
        Assert.Single(disk.Folder.Files("*.damaged"));
    }

    [Fact]
    public void The_very_first_write_already_has_a_good_copy()
    {
        // One write leaves no older version to fall back on, so the 1 found below must come from a
        // copy made along with that first write.
        disk.Store(1);
        File.WriteAllText(disk.Main, "garbage");

        Assert.Equal(1, disk.StoredLevel());
    }

    [Fact]
    public void A_file_damaged_while_the_game_runs_does_not_become_the_good_copy()
    {
        disk.Store(1, 2);
        using (var store = disk.Open())
        {
            // The open store has already read 2, so the write of 3 meets a main file that is no
            // longer what it read.
            File.WriteAllText(disk.Main, "garbage");
            store.SetInt("level", 3);
        }

        Assert.Equal(3, disk.StoredLevel());
        File.Delete(disk.Main);
        // With the main file gone the backup answers. It must still hold 1, because the garbage
        // was not moved over it.
        Assert.Equal(1, disk.StoredLevel());
    }

    [Fact]
    public void A_kill_in_the_middle_of_a_write_leaves_the_state_before_it()
    {
        disk.Store(1, 2);
        // A leftover draft is ignored while the main file is whole.
        File.WriteAllText(disk.Draft, "half a dra");
        Assert.Equal(2, disk.StoredLevel());

        // Now only the backup and the broken draft are left, as if the kill came after the old
        // file was moved away and before the new one took its place.
        File.Move(disk.Main, disk.Backup, overwrite: true);
        Assert.Equal(2, disk.StoredLevel());

        // The stale draft must not stop the next write either.
        disk.Store(3);
        Assert.Equal(3, disk.StoredLevel());
    }

    [Fact]
    public void With_both_files_damaged_the_store_starts_empty_and_both_are_kept()
    {
        File.WriteAllText(disk.Main, "one");
        File.WriteAllText(disk.Backup, "two");

        Assert.Equal(0, disk.StoredLevel());
        disk.Store(1);
        // Both files need different names when set aside, or one would replace the other.
        Assert.Equal(["one", "two"], disk.Folder.Files("*.damaged").Select(File.ReadAllText).Order());
    }

    [Fact]
    public void A_file_that_cannot_be_read_stops_the_start_and_is_left_alone()
    {
        disk.Store(1, 2);
        // A locked file is not a damaged one. Falling back to the backup here would bring back 1
        // and lose the newer 2, so opening throws and names the file.
        using (File.Open(disk.Main, FileMode.Open, FileAccess.ReadWrite, FileShare.None))
            Assert.Contains(disk.Main, Assert.Throws<DataFolderException>(() => disk.Open()).Message);

        Assert.Equal(2, disk.StoredLevel());
    }
}
