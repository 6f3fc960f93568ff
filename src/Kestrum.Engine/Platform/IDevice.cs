namespace Kestrum.Engine.Platform;

/// <summary>The machine the game runs on.</summary>
public interface IDevice
{
    /// <summary>The wall clock, which the player can set to anything.</summary>
    DateTime UtcNow { get; }

    /// <summary>Time since the machine booted, sleep included. Frames are timed by it, so it must be fine-grained.</summary>
    TimeSpan Uptime { get; }

    /// <summary>Stays the same until the machine reboots, whatever is done to its clock. Empty when unknown.</summary>
    string BootId { get; }

    /// <summary>The two-letter code of the player's language.</summary>
    string LanguageCode { get; }
}
