namespace Kestrum.Engine.Platform;

/// <summary>The device's screen, beyond the picture on it.</summary>
public interface IScreen
{
    /// <summary>Keeps it from dimming and sleeping; off, the system's own timeout holds.</summary>
    bool StaysAwake { get; set; }

    /// <summary>Whether the system's pointer is seen over the game.</summary>
    bool ShowsPointer { get; set; }
}
