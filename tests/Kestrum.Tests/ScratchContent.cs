namespace Kestrum.Tests;

/// <summary>A copy of the game's content that a test may add to or break.</summary>
internal sealed class ScratchContent : IDisposable
{
    private readonly ScratchFolder folder = new();

    public ScratchContent()
    {
        foreach (string file in Directory.EnumerateFiles(ContentFolder.DefaultPath, "*", SearchOption.AllDirectories))
            File.Copy(file, Prepare(Path.GetRelativePath(ContentFolder.DefaultPath, file)));
    }

    public string Root => folder.FullPath;

    public ScratchContent Write(string file, string text)
    {
        File.WriteAllText(Prepare(file), text);
        return this;
    }

    public void Replace(string file, string old, string replacement)
    {
        string text = File.ReadAllText(Prepare(file));
        Assert.Contains(old, text);
        Write(file, text.Replace(old, replacement));
    }

    public void Delete(string file) => File.Delete(Prepare(file));

    /// <summary>Breaks a file that is not text, such as a sprite's.</summary>
    public void ChangeBytes(string file, Func<byte[], byte[]> change)
    {
        string path = Prepare(file);
        File.WriteAllBytes(path, change(File.ReadAllBytes(path)));
    }

    /// <summary>The copy as the game reads it. What is still as shipped is not read again but shared with the shipped content.</summary>
    public ContentFolder Open() => new(Root, sameAs: HeadlessGame.Shipped);

    public void Dispose() => folder.Dispose();

    private string Prepare(string file)
    {
        string path = folder[file];
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        return path;
    }
}
