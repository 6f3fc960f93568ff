namespace Kestrum.Engine.Platform;

/// <summary>Hands a web page or a mail to the programs of the player's own choosing.</summary>
public interface ILinkOpener
{
    /// <summary>Only ever given an https or mailto link.</summary>
    /// <returns>Whether the system took it; what it then does with it is out of the game's sight.</returns>
    bool Open(Uri link);
}
