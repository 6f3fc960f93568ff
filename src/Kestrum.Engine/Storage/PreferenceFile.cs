namespace Kestrum.Engine.Storage;

/// <summary>The preferences' file and, beside it, its last good copy.</summary>
internal sealed class PreferenceFile(string path, ILogSink log)
{
    private readonly string backupPath = path + ".bak";

    public Dictionary<string, PreferenceValue> Load()
    {
        try
        {
            if (ReadOrSetAside(path) is { } values)
                return values;

            if (ReadOrSetAside(backupPath) is not { } backup)
                return [];

            log.Write(LogLevel.Warning, $"The preferences were restored from their last good copy, {backupPath}.");
            return backup;
        }
        catch (Exception error) when (Files.IsFailure(error))
        {
            // The file may be whole. Playing on without it would save a new or older game over it.
            throw new DataFolderException($"The saved game in \"{path}\" cannot be read; check the file and its disk.", error);
        }
    }

    public void Save(Dictionary<string, PreferenceValue> values)
    {
        var bytes = PreferenceFormat.Encode(values);
        var draft = Files.WriteDraft(path, bytes);

        // Checked again because the file may have been damaged while the game ran. The file is never missing: the
        // old one becomes the copy where it lies, by a link where the system has them, as the new one takes its name.
        if (ReadOrSetAside(path) is not null)
            File.Replace(draft, path, backupPath, ignoreMetadataErrors: true);
        else
            File.Move(draft, path, overwrite: true);

        // The very first save has no predecessor to fall back on.
        if (!File.Exists(backupPath))
            File.Move(Files.WriteDraft(path, bytes), backupPath);
    }

    /// <summary>Null when the file is missing or damaged; either way, nothing has its name afterwards.</summary>
    private Dictionary<string, PreferenceValue>? ReadOrSetAside(string file)
    {
        if (Files.ReadIfPresent(file) is not { } bytes)
            return null;

        if (PreferenceFormat.Decode(bytes) is { } values)
            return values;

        var aside = Files.NumberedNames(file, ".damaged").First(name => !Path.Exists(name));
        File.Move(file, aside);
        log.Write(LogLevel.Warning, $"{file} is damaged and was set aside as {aside}.");
        return null;
    }
}
