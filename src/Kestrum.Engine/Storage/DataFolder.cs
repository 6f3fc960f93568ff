using System.Text;
using static System.Environment;

namespace Kestrum.Engine.Storage;

/// <summary>The folder with the player's files, held by one running game at a time.</summary>
public sealed class DataFolder : IDataFolder, IDisposable
{
    private readonly FileStream lockFile;

    private DataFolder(string fullPath, FileStream lockFile)
    {
        FullPath = fullPath;
        this.lockFile = lockFile;
    }

    /// <summary>"Kestrum2" in ~/.local/share (or $XDG_DATA_HOME), %LOCALAPPDATA% or ~/Library/Application Support.</summary>
    public static string DefaultPath =>
        Path.Combine(GetFolderPath(SpecialFolder.LocalApplicationData, SpecialFolderOption.DoNotVerify), "Kestrum2");

    public string FullPath { get; }

    public string PreferencesPath => Path.Combine(FullPath, "preferences.dat");

    public string LogPath => Path.Combine(FullPath, "kestrum.log");

    /// <summary>Creates the folder if need be, and holds it until disposal or the end of the process.</summary>
    /// <exception cref="DataFolderException">The folder cannot be written to, or another game holds it.</exception>
    public static DataFolder Open(string path)
    {
        FileStream? lockFile = null;
        try
        {
            var fullPath = Directory.CreateDirectory(path).FullName;
            lockFile = new FileStream(Path.Combine(fullPath, ".lock"), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);

            // A lock file left by an earlier run opens even in a folder that takes no new files.
            File.Create(Path.Combine(fullPath, ".probe"), bufferSize: 1, FileOptions.DeleteOnClose).Dispose();
            return new DataFolder(fullPath, lockFile);
        }
        catch (IOException error) when (lockFile is null && IsHeldElsewhere(error))
        {
            throw new DataFolderException($"Kestrum 2 is already running with the data folder \"{path}\".", error);
        }
        catch (Exception error) when (Files.IsFailure(error) || error is ArgumentException)
        {
            lockFile?.Dispose();
            throw new DataFolderException($"Kestrum 2 cannot write to its data folder \"{path}\".", error);
        }
    }

    /// <summary>Each of the services' files may grow to this size, and keeps the one before it.</summary>
    public const long ServiceFileBytes = 1024 * 1024;

    /// <summary>Opens the folder's log, for the caller to dispose before the folder.</summary>
    public LogFile OpenLog() => new(LogPath);

    /// <summary>Opens one of the services' files, "analytics" or "documents" for instance, for the caller to dispose.</summary>
    public JsonLinesFile OpenServiceFile(string name) => new(Path.Combine(FullPath, name + ".jsonl"), ServiceFileBytes);

    /// <summary>Loads the folder's preferences, for the caller to dispose before the log and the folder.</summary>
    /// <param name="check">Finds a file that is whole but of no use, to be set aside as a damaged one is.</param>
    /// <exception cref="DataFolderException">Their file is there but cannot be read.</exception>
    public FilePreferenceStore OpenPreferences(ILogSink log, PreferenceCheck? check = null, Func<IPreferenceStore, bool>? holdsPlay = null) =>
        new(PreferencesPath, log, check, holdsPlay: holdsPlay);

    public string Keep(string name, string text)
    {
        var bytes = Encoding.UTF8.GetBytes(text);
        try
        {
            var path = Files.NumberedNames(Path.Combine(FullPath, name), ".txt")
                .First(candidate => Files.ReadIfPresent(candidate) is not { } kept || kept.SequenceEqual(bytes));
            if (!File.Exists(path))
                File.Move(Files.WriteDraft(path, bytes), path);

            return path;
        }
        catch (UnauthorizedAccessException error)
        {
            throw new IOException(error.Message, error);
        }
    }

    public void Dispose() => lockFile.Dispose();

    private static bool IsHeldElsewhere(IOException error)
    {
        const int WindowsSharingViolation = unchecked((int)0x80070020);
        const int LinuxWouldBlock = 11;
        const int MacWouldBlock = 35;

        return error.HResult == (OperatingSystem.IsWindows() ? WindowsSharingViolation
            : OperatingSystem.IsLinux() ? LinuxWouldBlock : MacWouldBlock);
    }
}
