namespace Kestrum.Engine.Platform;

/// <summary>The place where the game keeps the player's files.</summary>
public interface IDataFolder
{
    /// <summary>Where the folder is, as the player would look for it.</summary>
    string FullPath { get; }

    /// <summary>
    /// Keeps a text in a file of its own, named after <paramref name="name"/>, and never over a different one.
    /// </summary>
    /// <returns>Where the text is, for the log.</returns>
    /// <exception cref="IOException">The text could not be written.</exception>
    string Keep(string name, string text);
}
