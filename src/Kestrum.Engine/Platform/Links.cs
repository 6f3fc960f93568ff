using System.Diagnostics.CodeAnalysis;

namespace Kestrum.Engine.Platform;

/// <summary>Opens links outside the game, and nothing but web pages and mails.</summary>
public static class Links
{
    /// <summary>A link that is not https or mailto, or not a link at all, is refused and logged.</summary>
    /// <returns>Whether the link was handed to the system.</returns>
    public static bool Open(string address)
    {
        if (!IsAllowed(address, out var link))
        {
            Log.Warning($"[Links] Refused to open '{address}': only https and mailto links are opened.");
            return false;
        }

        return Run.Current.Host.Links.Open(link);
    }

    public static bool IsAllowed(string address, [NotNullWhen(true)] out Uri? link) =>
        Uri.TryCreate(address, UriKind.Absolute, out link)
        && (link.Scheme == Uri.UriSchemeHttps || link.Scheme == Uri.UriSchemeMailto)
        && !address.Any(char.IsControl);
}
