namespace Kestrum.Headless;

/// <summary>A device whose clocks move only when they are turned by hand.</summary>
public sealed class HeadlessDevice : IDevice
{
    private int boots;

    /// <summary>Set it to do what a player does in the system's settings.</summary>
    public DateTime UtcNow { get; set; } = new(2030, 3, 4, 9, 0, 0, DateTimeKind.Utc);

    public TimeSpan Uptime { get; private set; } = TimeSpan.FromMinutes(10);

    public string BootId => KnowsItsBoot ? $"boot {boots}" : "";

    public bool KnowsItsBoot { get; set; } = true;

    public string LanguageCode { get; set; } = Localizer.DefaultCode;

    /// <summary>Lets real time pass.</summary>
    public void Advance(TimeSpan time)
    {
        UtcNow += time;
        Uptime += time;
    }

    /// <summary>Makes it a device that was switched on some time ago.</summary>
    public void Reboot(TimeSpan uptime)
    {
        boots++;
        Uptime = uptime;
    }
}
