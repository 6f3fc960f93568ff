namespace Kestrum.Engine.Platform;

/// <summary>The one stream that all of the game's notices go out on.</summary>
public readonly record struct NotificationChannel(string Id, string Name, string Description, NotificationPresentation Presentation);
