/*
 * Checks how preference stores keep values and when they write them. The first test uses the store
 * in memory, the others the file store with a hand-turned clock. Commit marks the current values
 * for a write that comes once time passes, while Flush and disposal write without waiting. Reading
 * through a second store shows what has reached the disk by then.
 */
using Kestrum.Engine.Storage;

namespace Kestrum.Tests.Engine.Storage;

public sealed class PreferenceStoreTests : IDisposable
{
    private readonly PreferenceFileFixture disk = new();

    public void Dispose() => disk.Dispose();

    [Fact]
    public void A_key_holds_one_value_of_one_type()
    {
        var store = new MemoryPreferenceStore();
        store.SetInt("volume", 3);
        // Replaces the integer under the same key, so GetInt below finds no integer and gives its
        // default.
        store.SetFloat("volume", 0.5f);

        Assert.Equal(0.5f, store.GetFloat("volume"));
        Assert.Equal(-1, store.GetInt("volume", -1));
        Assert.Equal("none", store.GetString("volume", "none"));
        Assert.True(store.HasKey("volume"));
        Assert.False(store.HasKey("Volume"));
    }

    [Fact]
    public void Every_text_and_float_comes_back_exactly()
    {
        // Each text is also its own key, so keys must survive too. The lone surrogate would turn
        // into a replacement character if it were simply encoded as UTF-8.
        string[] texts = ["", "a\r\nb\0=\"", "żółw 🐢", "half a pair \ud83d", new('x', 200_000)];
        float[] floats = [0.1f, -0f, float.Epsilon, float.NaN, float.NegativeInfinity];
        using (var store = disk.Open())
        {
            Array.ForEach(texts, text => store.SetString(text, text));
            Array.ForEach(floats, number => store.SetFloat($"{number}", number));
        }

        using var reopened = disk.Open();
        Assert.All(texts, text => Assert.Equal(text, reopened.GetString(text, "missing")));
        // Compared by bits, because 0 and -0 are equal as floats.
        Assert.Equal(
            floats.Select(BitConverter.SingleToInt32Bits),
            floats.Select(number => BitConverter.SingleToInt32Bits(reopened.GetFloat($"{number}"))));
        Assert.Empty(disk.Log);
    }

    [Fact]
    public void A_burst_of_commits_is_one_later_write_without_what_was_set_after_it()
    {
        disk.Store(1);
        using var store = disk.Open();
        for (var level = 2; level <= 5; level++)
        {
            store.SetInt("level", level);
            store.Commit();
        }

        // Set but not committed, so the coming write must hold 5, the value at the last commit.
        store.SetInt("level", 6);
        Assert.Equal(1, disk.StoredLevel());

        disk.Time.Pass(seconds: 1);
        Assert.Equal(5, disk.StoredLevel());
        File.Delete(disk.Main);
        // The backup shows how many writes there were: had each commit been written, it would hold
        // 4 instead of 1.
        Assert.Equal(1, disk.StoredLevel());
    }

    [Fact]
    public void A_change_in_every_frame_does_not_put_the_write_off()
    {
        using var store = disk.Open();
        // Fifty frames of 0.02 seconds make one second. If each commit started the delay anew, it
        // would never run out and the stored level would still be 0.
        for (var frame = 1; frame <= 50; frame++)
        {
            store.SetInt("level", frame);
            store.Commit();
            disk.Time.Pass(seconds: 0.02);
        }

        Assert.NotEqual(0, disk.StoredLevel());
    }

    [Fact]
    public void A_frame_that_changes_nothing_allocates_and_writes_nothing()
    {
        using var store = disk.Open();
        // The first calls make the real changes and get one-time allocations out of the way. After
        // the flush nothing is pending, and with the file deleted any further write would show.
        Frame();
        Frame();
        store.Flush();
        File.Delete(disk.Main);

        var before = GC.GetAllocatedBytesForCurrentThread();
        Frame();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        store.Flush();
        Assert.False(File.Exists(disk.Main));

        void Frame()
        {
            store.SetString("name", "Mirel");
            // NaN is unequal to itself under ==, so a store comparing that way would see a change
            // in each frame.
            store.SetFloat("volume", float.NaN);
            store.Commit();
        }
    }

    [Fact]
    public void A_failed_write_is_logged_once_leaves_the_old_file_and_is_retried()
    {
        disk.Store(1);
        // Writing to /dev/full fails as if the disk were full. Elsewhere a directory takes the
        // draft's name, so no file can be created there.
        if (OperatingSystem.IsLinux())
            File.CreateSymbolicLink(disk.Draft, "/dev/full");
        else
            Directory.CreateDirectory(disk.Draft);

        using var store = disk.Open();
        for (var level = 2; level <= 9; level++)
        {
            store.SetInt("level", level);
            store.Flush();
            disk.Time.Pass(seconds: 10);
        }

        Assert.Equal(1, disk.StoredLevel());
        // Eight levels failed to be written, yet only one line was logged.
        Assert.Equal(LogLevel.Error, Assert.Single(disk.Log).Level);

        if (OperatingSystem.IsLinux())
            File.Delete(disk.Draft);
        else
            Directory.Delete(disk.Draft);

        // Nothing is set or flushed here, so the 9 can only be written by the retry that the clock
        // sets off.
        disk.Time.Pass(seconds: 10);
        Assert.Equal(9, disk.StoredLevel());
    }
}
