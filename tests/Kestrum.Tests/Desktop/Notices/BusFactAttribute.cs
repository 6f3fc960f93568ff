namespace Kestrum.Tests.Desktop.Notices;

/// <summary>A test that needs a bus daemon on the machine, and says so when it is skipped for the lack of one.</summary>
internal sealed class BusFactAttribute : FactAttribute
{
    public BusFactAttribute()
    {
        if (!PrivateBus.IsInstalled)
            Skip = "No dbus-daemon on this machine, so desktop notices cannot be checked over a real bus.";
    }
}
