namespace Brenvik;

/// <summary>Where the social SDK is looked for when it is part of the build: its two classes and their methods, by name.</summary>
public sealed class SocialSdkSettingsSO : Asset
{
    /// <summary>Full type name of the class that sets the SDK up and logs app events.</summary>
    public required string EntryType { get; init; }

    /// <summary>Full type name of the SDK's own app-events class; it is preferred for activation.</summary>
    public required string AppEventsType { get; init; }

    public required string InitializeMethod { get; init; }

    public required string ActivateAppMethod { get; init; }

    /// <summary>The logging method of the entry class.</summary>
    public required string LogAppEventMethod { get; init; }

    /// <summary>The logging method of the app-events class.</summary>
    public required string LogEventMethod { get; init; }
}
