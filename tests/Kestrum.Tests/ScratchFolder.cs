/*
 * Creates a temporary folder of its own for a test, gives paths inside it, and deletes it with its
 * contents on disposal.
 */
namespace Kestrum.Tests;

internal sealed class ScratchFolder : IDisposable
{
    public string FullPath { get; } = Directory.CreateTempSubdirectory("kestrum-").FullName;

    public string this[string name] => Path.Combine(FullPath, name);

    public string[] Files(string pattern) => Directory.GetFiles(FullPath, pattern);

    public void Dispose() => Directory.Delete(FullPath, recursive: true);
}
