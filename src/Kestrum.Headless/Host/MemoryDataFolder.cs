namespace Kestrum.Headless;

public sealed class MemoryDataFolder : IDataFolder
{
    /// <summary>Texts by the name of their file.</summary>
    public Dictionary<string, string> Files { get; } = [];

    public string FullPath => "memory";

    /// <summary>Makes every write fail.</summary>
    public bool IsFull { get; set; }

    public string Keep(string name, string text)
    {
        if (IsFull)
            throw new IOException("The disk is full.");

        string file = $"{name}-{Files.Count + 1}.txt";
        Files[file] = text;
        return file;
    }
}
