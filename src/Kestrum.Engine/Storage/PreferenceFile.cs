namespace Kestrum.Engine.Storage;

/// <summary>The preferences' file and, beside it, its last good copy.</summary>
/// <param name="check">Finds values that the format holds but that are still of no use, as in a damaged file.</param>
/// <param name="holdsPlay">
/// Whether values hold what the player made; a file without it never pushes out a last good copy that has it.
/// </param>
internal sealed class PreferenceFile(string path, ILogSink log, PreferenceCheck? check, Func<IPreferenceStore, bool>? holdsPlay)
{
    private readonly string backupPath = path + ".bak";

    /// <summary>The bytes of the file that the values came from, until a copy of them is kept.</summary>
    private byte[]? loadedBytes;

    /// <summary>The last good copy's bytes, when the values came from the file itself, until a copy of them is kept.</summary>
    private byte[]? backupBytes;

    private PreferenceRecovery? recovery;

    public Dictionary<string, PreferenceValue> Load()
    {
        List<string> setAside = [];
        try
        {
            if (ReadOrSetAside(path, check, setAside) is { } values)
            {
                // A file that lost what its copy still holds would otherwise rotate that copy out with the next save.
                if (!HoldsLessThanItsCopy(values.Values))
                    return Loaded(values, fromLastGoodCopy: false);

                SetAside(path, "holds no game where its last good copy does", setAside);
            }

            if (ReadOrSetAside(backupPath, check, setAside) is not { } backup)
                return Loaded(([], null), fromLastGoodCopy: false);

            log.Write(LogLevel.Warning, $"The preferences were restored from their last good copy, {backupPath}.");
            return Loaded(backup, fromLastGoodCopy: true);
        }
        catch (Exception error) when (Files.IsFailure(error))
        {
            // The file may be whole. Playing on without it would save a new or older game over it.
            throw new DataFolderException($"The saved game in \"{path}\" cannot be read; check the file and its disk.", error);
        }

        Dictionary<string, PreferenceValue> Loaded(
            (Dictionary<string, PreferenceValue> Values, byte[]? Bytes) file, bool fromLastGoodCopy)
        {
            loadedBytes = file.Bytes;
            backupBytes = fromLastGoodCopy || file.Bytes is null ? null : WholeBackupOtherThan(file.Bytes);
            if (fromLastGoodCopy || setAside.Count > 0)
                recovery = new(fromLastGoodCopy, setAside);

            return file.Values;
        }
    }

    public void Save(Dictionary<string, PreferenceValue> values)
    {
        var bytes = PreferenceFormat.Encode(values);
        var draft = Files.WriteDraft(path, bytes);

        // Checked again because the file may have been damaged while the game ran. The file is never missing: the
        // old one becomes the copy where it lies, by a link where the system has them, as the new one takes its name.
        if (ReadOrSetAside(path, check: null, setAside: []) is not null)
            File.Replace(draft, path, backupPath, ignoreMetadataErrors: true);
        else
            File.Move(draft, path, overwrite: true);

        // The very first save has no predecessor to fall back on.
        if (!File.Exists(backupPath))
            File.Move(Files.WriteDraft(path, bytes), backupPath);
    }

    /// <inheritdoc cref="IPreferenceStore.TakeRecovery"/>
    public PreferenceRecovery? TakeRecovery()
    {
        var taken = recovery;
        recovery = null;
        return taken;
    }

    /// <inheritdoc cref="IPreferenceStore.KeepAsLoaded"/>
    public string? KeepAsLoaded()
    {
        if (loadedBytes is null)
            return null;

        // The copy goes too: the first save rotates it out, and it may hold whole what the file no longer does.
        if (backupBytes is not null)
            log.Write(LogLevel.Warning, $"Their last good copy as it was is kept as {Keep(backupPath, backupBytes)}.");

        var kept = Keep(path, loadedBytes);
        (loadedBytes, backupBytes) = (null, null);
        log.Write(LogLevel.Warning, $"The preferences as they were loaded are kept as {kept}.");
        return kept;
    }

    private static string Keep(string file, byte[] bytes)
    {
        var kept = Files.NumberedNames(file, ".as-loaded").First(name => !Path.Exists(name));
        File.Move(Files.WriteDraft(kept, bytes), kept);
        return kept;
    }

    /// <summary>The last good copy's bytes if they decode and differ; none if it is missing, damaged or cannot be read.</summary>
    private byte[]? WholeBackupOtherThan(byte[] loaded)
    {
        try
        {
            return Files.ReadIfPresent(backupPath) is { } bytes && !bytes.AsSpan().SequenceEqual(loaded)
                && PreferenceFormat.Decode(bytes) is not null ? bytes : null;
        }
        catch (Exception error) when (Files.IsFailure(error))
        {
            return null;
        }
    }

    /// <summary>Null when the file is missing, damaged or of no use; either way, nothing has its name afterwards.</summary>
    private (Dictionary<string, PreferenceValue> Values, byte[] Bytes)? ReadOrSetAside(
        string file, PreferenceCheck? check, List<string> setAside)
    {
        if (Files.ReadIfPresent(file) is not { } bytes)
            return null;

        var values = PreferenceFormat.Decode(bytes);
        var complaint = values is null ? "is damaged"
            : check?.Invoke(new MemoryPreferenceStore(values)) is { } why ? $"holds what cannot be used ({why})"
            : null;
        if (complaint is null)
            return (values!, bytes);

        SetAside(file, complaint, setAside);
        return null;
    }

    private bool HoldsLessThanItsCopy(Dictionary<string, PreferenceValue> values)
    {
        if (holdsPlay is null || holdsPlay(new MemoryPreferenceStore(values)))
            return false;

        var copy = Files.ReadIfPresent(backupPath) is { } bytes ? PreferenceFormat.Decode(bytes) : null;
        return copy is not null && check?.Invoke(new MemoryPreferenceStore(copy)) is null && holdsPlay(new MemoryPreferenceStore(copy));
    }

    private void SetAside(string file, string complaint, List<string> setAside)
    {
        var aside = Files.NumberedNames(file, ".damaged").First(name => !Path.Exists(name));
        File.Move(file, aside);
        setAside.Add(aside);
        log.Write(LogLevel.Warning, $"{file} {complaint} and was set aside as {aside}.");
    }
}
