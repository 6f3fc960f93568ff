using System.Buffers;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Kestrum.Engine.Storage;

/// <summary>
/// A size-capped file of one JSON object a line, stamped with the time. When full it replaces the one before it, so at
/// most twice the cap is ever kept.
/// </summary>
public sealed class JsonLinesFile : IDisposable
{
    private static readonly JsonSerializerOptions Options = new()
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    private static readonly JsonWriterOptions WriterOptions = new() { Encoder = Options.Encoder };

    private readonly Lock writeLock = new();
    private readonly RollingFile file;
    private readonly TimeProvider time;

    /// <param name="path">The file to add to; when full it becomes "name.previous.ext".</param>
    /// <param name="maxBytes">The size at which the file is full.</param>
    /// <param name="time">The source of the time stamps; the system's clock by default.</param>
    public JsonLinesFile(string path, long maxBytes, TimeProvider? time = null)
    {
        file = new RollingFile(path, maxBytes);
        this.time = time ?? TimeProvider.System;
    }

    /// <summary>Adds a line of "time" and then the fields, in their order.</summary>
    /// <exception cref="IOException">The line could not be written.</exception>
    public void Append(IEnumerable<KeyValuePair<string, object?>> fields)
    {
        var line = new Dictionary<string, object?> { ["time"] = time.GetUtcNow().UtcDateTime };
        foreach (var (name, value) in fields)
            line[name] = value;

        var bytes = new ArrayBufferWriter<byte>();
        using (var writer = new Utf8JsonWriter(bytes, WriterOptions))
            JsonValueWriter.Write(writer, line, Options);
        lock (writeLock)
        {
            try
            {
                file.Append([.. bytes.WrittenSpan, (byte)'\n']);
            }
            catch (UnauthorizedAccessException error)
            {
                throw new IOException(error.Message, error);
            }
        }
    }

    public void Dispose()
    {
        lock (writeLock)
            file.Dispose();
    }
}
