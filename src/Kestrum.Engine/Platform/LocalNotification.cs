namespace Kestrum.Engine.Platform;

/// <summary>A notice that shows itself at <see cref="FireTime"/>, on the machine's local clock, unless cancelled first.</summary>
public readonly record struct LocalNotification(
    string Title, string Body, DateTime FireTime, string SmallIcon, string LargeIcon, string ChannelId);
