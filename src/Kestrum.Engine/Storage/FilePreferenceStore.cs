namespace Kestrum.Engine.Storage;

/// <summary>Preferences kept in a file, which a kill at any instant leaves loadable. For use from one thread.</summary>
public sealed class FilePreferenceStore : MemoryPreferenceStore, IDisposable
{
    private readonly PreferenceWriter writer;

    /// <summary>Loads the file, or its last good copy when it is damaged or missing. With neither, starts empty.</summary>
    /// <param name="time">Paces the background writes; the system's timers by default.</param>
    /// <exception cref="DataFolderException">A file is there but cannot be read.</exception>
    public FilePreferenceStore(string path, ILogSink log, TimeProvider? time = null)
        : this(new PreferenceFile(path, log), log, time ?? TimeProvider.System)
    {
    }

    private FilePreferenceStore(PreferenceFile file, ILogSink log, TimeProvider time) : base(file.Load()) =>
        writer = new PreferenceWriter(file, log, time);

    /// <inheritdoc cref="PreferenceWriter.Failure"/>
    public Exception? WriteFailure => writer.Failure;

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
