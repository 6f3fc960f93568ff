namespace Kestrum.Engine.Storage;

/// <summary>A file that is only added to and that, when full, takes the place of the one before it.</summary>
internal sealed class RollingFile(string path, long maxBytes) : IDisposable
{
    private readonly string previousPath = Path.ChangeExtension(path, ".previous" + Path.GetExtension(path));
    private FileStream? stream;

    public void Append(ReadOnlySpan<byte> bytes)
    {
        stream ??= Open();
        if (stream.Position > 0 && stream.Position + bytes.Length > maxBytes)
        {
            Dispose();
            File.Move(path, previousPath, overwrite: true);
            stream = Open();
        }

        stream.Write(bytes);
    }

    public void Dispose()
    {
        stream?.Dispose();
        stream = null;
    }

    // Unbuffered, so that a crash loses nothing that was appended before it.
    private FileStream Open() => new(path, FileMode.Append, FileAccess.Write, FileShare.Read, bufferSize: 0);
}
