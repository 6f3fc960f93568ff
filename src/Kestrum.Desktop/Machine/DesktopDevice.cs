namespace Kestrum.Desktop.Machine;

internal sealed class DesktopDevice : IDevice
{
    public DateTime UtcNow => DateTime.UtcNow;

    public TimeSpan Uptime => BootClock.Read();

    public string BootId { get; } = BootIdentity.Read();

    /// <summary>English where the system names no language, as under the "C" locale.</summary>
    public string LanguageCode { get; } = LocaleLanguage.OfSystem();
}
