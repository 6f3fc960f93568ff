/*
 * Checks how a data folder is opened, locked and written to, each test working in a scratch folder
 * of its own that is removed with the test class. Opening takes the folder until the returned
 * object is disposed.
 */
using Kestrum.Engine.Storage;

namespace Kestrum.Tests.Engine.Storage;

public sealed class DataFolderTests : IDisposable
{
    private readonly ScratchFolder scratch = new();

    public void Dispose() => scratch.Dispose();

    [Fact]
    public void A_second_game_is_refused_until_the_first_has_closed()
    {
        var path = scratch["new/data"];
        using (DataFolder.Open(path))
            Assert.Contains("already running", Assert.Throws<DataFolderException>(() => DataFolder.Open(path)).Message);

        // Opening again succeeds only because the using above has let go of the folder.
        DataFolder.Open(path).Dispose();
    }

    [Fact]
    public void A_folder_that_cannot_be_made_or_written_to_is_refused()
    {
        File.WriteAllText(scratch["file"], "");
        // A directory sits where a file named .probe would go, which is enough for the folder to
        // count as unwritable.
        Directory.CreateDirectory(scratch["blocked/.probe"]);

        Assert.All(
            [scratch["file"], scratch["file/data"], scratch["blocked"], ""],
            path => Assert.Contains("cannot write", Assert.Throws<DataFolderException>(() => DataFolder.Open(path)).Message));
    }

    [Fact]
    public void Each_different_text_is_kept_once()
    {
        using var folder = DataFolder.Open(scratch.FullPath);
        string[] texts = ["first", "second", "first", "second"];

        // Four calls give four paths but only two files, because a repeated text gets the path of
        // the one already kept.
        var paths = texts.Select(text => folder.Keep("unreadable-save", text)).ToList();

        Assert.Equal(texts, paths.Select(File.ReadAllText));
        Assert.Equal(2, scratch.Files("unreadable-save*").Length);
    }
}
