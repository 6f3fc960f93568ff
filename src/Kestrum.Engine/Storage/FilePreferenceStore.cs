namespace Kestrum.Engine.Storage;

/// <summary>Preferences kept in a file, which a kill at any instant leaves loadable. For use from one thread.</summary>
public sealed class FilePreferenceStore : MemoryPreferenceStore, IDisposable
{
    private readonly PreferenceFile file;
    private readonly PreferenceWriter writer;

    /// <summary>
    /// Loads the file, or its last good copy when it is damaged, missing or of no use. With neither, starts empty.
    /// Each file that cannot be used is set aside.
    /// </summary>
    /// <param name="check">Finds files that are whole but of no use all the same.</param>
    /// <param name="time">Paces the background writes; the system's timers by default.</param>
    /// <param name="holdsPlay">Whether a file holds what the player made, which a file without it never pushes out.</param>
    /// <exception cref="DataFolderException">A file is there but cannot be read.</exception>
    public FilePreferenceStore(
        string path, ILogSink log, PreferenceCheck? check = null, TimeProvider? time = null, Func<IPreferenceStore, bool>? holdsPlay = null)
        : this(new PreferenceFile(path, log, check, holdsPlay), log, time ?? TimeProvider.System)
    {
    }

    private FilePreferenceStore(PreferenceFile file, ILogSink log, TimeProvider time) : base(file.Load())
    {
        this.file = file;
        writer = new PreferenceWriter(file, log, time);
    }

    public override PreferenceRecovery? TakeRecovery() => file.TakeRecovery();

    /// <inheritdoc cref="PreferenceWriter.Failure"/>
    public override Exception? WriteFailure => writer.Failure;

    public override string? KeepAsLoaded() => file.KeepAsLoaded();

    public override void Commit()
    {
        if (SnapshotIfChanged() is { } snapshot)
            writer.WriteSoon(snapshot);
    }

    public override void Flush()
    {
        Commit();
        writer.WriteNow();
    }

    /// <summary>Flushes, and writes nothing from then on.</summary>
    public void Dispose()
    {
        Commit();
        writer.Dispose();
    }
}
